/*
 * Scatters a map's monsters over ground that can be walked to. AddStanding puts them into a group
 * as template includes, while AddZone keeps them as timed entries of a trigger zone until Write
 * puts all zones into the scene file. Both ways read the same basic attributes and share Scatter,
 * Kind and Drop. Kinds and Write cover only the zones added before they are used.
 */
using orvelCommon;

namespace Cinderwake.Content.Maps;

/// <summary>Places a map's monsters: those that stand on it, and those of its zones, which make its monster scene file.</summary>
sealed class Spawns(ContentBuild build, Checks.TableSet tables, Spots spots, Walk walk, int dropGroup)
{
    /// <summary>
    /// How many random points are drawn for one monster before its place is chosen.
    /// </summary>
    const int Tries = 60;

    /// <summary>The room that each of several monsters on one spot gets, unless the map says otherwise.</summary>
    const float Elbowroom = 0.7f;

    static readonly string[] MonsterAttributes = ["kind", "at", "in", "count", "spread", "drop", "level"];

    /// <summary>
    /// Kinds runs parallel to the zone's mMonsters: the entry at an index has its kind at the same
    /// index. Write zips the two, so both must grow together.
    /// </summary>
    readonly List<(TriggerData Zone, List<int> Kinds)> zones = [];

    /// <summary>The row of a monster by its id, or by the name of its template.</summary>
    public static TableRow Kind(Checks.TableSet tables, Element source, string attribute) => source.Read(attribute, text => Kind(tables, text));

    /// <summary>
    /// Takes the first row whose id, or whose prefab's file name, equals the text.
    /// </summary>
    public static TableRow Kind(Checks.TableSet tables, string text) =>
        tables[Table.MonsterLooks].FirstOrDefault(row => text == row.Text("id") || text == Path.GetFileName(row.Text("prefab")))
        ?? throw new FormatException("there is no such monster");

    /// <summary>The kind of every monster that the zones bring.</summary>
    public IEnumerable<int> Kinds =>
        zones.SelectMany(zone => Enumerable.Repeat(zone.Kinds, zone.Zone.mTriggerCount).SelectMany(kinds => kinds));

    public void AddZone(Element source)
    {
        source.AllowOnly("in", "times", "every");
        var area = spots.Area(source);
        // Only reported: the zone is still built, so its monsters get checked too.
        if (!walk.Reaches(area))
            build.Report(source.Where, "the zone cannot be walked into");

        // The ranges are half sizes, measured from the centre. For in="4,7..9,12" the area covers
        // six columns and six rows, so both ranges are 3.
        var zone = new TriggerData
        {
            mPosX = area.Center.X,
            mPosY = area.Center.Y,
            mRangeX = area.Width / 2,
            mRangeY = area.Height / 2,
            mTriggerCount = source.Get("times", 1) is >= 1 and <= LevelFile.MostMonsters and var times
                ? times
                : throw source.Where.Fault($"times must be from 1 to {LevelFile.MostMonsters}"),
            mDelta = source.Get("every", 5f),
        };
        // The zone must be in the list before its children are read, since AddEntries fills the
        // last one.
        zones.Add((zone, []));
        foreach (var monster in source.Children)
            build.Try(() => AddEntries(monster));
    }

    public void AddStanding(Element source, Group group)
    {
        source.AllowOnly([.. MonsterAttributes, "name", "active"]);
        var template = Kind(tables, source, "kind").Text("prefab");
        foreach (var spot in Scatter(source))
        {
            var level = source["level"];
            var stats = Markup.Make("MonsterDataLogic", source.Where, ("DropGrounpId", Drop(source)))
                .Set(("Level", level), ("AtkLevel", level), ("HpLevel", level));
            var name = source["name"] ?? Path.GetFileName(template);
            // The subtraction binds before the ??, so a given rotation of 90 becomes 0, and only a
            // spot without one gets a random angle, from dice made from its name and place.
            var turned = spot with { Rotation = spot.Rotation - 90 ?? 360 * new Dice(name, spot.At).Value };
            // Spots are in the map's space, but the include becomes a child of the group, hence
            // RelativeTo.
            group.Adopt(Markup.Make("Include", source.Where, ("template", template), ("name", name), ("active", source["active"]))
                .MovedTo(turned.RelativeTo(group.Spot))
                .Holding(stats));
        }
    }

