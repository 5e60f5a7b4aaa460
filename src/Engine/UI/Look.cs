namespace Cinderwake.Engine;

/// <summary>What the nodes above a widget do to its picture.</summary>
/// <param name="Warp">A transform of the picture alone, which touches and layouts know nothing of.</param>
record struct Look(Matrix3x2 Warp, Color Tint, Rect Clip, bool Grey = false);

/// <summary>A component that changes the picture of its node and of all below it.</summary>
interface IRestyler
{
    void Restyle(ref Look look);
}

interface ITouchTaker
{
    bool Takes(Vector2 point);
}

/// <summary>Fades its node and all below it as one.</summary>
public sealed class FadeGroup : Component, IFadeable, IRestyler
{
    public float Alpha { get; set; } = 1;

    /// <summary>Touches go through everything in the group.</summary>
    public bool PassesTouches { get; set; }

    void IRestyler.Restyle(ref Look look) => Restyle(ref look);

    internal void Restyle(ref Look look) => look.Tint = look.Tint.Faded(Alpha);
}

/// <summary>What lies below its node is seen and touched only inside the node's rectangle.</summary>
public sealed class ClipArea : Component, IRestyler
{
    void IRestyler.Restyle(ref Look look) => look.Clip = look.Clip.Intersect(Node.WorldRect.Transformed(look.Warp));
}

public static class ScreenPoints
{
    /// <summary>Whether a point of the screen lies in a UI node's rectangle, grown by a margin.</summary>
    public static bool Covers(this Node node, Vector2 point, float margin = 0) =>
        Matrix3x2.Invert(node.ToWorld, out var toLocal) && node.Rect.Grown(margin).Contains(Vector2.Transform(point, toLocal));
}
