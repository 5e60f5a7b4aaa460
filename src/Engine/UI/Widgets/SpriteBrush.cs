namespace Cinderwake.Engine;

/// <summary>Lays a sprite over a rectangle, whole or in part.</summary>
readonly struct SpriteBrush(DrawList list, Sprite sprite, Matrix3x2 toScreen, uint color)
{
    /// <summary>Paints the nine slices, or the one of a sprite without a border, as far as they lie in the window.</summary>
    public void Sliced(Rect area, Rect window)
    {
        var border = sprite.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // A rectangle smaller than the border gets a smaller border of the same shape.
        var room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        var native = sprite.Bounds.Size;
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / native, Vector2.One - high / native, Vector2.One];

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Slice(Cell(cuts, x, y), Cell(parts, x, y), window);
        }
    }

    /// <summary>Paints a wedge from twelve o'clock through an angle.</summary>
    public void Sector(Rect area, float degrees)
    {
        const float Octant = 45;
        var middle = Corner(area, new Vector2(0.5f));
        var from = Corner(area, Rim(0));
        for (var swept = 0f; swept < MathF.Abs(degrees); swept += Octant)
        {
            var to = Corner(area, Rim(MathF.CopySign(MathF.Min(swept + Octant, MathF.Abs(degrees)), degrees)));
            list.Add(sprite.Page, middle, from, to, to);
            from = to;
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));

    static Vector2 Rim(float degrees)
    {
        var direction = Angle.Direction(90 + degrees);
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    Vertex Corner(Rect area, Vector2 part) =>
        new(Vector2.Transform(area.At(part), toScreen), color, sprite.Uv.At(new(part.X, 1 - part.Y)));

    void Slice(Rect slice, Rect part, Rect window)
    {
        var shown = slice.Intersect(window);
        if (shown is not { Width: > 0, Height: > 0 })
            return;

        var (min, max) = (part.At((shown.Min - slice.Min) / slice.Size), part.At((shown.Max - slice.Min) / slice.Size));
        var uv = new Rect(sprite.Uv.At(new(min.X, 1 - max.Y)), sprite.Uv.At(new(max.X, 1 - min.Y)));
        list.Add(sprite.Page, shown, uv, toScreen, color);
    }
}
