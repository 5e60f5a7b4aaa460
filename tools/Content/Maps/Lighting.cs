namespace Cinderwake.Content.Maps;

/// <summary>
/// Works a map's light into the colours at its tiles' corners. Where that is brighter than the art itself, the tile is added
/// again on top, so that a lamp brings out a floor's grain instead of veiling it.
/// </summary>
sealed class Lighting(Scenery scenery, Color ambient)
{
    /// <summary>The size of the tiles that a stamp is cut into where its light changes.</summary>
    const float Grain = 0.5f;

    const float ShadowReach = 0.6f, ShadowDepth = 0.6f;
    const float BlotchSize = 3.7f, BlotchDepth = 0.24f;

    /// <summary>Light that is too faint to be worth another layer of pixels.</summary>
    const float Faint = 0.03f;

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

    static Color ToColor(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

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
        var isShaded = stamp.Depth <= Depth.Decal && casters.Contains(Cell.At(bounds.Center));
        var grain = stamp.Depth == Depth.Light ? float.MaxValue : lamps.Count > 0 || isShaded ? Grain : 2 * Grain;
        var cuts = Vector2.Max(Vector2.Round(stamp.Part.Size * stamp.Spot.Zoom / grain), Vector2.One);

        for (var i = 0; i < cuts.X * cuts.Y; i++)
        {
            var first = new Vector2(i % cuts.X, MathF.Floor(i / cuts.X));
            var (min, max) = (stamp.Part.At(first / cuts), stamp.Part.At((first + Vector2.One) / cuts));
            var (low, high) = ((min - extent.Min) / extent.Size, (max - extent.Min) / extent.Size);
            var part = new Rect(new Vector2(low.X, 1 - high.Y), new Vector2(high.X, 1 - low.Y));

            // Tiles that share a corner must agree on it to the last bit, or a hairline shows between them.
            var points = Array.ConvertAll(
                [min, new(max.X, min.Y), max, new(min.X, max.Y)],
                (Vector2 corner) => Vector2.Round(Vector2.Transform(corner, toMap) * 1024) / 1024);
            var lights = Array.ConvertAll(points, point => At(point, stamp, lamps));
            for (var layer = 0; layer == 0 || lights.Any(light => MathF.Max(light.X, MathF.Max(light.Y, light.Z)) > layer + Faint); layer++)
            {
                var corners = default(Mosaic.Corners);
                for (var c = 0; c < points.Length; c++)
                {
                    var light = Vector3.Clamp(lights[c] - new Vector3(layer), Vector3.Zero, Vector3.One);
                    corners[c] = new Mosaic.Corner(points[c], (stamp.Color * ToColor(light)).Pack(stamp.Additive || layer > 0));
                }
                tiles.Add(new Mosaic.Tile(sprite, part, corners));
            }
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
