namespace Cinderwake.Playtest;

/// <summary>
/// Plays one map by the keys. It reads the world as a player reads the screen and the minimap, and answers to what it saw
/// a quarter of a second ago.
/// </summary>
sealed partial class Fighter
{
    public const int FramesPerGlance = 5;

    const int GlancesOfDelay = 3;
    const float GlanceSeconds = FramesPerGlance * Clock.Delta;
    const float Arrival = 0.3f;
    const int LookAhead = 3;
    const float StandOff = 1.3f, Budge = 0.75f, Commitment = 1.5f, BossMemory = 2;

    /// <summary>The turns in degrees that it tries, one after another, to come off a corner that holds it up.</summary>
    static readonly float[] Slants = [45, -45, 90, -90];

    /// <summary>The seconds without moving until it tries another way, and without any progress until it gives up.</summary>
    const float SnagSeconds = 0.8f, StuckSeconds = 60;

    readonly GameManager battle;
    readonly BattleKeys keys;
    readonly Eyes eyes;
    readonly Terrain terrain;
    readonly Errands errands;
    readonly Queue<Sighting> sightings = [];
    readonly HashSet<int> visited = [];
    List<Vector2> way = [];

    /// <summary>A barricade on the way that it walks straight at, so as to face it and shoot it down.</summary>
    Vector2? breach;

    /// <summary>Where the barricade stands that it faces and fires at.</summary>
    Vector2? facing;
    Errand? errand;
    int glances;
    float lastWounds;

    /// <summary>The seconds since a monster was in sight, of fighting without a hit, and of standing at a goal.</summary>
    float quiet, inVain, dawdled;

    (Vector2 At, float Since) halt;

    /// <summary>How often it has been held up in a row, each time trying the way at another slant.</summary>
    int snags;

    /// <summary>The target's title, and when the way to the errand was last worked out.</summary>
    string target = "";
    float planned;
    (Sighting Seen, float At)? lastBoss;
    (object State, float Since) progress = (0, Global.GameTime);

    public Fighter(GameManager battle, BattleKeys keys, bool seeksStars)
    {
        (this.battle, this.keys, eyes) = (battle, keys, new Eyes(battle));
        terrain = new Terrain(eyes);
        errands = new Errands(eyes, terrain, battle.CurPlayer) { SeeksStars = seeksStars };
    }

    public GameManager Battle => battle;

    /// <summary>Where it is and what it is after, in the map's columns and rows.</summary>
    public string Doing => $"on {eyes.MapName} at {Place(Position)}, target '{TaskManager.Instance.GetMapTaskName()}', "
        + (errand is { } goal ? $"going to {Name(goal.Subject)} at {Place(goal.Point)}"
            : quiet == 0 ? "fighting" : "with nowhere to go");

    PlayerControl Player => battle.CurPlayer;

    Vector2 Position => Player.Node.WorldPosition;

    /// <summary>Looks, and decides what to do until the next glance.</summary>
    public void Glance()
    {
        terrain.Look();
        sightings.Enqueue(Sighting.Take(eyes, Player));
        var seen = Remembering(sightings.Count > GlancesOfDelay ? sightings.Dequeue() : sightings.Peek());
        // A boss behind a pillar is still to be kept off, and to be got at from elsewhere.
        var foe = seen.Foes.Where(foe => foe.IsInView && !Aim.IsWalledOff(Position, foe.At)).MinBy(foe => Vector2.Distance(foe.At, Position))
            ?? seen.Foes.Where(foe => foe.IsBoss && Vector2.Distance(foe.At, Position) < Sighting.Range).FirstOrDefault();
        quiet = foe is null ? quiet + GlanceSeconds : 0;
        inVain += foe is null ? 0 : GlanceSeconds;

        if (glances++ % 2 == 0)
            PlanWay(seen, foe);
        UseWeapons(seen, foe);
        NoticeSnag();
        NoticeStandstill(sightings.Last());
    }

    /// <summary>
    /// A boss that has just gone off the screen, and off the minimap while it hides its mark, is still taken to be where it was
    /// last seen, for a little while.
    /// </summary>
    Sighting Remembering(Sighting seen)
    {
        if (Array.Exists(seen.Foes, foe => foe.IsBoss))
            lastBoss = (seen, Global.GameTime);
        else if (lastBoss is var (then, at) && Global.GameTime - at < BossMemory)
            return seen with { Foes = [.. seen.Foes, .. then.Foes.Where(foe => foe.IsBoss)], Dangers = [.. seen.Dangers, .. then.Dangers] };
        return seen;
    }

