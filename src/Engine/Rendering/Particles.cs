using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Sends out short-lived sprites; see docs/formats/effects.md. Switching it off clears it.</summary>
public sealed partial class Particles : Renderer
{
    readonly List<Particle> particles = [];
    float emittingLeft;
    float due;
    Rect bounds;

    public int Count => particles.Count;

    public bool IsPlaying => emittingLeft > 0 || due >= 1 || Count > 0;

    public override Rect Bounds => Local ? bounds.Transformed(Node.ToWorld) : bounds;

    /// <summary>Set when a widget draws the particles, in UI units, in place of the cameras.</summary>
    internal bool IsInUI { get; set; }

    float SpriteScale => IsInUI ? 1 : Sprite.WorldScale;

    /// <summary>
    /// Starts anew, and so do the particles on the nodes below. The burst comes later in the frame, so the node may still
    /// be moved.
    /// </summary>
    public void Play() => ForEachBelow(Node, static found => found.Begin());

    /// <summary>Sends out no more, here and on the nodes below; those in flight live on.</summary>
    public void Stop() => ForEachBelow(Node, static found => (found.emittingLeft, found.due) = (0, 0));

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (!IsInUI)
            Draw(list, worldToScreen, Color.White);
    }

    internal void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint)
    {
        var toScreen = Local ? Node.ToWorld * worldToScreen : worldToScreen;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var along = Stretch > 0 && particle.Velocity != default
                ? particle.Velocity.Normalized()
                : Angle.Direction(particle.Rotation);
            var size = SizeOf(particle);
            var matrix = Matrix3x2.Create(along * size.X, new Vector2(-along.Y, along.X) * size.Y, particle.Position);
            list.Add(particle.Sprite, matrix * toScreen, (OverLife(Colors, particle.Age, Color.Lerp) * tint).Pack(Additive));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        (emittingLeft, due) = (0, 0);
    }

    // Late, so that particles are born where tweens and bones have put the node in this frame.
    protected override void OnLateFrame()
    {
        if (emittingLeft > 0)
            (due, emittingLeft) = (due + Rate * Clock.Delta, emittingLeft - Clock.Delta);
        for (; due >= 1; due--)
            particles.Add(Emit());

        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += Clock.Delta / particle.Life;
            if (particle.Age >= 1)
                continue;

            particle.Velocity = (particle.Velocity + Gravity * Clock.Delta) / (1 + Drag * Clock.Delta);
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Rotation += particle.Spin * Clock.Delta;
            var radius = particle.Sprite.Bounds.Size.Length() * SizeOf(particle).X;
            var reach = Rect.Around(particle.Position, default).Grown(radius);
            bounds = kept == 0 ? reach : bounds.Union(reach);
            all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    static void ForEachBelow(Node node, Action<Particles> call)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Particles found)
                call(found);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForEachBelow(node.Children[i], call);
    }

    static T OverLife<T>(T[] stops, float age, Func<T, T, float, T> lerp)
    {
        var place = age * (stops.Length - 1);
        return lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place - (int)place);
    }

    void Begin() => (emittingLeft, due) = (Rate > 0 ? Duration : 0, Burst);

    Vector2 SizeOf(in Particle particle) =>
        new Vector2(1 + Stretch * particle.Velocity.Length(), 1) * particle.Size * OverLife(Sizes, particle.Age, float.Lerp);

    Particle Emit()
    {
        var space = Local ? Matrix3x2.Identity : Node.ToWorld;
        var heading = Vector2.TransformNormal(Angle.Direction(90 + Direction.Roll()), space);
        return new Particle
        {
            Sprite = Rng.Pick(Sprites),
            Position = Vector2.Transform(Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f), space),
            Velocity = heading * Speed.Roll(),
            Rotation = Spin == default ? Angle.Of(heading) : Rng.Range(0f, 360),
            Spin = Spin.Roll(),
            Size = Zoom.Roll() * SpriteScale * heading.Length(),
            Life = Life.Roll(),
        };
    }

    /// <param name="Age">The share of its life that is over.</param>
    record struct Particle(
        Sprite Sprite, Vector2 Position, Vector2 Velocity, float Rotation, float Spin, float Size, float Life, float Age);
}
