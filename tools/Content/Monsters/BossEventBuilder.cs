/*
 * Reads the XML events of each boss and writes them in binary form, one output for each source.
 * Build runs the sources in parallel, and each has its own list. For every element, Read takes the
 * action from ReadAction, then the trigger from ReadTrigger, and then compares the event with
 * those already accepted. Faults are thrown inside a Try for each element, so one bad event is
 * dropped and the rest are still read. MonsterCheck calls Read as well, to hold the events against
 * the monster's rig and tables.
 */
namespace Cinderwake.Content.Monsters;

/// <summary>Turns the bosses' event sources into the files that the game reads; see docs/formats/monsters.md.</summary>
public static class BossEventBuilder
{
    public const string Extension = ".events";

    /// <summary>
    /// Read and ReadTrigger use these for every kind of event, so each case of ReadAction must
    /// allow them beside its own.
    /// </summary>
    static readonly string[] CommonAttributes = ["after", "health", "every", "script"];

    public static void Build(ContentBuild build) => build.InParallel(build.Sources(Extension), file =>
    {
        var events = Read(build, file).ConvertAll(entry => entry.Data);
        build.Write(Path.ChangeExtension(file, ".assets"),
            Maps.Bytes.OfLevelFile(new SourceLine(file), writer => BossEventFile.Write(writer, events)));
    });

    /// <summary>The events of a source, without those whose faults it has reported.</summary>
    public static List<(BossEventData Data, SourceLine Where)> Read(ContentBuild build, string file)
    {
        var events = new List<(BossEventData Data, SourceLine Where)>();
        foreach (var source in build.ReadXml(file).Children)
        {
            build.Try(() =>
            {
                // The id is the event's place among the accepted ones, so a rejected event leaves
                // no gap. A missing script becomes an empty name, which MonsterCheck takes to mean
                // none.
                var data = ReadAction(source);
                (data.id, data.eventName) = (events.Count, source["script"] ?? "");
                // Must come before the comparison below, which looks at the trigger and the band.
                ReadTrigger(source, data);
                if (events.Exists(earlier => Overlap(earlier.Data, data)))
                    throw source.Where.Fault("its band overlaps another, so that every hit would restart their countdown");
                if (data.type == BossEventType.Become && events.Exists(earlier => earlier.Data.type == data.type))
                    throw source.Where.Fault("a boss transforms only once");
                // Added only once every check has passed, so a rejected event cannot clash with a
                // later one.
                events.Add((data, source.Where));
            });
        }
        return events;
    }

    static BossEventData ReadAction(Element source)
    {
        switch (source.Name)
        {
            case "Attack":
                source.AllowOnly([.. CommonAttributes, "animations", "hold"]);
                var hold = source.Get("hold", 0);
                return new() { type = BossEventType.SpecialAttack, animName = Names("animations"), lastTime = hold };
            case "Transform":
                source.AllowOnly([.. CommonAttributes, "animation"]);
                return new() { type = BossEventType.Become, animName = Names("animation") };
            case "Summon":
                source.AllowOnly([.. CommonAttributes, "monster", "count"]);
                // A summons without a count calls one monster, while a walk without one has 0, for
                // which MonsterCheck looks up no monster.
                return new() { type = BossEventType.CallMonster, monsterId = source.Get<int>("monster"), count = Count(1) };
            case "Walk":
                source.AllowOnly([.. CommonAttributes, "path", "count"]);
                return new() { type = BossEventType.MovePath, posGroupId = source.Get<int>("path"), count = Count(0) };
            default:
                throw source.Where.Fault($"<{source.Name}> is not a boss event");
        }

        // The pattern needs at least one element, so an empty list is a fault too.
        List<string> Names(string attribute) => source.Get<string[]>(attribute) is [_, ..] names
            ? [.. names]
            : throw source.Where.Fault($"'{attribute}' names nothing");

        int Count(int fallback) => source.Get("count", fallback) is >= 0 and <= LevelFile.MostMonsters and var count
            ? count
            : throw source.Where.Fault($"count must be from 0 to {LevelFile.MostMonsters}");
    }

    static void ReadTrigger(Element source, BossEventData data)
    {
        // Only the presence of the three attributes picks the trigger. Other mixtures, such as
        // 'after' with 'health' or 'every' alone, reach the default case.
        switch (source["after"], source["health"], source["every"])
        {
            case (not null, null, null):
                (data.trigger, data.appearTime) = (BossEventTrigger.Time, source.Get<int>("after"));
                break;
            // Alone, 'health' is a single whole number; together with 'every' the same attribute
            // is read as a range.
            case (null, not null, null):
                (data.trigger, data.hp) = (BossEventTrigger.Hp, source.Get<int>("health"));
                break;
            case (null, not null, not null):
                var band = source.Get<Spread>("health");
                (data.trigger, data.minHp, data.maxHp) = (BossEventTrigger.HpArea, (int)band.Min, (int)band.Max);
                data.delayTime = source.Get<float>("every");
                // The data is already filled in by now, but the exception keeps it from being
                // added to the list.
                if (band.Min >= band.Max || data.delayTime <= 0)
                    throw source.Where.Fault("a band runs from low to high health, and repeats after more than 0 seconds");
                break;
            default:
                throw source.Where.Fault("an event needs 'after', or 'health', or 'health' and 'every'");
        }
    }

    /// <summary>
    /// Only two bands can overlap; other triggers may share their values. Both ends belong to a
    /// band, so 20 to 40 overlaps 40 to 60, but 20 to 39 does not.
    /// </summary>
    static bool Overlap(BossEventData one, BossEventData other) =>
        (one.trigger, other.trigger) is (BossEventTrigger.HpArea, BossEventTrigger.HpArea)
        && one.minHp <= other.maxHp && other.minHp <= one.maxHp;
}
