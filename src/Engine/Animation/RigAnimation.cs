namespace Cinderwake.Engine;

enum Channel
{
    X,
    Y,
    Move,
    Rotate,
    Scale,
    Alpha,
    Color,
    Sprite,
}

/// <summary>One curve driving one channel of one bone. Times are fractions of the animation's length.</summary>
/// <param name="Phase">Shifts the curve around the loop.</param>
/// <param name="Lag">Starts the curve later, holding its first value until then.</param>
readonly record struct Drive(int Bone, Channel Channel, Curve Curve, float Phase, float Lag);

sealed record RigAnimation(string Name, float Length, Drive[] Drives, (float Time, string Name)[] Events)
{
    public void Apply(float seconds, Span<BonePose> bones)
    {
        var progress = seconds / Length;
        foreach (ref readonly var drive in Drives.AsSpan())
        {
            var time = progress - drive.Lag - drive.Phase;
            var value = drive.Curve.At(drive.Phase == 0 ? time : time - MathF.Floor(time));
            ref var bone = ref bones[drive.Bone];
            switch (drive.Channel)
            {
                case Channel.X or Channel.Y or Channel.Move:
                    bone.Position += value.AsVector2();
                    break;
                case Channel.Rotate:
                    bone.Rotation += value.X;
                    break;
                case Channel.Scale:
                    bone.Scale *= value.AsVector2();
                    break;
                case Channel.Alpha:
                    bone.Alpha = value.X;
                    break;
                case Channel.Color:
                    bone.Color = Color.From(value);
                    break;
                case Channel.Sprite:
                    bone.Swap = (int)value.X;
                    break;
            }
        }
    }
}
