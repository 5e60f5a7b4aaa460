/// <summary>
/// Where the spotlight's arrow waits at the edge of its hole. It takes the first place, in a fixed order, where the picture stays
/// on the screen and covers neither words of the screen nor the text panel, and among those the one that hides the least of
/// other buttons. Once chosen, a place is kept while the hole stays where it is and the place stays clear.
/// </summary>
sealed class ArrowPerches
{
    /// <summary>How far the picture moves outwards and back while it waits.</summary>
    public const float Bob = 10;

    // A shift along an edge that is shorter than this looks like a mistake.
    const float LeastShift = 12;

    // From a corner the arrow stands off a little, so that its head clears what lies along the two edges.
    const float CornerGap = 20;

    // Where no place is clear for the arrow, a smaller one tries them all again.
    static readonly float[] Sizes = [1, 0.75f];

    readonly List<Rect> words = [], buttons = [];
    readonly List<Perch> order = [];
    Rect chosenFor;
    Perch? chosen;

    /// <param name="Tip">Where the point of the arrow lies, from the middle of the hole.</param>
    /// <param name="Outward">The direction from the point to the tail, in degrees counter-clockwise from the right.</param>
    /// <param name="Size">The arrow's size there, as a part of its own.</param>
    public readonly record struct Perch(Vector2 Tip, float Outward, float Size = 1);

    /// <param name="picture">The arrow's picture, at the scale that the template gave it.</param>
    public Perch Choose(Node guide, Node target, Node picture, Rect hole, Rect? textPanel)
    {
        words.Clear();
        buttons.Clear();
        if (guide.Parent is { } screen)
            Gather(screen, guide, target, Screen.Rect);
        if (textPanel is { } panel)
            words.Add(panel);

        if (chosen is { } kept && hole == chosenFor && Covered(picture, hole, kept) is (true, _))
            return kept;

        Order(picture, hole, Sizes[0]);
        var (best, found) = (order[0], false);
        foreach (var size in Sizes)
        {
            Order(picture, hole, size);
            var leastHidden = float.MaxValue;
            foreach (var perch in order)
            {
                if (Covered(picture, hole, perch) is (true, var hidden) && hidden < leastHidden)
                    (best, found, leastHidden) = (perch, true, hidden);
            }
            if (found)
                break;
        }
        (chosen, chosenFor) = (found ? best : null, hole);
        return best;
    }

