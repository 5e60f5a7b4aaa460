namespace Cinderwake.Desktop;

/// <summary>How much of each pixel a character covers. The corner is measured from the pen, with y down.</summary>
sealed record Coverage(int Left, int Top, int Width, int Height)
{
    public byte[] Values { get; } = new byte[Width * Height];

    /// <summary>The shape grown by a radius, with a clear rim for filtering to fade into.</summary>
    public Coverage Widened(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var rim = reach + 1;
        var wide = new Coverage(Left - rim, Top - rim, Width + 2 * rim, Height + 2 * rim);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var strength = Math.Clamp(radius + 1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                if (strength > 0)
                    StampOnto(wide, rim + dx, rim + dy, (int)(strength * 256));
            }
        }
        return wide;
    }

    void StampOnto(Coverage target, int left, int top, int strength)
    {
        for (var y = 0; y < Height; y++)
        {
            var from = Values.AsSpan(y * Width, Width);
            var to = target.Values.AsSpan((top + y) * target.Width + left, Width);
            for (var x = 0; x < from.Length; x++)
                to[x] = Math.Max(to[x], (byte)(from[x] * strength >> 8));
        }
    }
}
