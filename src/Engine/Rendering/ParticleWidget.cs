namespace Cinderwake.Engine;

/// <summary>Shows the <see cref="Particles"/> of its node on a canvas; their distances are then UI units.</summary>
public sealed class ParticleWidget : Widget
{
    Particles? particles;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Matrix3x2.Invert(Node.ToWorld, out var toLocal))
            particles?.Draw(list, toLocal * toScreen, color);
    }

    protected override void OnCreate()
    {
        particles = Node.Get<Particles>();
        particles.IsInUI = true;
    }
}
