namespace Cinderwake.Content.Maps;

/// <summary>The sorting layers that a map draws on.</summary>
enum Depth { Floor, Decal, Prop, UpperMap, Light }

/// <summary>A sprite, or a part of one, laid on the map.</summary>
/// <param name="Order">Within its depth; among equals, the later one is on top.</param>
sealed record Stamp(Sprite Sprite, Spot Spot, Depth Depth, int Order = 0)
{
    /// <summary>The part that shows, in world units from the pivot.</summary>
    public Rect Part { get; init; } = Extent(Sprite);

    public Color Color { get; init; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>How much of the lamps' light it takes.</summary>
    public float Exposure { get; init; } = 1;

    public static Rect Extent(Sprite sprite) => new(sprite.Bounds.Min * Sprite.WorldScale, sprite.Bounds.Max * Sprite.WorldScale);

    public Stamp Shifted(Vector2 by) => this with { Spot = Spot with { At = Spot.At + by } };
}

/// <summary>Something that cannot be walked through: a box, or a circle as wide as <paramref name="Size"/>.</summary>
/// <param name="IsLow">Shots pass over it.</param>
sealed record Solid(Spot Spot, Vector2 Size, bool IsRound, bool IsLow)
{
    public Rect Bounds => Rect.Around(default, Size).Transformed(Spot.ToParent);

    public static Solid Box(Rect area, bool isLow) => new(new Spot(area.Center), area.Size, IsRound: false, isLow);

    /// <summary>Zero or less inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Spot.At;
        if (IsRound)
            return offset.Length() - Size.X / 2;

        var right = Spot.Rotation is { } rotation ? Angle.Direction(rotation) : Vector2.UnitX;
        var local = new Vector2(Vector2.Dot(offset, right), right.X * offset.Y - right.Y * offset.X);
        return Vector2.Max(Vector2.Abs(local) - Size / 2, default).Length();
    }
}

/// <param name="Glow">What it adds to the light at its middle; 1 doubles a floor's brightness.</param>
readonly record struct Lamp(Vector2 At, float Radius, Vector3 Glow);

/// <summary>All of a map that stands still, as it is gathered.</summary>
sealed class Scenery
{
    public List<Stamp> Stamps { get; } = [];

    public List<Solid> Solids { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The walls that darken the floor beside them, with their heights.</summary>
    public List<(Rect Area, float Height)> ShadowCasters { get; } = [];
}