    public void Write(BinaryWriter writer)
    {
        foreach (var (zone, kinds) in zones)
        {
            MonsterSceneFile.WriteZone(writer, zone);
            foreach (var (entry, kind) in zone.mMonsters.Zip(kinds))
                MonsterSceneFile.WriteMonster(writer, kind, entry);
        }
    }

    /// <summary>
    /// Adds the entries of one &lt;Monster&gt; to the newest zone, one for each scattered spot.
    /// </summary>
    void AddEntries(Element source)
    {
        if (source.Name != "Monster")
            throw source.Where.Fault($"a zone holds monsters, not <{source.Name}>");

        source.AllowOnly([.. MonsterAttributes, "delay", "stagger", "asleep"]);
        var (kind, level, drop) = (Kind(tables, source, "kind"), source.Get("level", 0), Drop(source));
        // The index runs on over all spots of the element. With delay 2 and stagger 0.5, the third
        // monster shows at 2 + 2 * 0.5 = 3.
        foreach (var (index, spot) in Scatter(source).Index())
        {
            zones[^1].Zone.mMonsters.Add(new MonseterDataForTrigger
            {
                mName = Path.GetFileName(kind.Text("prefab")),
                mPosX = spot.At.X,
                mPosY = spot.At.Y,
                mShowTime = source.Get("delay", 0f) + index * source.Get("stagger", 0f),
                mLevel = level,
                mAtkLevel = level,
                hpLevel = level,
                dropGroupId = drop,
                active = !source.Get("asleep", false),
            });
            zones[^1].Kinds.Add(kind.Key);
        }
    }

    /// <summary>
    /// A group of -1 passes without a lookup. Any other must be in the table, including the map's
    /// default when the attribute is absent.
    /// </summary>
    int Drop(Element source) =>
        source.Get("drop", dropGroup) is var group && (group == -1 || tables.Find(Table.Drops, group) is not null)
        ? group
        : throw source.Where.Fault($"there is no drop group {group}");

    /// <summary>Several monsters keep apart, on ground that can be walked to.</summary>
    List<Spot> Scatter(Element source)
    {
        // The count holds for each centre: two spots in 'at' with count 3 give six monsters.
        var count = source.Get("count", 1);
        var area = source["in"] is null ? (Rect?)null : spots.Area(source);
        // The default radius grows with the root of the count, so that the area grows with the
        // number: 0 for one monster, 0.7 * 2 = 1.4 for five. Max keeps a count of 0 from asking
        // for the root of a negative number.
        var spread = source.Get("spread", Elbowroom * MathF.Sqrt(Math.Max(0, count - 1)));
        // Without this check, spots.At would quietly fall back to the origin.
        if (area is null)
            source.Require("at");

        var placed = new List<Spot>();
        // For an area the single centre only seeds the dice and names the place in the fault; the
        // points come from the whole rectangle.
        foreach (var center in area is null ? spots.At(source) : [new Spot(area.Value.Center)])
        {
            var dice = new Dice(source.Require("kind"), center.At);
            for (var i = 0; i < count; i++)
            {
                // Drops the points that cannot be reached, then takes the one with the fewest
                // placed monsters within the elbowroom. The sort is stable, so the earliest draw
                // wins a tie, and a crowded point is still accepted if there is none better. The
                // cast to a nullable lets an empty result be told from the point (0, 0).
                var free = Enumerable.Range(0, Tries)
                    .Select(_ => area?.At(new Vector2(dice.Value, dice.Value)) ?? center.At + dice.Within(spread))
                    .Where(walk.Reaches)
                    .OrderBy(point => placed.Count(other => Vector2.Distance(other.At, point) < Elbowroom))
                    .Select(point => (Vector2?)point)
                    .FirstOrDefault();
                var at = free ?? throw source.Where.Fault($"{Cell.Describe(center.At)} cannot be walked to");
                placed.Add(center with { At = at });
            }
        }
        return placed;
    }
}
