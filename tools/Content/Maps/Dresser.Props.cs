/*
 * Turns each use of a prop into stamps, solids and, where needed, a node with scenery of its own.
 * AddProps finds the spots, and Put settles rotation and size, draws, and hands the parts to Add,
 * which may lead back to AddProps. The shared nesting count tells a map's own entry from a part,
 * so props must be placed one at a time.
 */
namespace Cinderwake.Content.Maps;

sealed partial class Dresser
{
    /// <summary>Props lie above all terrain of their depth, and the shadows of props above all decals.</summary>
    const int PropOrder = 20, ShadowOrder = 60;

    /// <summary>
    /// Eight levels of props within props pass, counting the outermost; the ninth is a fault.
    /// </summary>
    const int DeepestProp = 8;
    const int WallSearchCells = 3;
    const float PropExposure = 0.22f;

    /// <summary>
    /// Decals from this order up are things, and lit like props: in a lamp's full light they would look like pick-ups.
    /// </summary>
    const int FirstLitterZ = 2;

    static readonly Vector2 ShadowFall = new(0.06f, -0.1f);
    static readonly Color ShadowColor = new(0, 0, 0, 0.45f);

    int nesting;

    PropLook Look(Element use) => new(use, place);

    void AddProps(Element use, Spot frame, Group group)
    {
        if (nesting == 0 && Spots.Attributes.All(key => use[key] is null))
            throw use.Where.Fault($"<{use.Name}> needs 'at', 'along' or 'in'");
        if (nesting == DeepestProp)
            throw use.Where.Fault($"'{use.Name}' is a part of itself");

        var look = Look(use);
        var isChosen = nesting == 0 && use["at"] is not null;
        foreach (var spot in spots.Of(use, look.Step, DiceFor(use, frame)))
            Put(look, spot.Within(frame), group, isTurned: isChosen && spot.Rotation is not null, mayFace: spot.Rotation is null);
    }

    /// <param name="isTurned">Its author chose its rotation, which leaves nothing to chance.</param>
    void Put(PropLook look, Spot spot, Group group, bool isTurned = false, bool mayFace = true)
    {
        // The order of the rolls matters: turn, size, sprite, then colour. A roll added in between
        // changes the look of props already placed.
        var dice = new Dice(look.Name, spot.At);
        var rotation = look.FacesOut && mayFace && nesting == 0 ? AwayFromWall(Cell.At(spot.At)) : spot.Rotation ?? 0;
        rotation += isTurned ? 0 : look.Turn * dice.Signed;
        spot = new Spot(spot.At, look.IsUpright ? 0 : rotation, spot.Zoom * dice.Roll(look.Zoom));

        if (look.Template is not null || look.NodeSource["name"] is not null)
        {
            var source = look.NodeSource with { Name = look.Template is null ? "Node" : "Include" };
            var node = source.Without().Set(("template", look.Template), ("name", source["name"] ?? look.Name))
                .Holding(source.Children);
            // AddNode appends its own group before those of its children, so the index taken here
            // finds it where the last entry might not.
            var index = Groups.Count;
            AddNode(node, spot, Spots.Origin, group);
            group = Groups[index];
        }

        if (look.Sprites.Length > 0)
            Draw(look, spot, dice, group.Scenery);
        // The zoom moves into the size, so it counts once: size 2 at zoom 1.5 gives 3.
        if (look.Solid is { } size)
            group.Scenery.Solids.Add(new Solid(spot with { Zoom = 1 }, size * spot.Zoom, look.IsRound, look.IsLow));

        nesting++;
        try
        {
            foreach (var part in look.Parts)
                Add(part, spot, group);
        }
        finally
        {
            // Dress catches a fault and goes on, so a count left raised would make later entries
            // pass for parts.
            nesting--;
        }
    }

    void Draw(PropLook look, Spot spot, Dice dice, Scenery scenery)
    {
        var isOnRoof = grid[Cell.At(spot.At)].Kind == TerrainKind.Block;
        var depth = isOnRoof && look.Depth < Depth.Prop ? Depth.Prop : look.Depth;

        // On a roof, what lies flat goes under the parapet.
        var stamp = new Stamp(dice.Pick(look.Sprites), spot, depth, depth != look.Depth && look.Z < 0 ? 1 : PropOrder + look.Z)
        {
            Color = dice.Pick(look.Colors),
            Additive = look.Additive,
            Exposure = isOnRoof ? 0 : depth <= Depth.Decal && look.Z < FirstLitterZ ? 1 : PropExposure,
        };
        if (look.Height > 0)
        {
            // On a roof or among decals the shadow keeps the prop's depth, one order beneath it.
            var (under, order) = isOnRoof || depth == Depth.Decal ? (depth, stamp.Order - 1) : (Depth.Decal, ShadowOrder);
            scenery.Stamps.Add(
                stamp.Shifted(ShadowFall * look.Height) with { Color = ShadowColor, Depth = under, Order = order, Exposure = 0 });
        }
        scenery.Stamps.Add(stamp);
    }

    /// <summary>
    /// The nearest wall wins, and at equal distance the order of Sides decides: with walls south
    /// and east, the prop faces north. With none in reach the angle is 0.
    /// </summary>
    float AwayFromWall(Cell cell) => Enumerable.Range(1, WallSearchCells)
        .SelectMany(distance => Cell.Sides.Where(side => grid[cell + side * distance].Kind != TerrainKind.Floor))
        .Select(side => Angle.Of(-side.Center))
        .FirstOrDefault();
}
