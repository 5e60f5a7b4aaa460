/*
 * Turns one line of a script into one or more step records. Read takes the wait aside and hands
 * the rest to Of, which makes a step for each named target or passes the line to Single. The Take
 * helpers remove every attribute they read, so whatever remains at the end is refused. Names are
 * looked up in the tables, the sounds or the map copy while the line is read.
 */
using Cinderwake.Content.Checks;
using orvelCommon;

namespace Cinderwake.Content.Maps;

/// <summary>Reads a script's lines into the game's own step records, and refuses every name that leads nowhere.</summary>
/// <param name="root">A copy of the map, which the records point into.</param>
sealed class Steps(TableSet tables, Node root, Walk walk)
{
    const float CameraSeconds = 1, ZoomDegrees = 12, ZoomSpeed = 30;

    /// <summary>
    /// Cast by number to EventUseForTeach, so the order here matters: Shoot is 2 and Switch is 5.
    /// </summary>
    enum HudGroup { Move = 1, Shoot, Props, Weapon, Switch }

    /// <summary>A line that names several nodes is a step for each; its wait comes after the last.</summary>
    public List<AnimationParam> Read(Element line)
    {
        // The wait is left out here because nothing below takes it, and the check for leftovers
        // would refuse it.
        var unread = line.Without("wait");
        // Spreading into a list runs the sequence to its end, so every attribute is taken before
        // the check on the next line.
        List<AnimationParam> steps = [.. Of(unread)];
        unread.AllowOnly();
        // There is always a last step, since TakeEach refuses an empty list and Single gives
        // exactly one.
        steps[^1].EventTime = line.Get("wait", 0f);
        return steps;
    }

    IEnumerable<AnimationParam> Of(Element line) => line.Name switch
    {
        "Show" or "Hide" => Nodes(line, "node")
            .Select(node => new AcitveItem { TargetObject = node, targetState = line.Name == "Show" }),
        "Enable" or "Disable" => Parts<Collider>(line, "node")
            .Select(collider => new AcitveCollider { TargetObject = collider.Node, targetState = line.Name == "Enable" }),
        "Open" or "Close" => Parts<AutoDoor>(line, "door")
            .Select(door => new CtrlAutoDoor { door = door, open = line.Name == "Open" }),
        "Call" => Calls(line),
        "Trap" => Traps(line),
        _ => [Single(line)],
    };

    /// <summary>
    /// Initializers run in the order they are written, and Take removes what it reads. So a test
    /// for whether an attribute is present must stand before the Take of it: with SwitchOn after
    /// InstantTime, a flashlight could never be switched on. The same holds for visible in Hud and
    /// isPlayer in Camera.
    /// </summary>
    AnimationParam Single(Element line) => line.Name switch
    {
        "Say" => new InvokeDialoge { DialogeID = Row(line, Table.Dialogues, "dialogue") },
        "Clue" => new ShowItemGet { ClueId = Row(line, Table.Clues, "clue") },
        "Sound" => new PlayMusic { audioClip = Take(line, "name", FindSound) },
        "BossWarning" => new BossWarning(),
        "PickUpHint" => new PickUpAnim(),
        "Hud" => new UseForTeach
        {
            visible = line["show"] is not null,
            type = (EventUseForTeach)Take(line, line["show"] is null ? "hide" : "show", ValueText.Parse<HudGroup>),
        },
        "Flashlight" => new SwitchFlushLight { SwitchOn = line["seconds"] is not null, InstantTime = Take(line, "seconds", 0f) },
        "Move" => new MoveTargetToDestiation
        {
            targetObject = Take(line, "node", Find),
            destiationObject = Take(line, "to", Find),
            MoveTime = Take(line, "seconds", ValueText.Parse<float>),
        },
        "Animate" => Animate(line, Take(line, "node", Part<RigRenderer>)),
        "Camera" => new CameraMove
        {
            isPlayer = line["to"] is null,
            cameraMoveTarget = line["to"] is null ? null : Take(line, "to", Find),
            moveTime = Take(line, "seconds", CameraSeconds),
        },
        "Release" => new CameraDontMove(),
        "ZoomOut" => new CameraFieldUp { Value = Take(line, "by", ZoomDegrees), Time = Take(line, "speed", ZoomSpeed) },
        "ZoomIn" => new CameraFieldDown { Time = Take(line, "speed", ZoomSpeed) },
        "Shake" => line["seconds"] is null ? new ScreenShake() : new ScreenShakeInTime { Time = Take(line, "seconds", 0f) },
        "Win" => new SettleGame(),
        _ => throw line.Where.Fault($"a script has no <{line.Name}>"),
    };