    /// <summary>Keeps to the way, which takes no thought and so happens in every frame.</summary>
    public void Walk()
    {
        var passed = way.FindLastIndex(Math.Min(way.Count - 1, 2), point => Vector2.Distance(point, Position) < Arrival);
        way.RemoveRange(0, passed + 1);
        keys.Steer(breach is { } spot ? spot - Position
            : facing is { } planks ? (Vector2.Distance(planks, Position) < StandOff ? Position - planks : default)
            : way is [_, ..] ? Turned(Ahead() - Position, snags == 0 ? 0 : Slants[(snags - 1) % Slants.Length])
            : default);
    }

    /// <summary>
    /// A point a little way along the way, so that the keys keep to its line, where the next point alone, off to one side
    /// of the soldier, would have them walk at a slant into a wall.
    /// </summary>
    Vector2 Ahead() => way.Take(LookAhead).LastOrDefault(point => !Aim.IsWalledOff(Position, point), way[0]);

    static Vector2 Turned(Vector2 way, float degrees) => Vector2.Transform(way, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    static string Place(Vector2 point) => $"{point.X:0.#},{-point.Y:0.#}";

    static string Name(object subject) => subject switch
    {
        Component thing => thing.Node.Name,
        string name => name,
        Vector2 => "a blip",
        _ => "unseen ground",
    };

    void PlanWay(Sighting seen, Foe? foe)
    {
        // A new target often comes with a door that a script has opened.
        if (TaskManager.Instance.GetMapTaskName() is var title && title != target)
        {
            target = title;
            terrain.ForgetDoors();
        }

        terrain.Explore(Position, seen.Dangers.Concat(seen.Sleepers));
        var before = errand;
        errand = null;
        if (foe is not null && Stand(seen) is { } stand)
        {
            way = terrain.WayTo(stand);
            return;
        }

        errand = errands.Choose();
        if (errand is not { } goal)
        {
            // With nowhere left to go, a door that it saw shut may have opened since.
            terrain.ForgetDoors();
            way = terrain.WayTo(Refuge(seen));
            return;
        }

        // Two ways that cost about the same would have it turn back and forth between them.
        var isSame = before is not null && Equals(goal.Subject, before.Subject) && way.Count > LookAhead
            && Global.GameTime < planned + Commitment;
        if (!isSame)
            (way, planned) = ([.. terrain.WayTo(goal.Spot), goal.Point], Global.GameTime);
        dawdled = way.Count <= 2 && goal.Subject == before?.Subject ? dawdled + 2 * GlanceSeconds : 0;
        if (dawdled > 3 * SnagSeconds)
            errands.PutOff(goal);
    }

    void NoticeSnag()
    {
        var meansToStand = way.Count == 0 || keys.IsHeld(Key.Space) || Player.Node.Get<Body>().FreezePosition;
        // A body that is pressed into a corner shakes there a little.
        if (meansToStand || Vector2.Distance(halt.At, Position) > Budge)
        {
            (halt, snags) = ((Position, Global.GameTime), 0);
        }
        else if (Global.GameTime - halt.Since > SnagSeconds)
        {
            // What holds it up may stand a step further on.
            foreach (var spot in way.Take(2).SelectMany(point => terrain.SpotsAround(point, Terrain.Spacing)).Distinct())
                terrain.NoteSnag(spot);
            (halt.Since, snags) = (Global.GameTime, snags + 1);
        }
    }

    void NoticeStandstill(Sighting seen)
    {
        visited.Add(terrain.SpotAt(Vector2.Round(Position / 2) * 2));
        var wounds = seen.Foes.Sum(foe => foe.Wounds);
        if (wounds != lastWounds)
            (lastWounds, inVain) = (wounds, 0);

        var state = (visited.Count, wounds, TaskManager.Instance.GetKillCount(), TaskManager.Instance.GetMapTaskName());
        if (!state.Equals(progress.State))
            progress = (state, Global.GameTime);
        else if (Global.GameTime - progress.Since > StuckSeconds)
            throw new PlaytestException($"The bot is stuck {Doing}" + (CanShoot ? "" : ", without ammunition")
                + $"; the way ahead: {string.Join(" ", way.Take(LookAhead + 3).Select(Place))}");
    }
}
