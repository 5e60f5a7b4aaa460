namespace Cinderwake.Content.Maps;

/// <summary>
/// Works a map's light into the colours at its tiles' corners. Where that is brighter than the art itself, the tile is added
/// again on top, so that a lamp brings out a floor's grain instead of veiling it.
/// </summary>
sealed class Lighting(Scenery scenery, Color ambient, Coverage coverage)
{
    /// <summary>The size of the tiles that a stamp is cut into where its light changes.</summary>
    const float Grain = 0.5f;

    const float ShadowReach = 0.6f, ShadowDepth = 0.6f;
    const float BlotchSize = 3.7f, BlotchDepth = 0.24f;

    /// <summary>A change of colour that is too faint to be worth a layer of pixels.</summary>
    const float Faint = 3 / 255f;

    static readonly Vector2 ShadowFall = new(0.1f, -0.28f);

    readonly ILookup<Cell, (Rect Area, float Height)> casters = scenery.ShadowCasters
        .SelectMany(caster => Cell.Sides.Concat(Cell.Diagonals).Append(default).Select(step => (caster, step)))
        .ToLookup(near => Cell.At(near.caster.Area.Center) + near.step, near => near.caster);

    readonly Dictionary<(Vector2, bool, float), Vector3> known = [];

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>The colour of a stamp that is lit as a whole.</summary>
    public Color Tint(Stamp stamp) =>
        stamp.Color * ToColor(Vector3.Min(At(stamp.Spot.At, stamp, scenery.Lamps), Vector3.One));

    /// <summary>The stamps as a <see cref="Mosaic"/>'s file.</summary>
    public byte[] Bake(IEnumerable<Stamp> stamps)
    {
        var (sprites, tiles) = (new List<string>(), new List<Mosaic.Tile>());
        foreach (var stamp in stamps.OrderBy(stamp => stamp.Order))
        {
            if (!sprites.Contains(stamp.Sprite.Path))
                sprites.Add(stamp.Sprite.Path);
            Cut(stamp, sprites.IndexOf(stamp.Sprite.Path), tiles);
        }
        return Bytes.Of(writer => Mosaic.Write(writer, sprites, tiles));
    }

    public static Color ToColor(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    static float Ease(float amount) => Math.Clamp(amount, 0, 1) is var t ? t * t * (3 - 2 * t) : 0;

    /// <summary>Slow noise from 0 to 1, which hides that a floor repeats.</summary>
    static float Blotch(Vector2 point)
    {
        var corner = Vector2.Round(point / BlotchSize, MidpointRounding.ToNegativeInfinity);
        var within = point / BlotchSize - corner;
        return float.Lerp(Row(0), Row(1), Ease(within.Y));

        float Row(int y) => float.Lerp(Knot(0, y), Knot(1, y), Ease(within.X));

        float Knot(int x, int y) => new Dice("", corner + new Vector2(x, y)).Value;
    }

    void Cut(Stamp stamp, int sprite, List<Mosaic.Tile> tiles)
    {
        var (toMap, extent) = (stamp.Spot.ToParent, Stamp.Extent(stamp.Sprite));
        var bounds = stamp.Part.Transformed(toMap);
        var lamps = scenery.Lamps.FindAll(lamp => stamp.Exposure > 0 && bounds.Grown(lamp.Radius).Contains(lamp.At));
        var isFine = lamps.Count > 0 || stamp.Depth == Depth.Decal
            || (stamp.Depth == Depth.Floor && casters.Contains(Cell.At(bounds.Center)));
        var grain = stamp.Depth == Depth.Light ? float.MaxValue : isFine ? Grain : 2 * Grain;
        var cuts = Vector2.Max(Vector2.Round(stamp.Part.Size * stamp.Spot.Zoom / grain), Vector2.One);

        for (var i = 0; i < cuts.X * cuts.Y; i++)
        {
            var first = new Vector2(i % cuts.X, MathF.Floor(i / cuts.X));
            var (min, max) = (stamp.Part.At(first / cuts), stamp.Part.At((first + Vector2.One) / cuts));
            var (low, high) = ((min - extent.Min) / extent.Size, (max - extent.Min) / extent.Size);
            var part = new Rect(new Vector2(low.X, 1 - high.Y), new Vector2(high.X, 1 - low.Y));

            var peak = coverage.Peak(stamp.Sprite, part) * stamp.Color.A;
            if (peak.W < Faint)
                continue;

            // Tiles that share a corner must agree on it to the last bit, or a hairline shows between them.
            var points = Array.ConvertAll(
                [min, new(max.X, min.Y), max, new(min.X, max.Y)],
                (Vector2 corner) => Vector2.Round(Vector2.Transform(corner, toMap) * 1024) / 1024);
            var lights = Array.ConvertAll(points, point => At(point, stamp, lamps));
            tiles.AddRange(Layers(stamp, points, lights, peak.AsVector3())
                .Select(corners => new Mosaic.Tile(sprite, part, corners)));
        }
    }

    /// <summary>A tile's corners in the light up to 1, and then added once for each further 1 that would show.</summary>
    static IEnumerable<Mosaic.Corners> Layers(Stamp stamp, Vector2[] points, Vector3[] lights, Vector3 brightest)
    {
        for (var layer = 0; ; layer++)
        {
            var shares = Array.ConvertAll(lights, light => Vector3.Clamp(light - new Vector3(layer), Vector3.Zero, Vector3.One));
            var gain = shares.Aggregate(Vector3.Max) * brightest * Rgb(stamp.Color);
            if (layer > 0 && Vector3.LessThanAll(gain, new Vector3(Faint)))
                yield break;

            var corners = default(Mosaic.Corners);
            for (var i = 0; i < points.Length; i++)
                corners[i] = new Mosaic.Corner(points[i], (stamp.Color * ToColor(shares[i])).Pack(stamp.Additive || layer > 0));
            yield return corners;
        }
    }

    Vector3 At(Vector2 point, Stamp stamp, List<Lamp> lamps)
    {
        if (stamp.Depth == Depth.Light)
            return Vector3.One;

        var isGround = stamp.Depth <= Depth.Decal;
        if (known.TryGetValue((point, isGround, stamp.Exposure), out var light))
            return light;

        light = Rgb(ambient) * (1 - BlotchDepth * Blotch(point));
        foreach (var lamp in lamps)
            light += lamp.Glow * stamp.Exposure * Ease(1 - Vector2.Distance(point, lamp.At) / lamp.Radius);
        return known[(point, isGround, stamp.Exposure)] = isGround ? light * (1 - ShadowDepth * Shadow(point)) : light;
    }

    float Shadow(Vector2 point)
    {
        var darkest = 0f;
        foreach (var (area, height) in casters[Cell.At(point)])
        {
            var from = point - ShadowFall * height;
            var distance = Vector2.Distance(from, Vector2.Clamp(from, area.Min, area.Max));
            darkest = MathF.Max(darkest, MathF.Min(height, 1) * Ease(1 - distance / ShadowReach));
        }
        return darkest;
    }
}