    /// <summary>The corners of what the picture sweeps over at a place, with all its bobbing, in order round it.</summary>
    static Quad Sweep(Node picture, Rect hole, Perch perch)
    {
        var scale = picture.Scale * perch.Size;
        var own = picture.Rect;
        var swept = new Rect(own.Min, own.Max + new Vector2(0, Bob / MathF.Abs(scale.Y)));
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation((perch.Outward - 90) * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(hole.Center + perch.Tip);
        return new(
            Vector2.Transform(swept.Min, place), Vector2.Transform(new(swept.Max.X, swept.Min.Y), place),
            Vector2.Transform(swept.Max, place), Vector2.Transform(new(swept.Min.X, swept.Max.Y), place));
    }

    /// <returns>Whether the place is on the screen and covers no words; and how much of other buttons it hides.</returns>
    (bool IsClear, float Hidden) Covered(Node picture, Rect hole, Perch perch)
    {
        var sweep = Sweep(picture, hole, perch);
        if (!sweep.IsWithin(Screen.Rect))
            return (false, 0);

        foreach (var word in words)
        {
            if (sweep.Overlaps(word))
                return (false, 0);
        }

        var (bounds, hidden) = (sweep.Bounds, 0f);
        foreach (var button in buttons)
        {
            var common = button.Intersect(bounds);
            hidden += common.Width * common.Height;
        }
        return (true, hidden);
    }

    // Above the hole, or below it near the top of the screen, first in the middle, then towards each end; then the other way;
    // then to the side that faces the middle of the screen, and the other side; then from the corners.
    void Order(Node picture, Rect hole, float size)
    {
        order.Clear();
        var (half, width) = (hole.Size / 2, picture.Rect.Width * MathF.Abs(picture.Scale.X) * size);
        var vertical = hole.Max.Y > Screen.Height / 4 ? -1 : 1;
        var sideways = hole.Center.X > 0 ? -1 : 1;
        var shift = half.X - width / 2;
        foreach (var side in (ReadOnlySpan<int>)[vertical, -vertical])
        {
            order.Add(new(new(0, side * half.Y), side * 90, size));
            if (shift < LeastShift)
                continue;
            order.Add(new(new(sideways * shift, side * half.Y), side * 90, size));
            order.Add(new(new(-sideways * shift, side * half.Y), side * 90, size));
        }
        foreach (var side in (ReadOnlySpan<int>)[sideways, -sideways])
            order.Add(new(new(side * half.X, 0), side > 0 ? 0 : 180, size));
        ReadOnlySpan<(int, int)> corners =
            [(sideways, vertical), (-sideways, vertical), (sideways, -vertical), (-sideways, -vertical)];
        foreach (var (x, y) in corners)
        {
            var outward = MathF.Atan2(y, x) * 180 / MathF.PI;
            order.Add(new(new Vector2(x * half.X, y * half.Y) + Angle.Direction(outward) * CornerGap, outward, size));
        }
    }

    // The words and buttons that the screen draws, in drawing order. A backdrop over the whole screen hides what came before it.
    // This runs in every frame of a lesson, so it walks the lists by index, which makes no garbage.
    void Gather(Node node, Node guide, Node target, Rect clip)
    {
        if (node == guide || !node.Active || node.TryGet<FadeGroup>() is { IsLive: true, Alpha: <= 0 })
            return;

        if (node.TryGet<ClipArea>() is { IsLive: true })
            clip = clip.Intersect(node.WorldRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Text { IsLive: true, Color.A: > 0 } text:
                    var area = text.Extent.Transformed(node.ToWorld).Intersect(clip);
                    if (area.Width > 0 && area.Height > 0)
                        words.Add(area);
                    break;
                case Widget { IsLive: true, Blocks: true } backdrop when Covers(backdrop.Node.WorldRect, Screen.Rect):
                    words.Clear();
                    buttons.Clear();
                    break;
                case Button { IsLive: true } when !IsAlongside(node, target):
                    buttons.Add(node.WorldRect.Intersect(clip));
                    break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i], guide, target, clip);
    }

    static bool Covers(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    // The target itself, what holds it and what it holds are no obstacles.
    static bool IsAlongside(Node node, Node target)
    {
        for (var above = target; above is not null; above = above.Parent)
        {
            if (above == node)
                return true;
        }
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == target)
                return true;
        }
        return false;
    }
}

/// <summary>Four corners in order round a convex shape, such as a turned rectangle.</summary>
readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Rect Bounds =>
        new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public bool IsWithin(Rect area)
    {
        var bounds = Bounds;
        return bounds.Min.X >= area.Min.X && bounds.Min.Y >= area.Min.Y
            && bounds.Max.X <= area.Max.X && bounds.Max.Y <= area.Max.Y;
    }

    /// <summary>Whether it shares some of an upright rectangle: no line through the edges of either keeps them apart.</summary>
    public bool Overlaps(Rect area)
    {
        ReadOnlySpan<Vector2> axes = [Vector2.UnitX, Vector2.UnitY, B - A, D - A];
        foreach (var axis in axes)
        {
            var (quadMin, quadMax) = Project(axis);
            var (boxMin, boxMax) = Span(axis, area);
            if (quadMax <= boxMin || boxMax <= quadMin)
                return false;
        }
        return true;
    }

    (float, float) Project(Vector2 axis)
    {
        var (a, b, c, d) = (Vector2.Dot(A, axis), Vector2.Dot(B, axis), Vector2.Dot(C, axis), Vector2.Dot(D, axis));
        return (MathF.Min(MathF.Min(a, b), MathF.Min(c, d)), MathF.Max(MathF.Max(a, b), MathF.Max(c, d)));
    }

    static (float, float) Span(Vector2 axis, Rect area)
    {
        var centre = Vector2.Dot(area.Center, axis);
        var half = (MathF.Abs(axis.X) * area.Width + MathF.Abs(axis.Y) * area.Height) / 2;
        return (centre - half, centre + half);
    }
}