    /// <summary>
    /// A renderer without a rig counts as having no such animation.
    /// </summary>
    static TargetDoAnimation Animate(Element line, RigRenderer rig) => new()
    {
        targetName = rig.Node,
        animationName = Take(line, "animation", name => rig.Rig?.HasAnimation(name) == true ? name : throw No("animation")),
    };

    /// <summary>
    /// Each place gets a record with the full count: two places with count 3 call six monsters.
    /// </summary>
    IEnumerable<CallMonster> Calls(Element line)
    {
        var (monster, count, places) = (Take(line, "kind", Monster), Take(line, "count", 1), Nodes(line, "at"));
        if (count > LevelFile.MostMonsters)
            throw line.Where.Fault($"count must not pass {LevelFile.MostMonsters}");
        // A called monster appears at its node, so the node itself must stand on ground that can
        // be walked to.
        if (places.Find(place => !walk.Reaches(place.WorldPosition)) is { } cutOff)
            throw line.Where.Fault($"'{cutOff.Name}' at {Cell.Describe(cutOff.WorldPosition)} cannot be walked to");
        return places.Select(place =>
            new CallMonster { position = place, monsterId = monster, monsterCount = count, active = true });
    }

    /// <summary>
    /// The 'hatch' attribute is taken only if at least one of the traps is an EggsTrap. Otherwise
    /// it stays on the line, and Read refuses it as a leftover. All traps of the line get the same
    /// list, which is empty without the attribute.
    /// </summary>
    IEnumerable<TriggerTrap> Traps(Element line)
    {
        var traps = Parts<GameTrap>(line, "node");
        var hatches = line["hatch"] is not null && traps.Exists(trap => trap.TrapType == GameTrapType.EggsTrap);
        var brood = hatches ? TakeEach(line, "hatch", Monster) : [];
        return traps.Select(trap => new TriggerTrap { Trap = trap, MonsterIdList = brood });
    }

    /// <summary>
    /// Returns the key of the row with this id, and fails if the table has none.
    /// </summary>
    int Row(Element line, Table table, string what) =>
        Take(line, "id", text => tables.Find(table, ValueText.Parse<int>(text))?.Key ?? throw No(what));

    static Sound FindSound(string name) => Assets.Find<Sound>("audios/" + name) ?? throw No("sound");

    /// <summary>
    /// Accepts an id or a template's name, as the spawns do.
    /// </summary>
    int Monster(string name) => Spawns.Kind(tables, name).Key;

    Node Find(string path) => root.Find(path) ?? throw new FormatException($"the map has no node '{path}'");

    T Part<T>(string path)
        where T : class => Find(path).TryGet<T>() ?? throw new FormatException($"'{path}' has no {typeof(T).Name}");

    List<Node> Nodes(Element line, string attribute) => TakeEach(line, attribute, Find);

    List<T> Parts<T>(Element line, string attribute)
        where T : class => TakeEach(line, attribute, Part<T>);

    /// <summary>
    /// Meant to be thrown from within a parse callback, which knows the text but not the line it
    /// came from.
    /// </summary>
    static FormatException No(string what) => new($"there is no such {what}");

    /// <summary>
    /// Reads a list of names and parses each; a list without items is an error, which Read relies
    /// on.
    /// </summary>
    static List<T> TakeEach<T>(Element line, string attribute, Func<string, T> parse) => Take<List<T>>(line, attribute, text =>
        ValueText.Items(text) is [_, ..] and var items ? [.. items.Select(parse)] : throw new FormatException("expected a name"));

    /// <summary>
    /// Gives the fallback if the attribute is absent; a present one is parsed and taken off like
    /// any other.
    /// </summary>
    static T Take<T>(Element line, string attribute, T fallback)
        where T : struct => line[attribute] is null ? fallback : Take(line, attribute, ValueText.Parse<T>);

    /// <summary>Reads an attribute and takes it off the line, so that whatever is left over is a misspelling.</summary>
    static T Take<T>(Element line, string attribute, Func<string, T> parse)
    {
        var value = line.Read(attribute, parse);
        line.Attributes.Remove(attribute);
        return value;
    }
}
