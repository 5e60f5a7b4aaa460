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

    /// <summary>The seconds without moving until it tries another way, and without any progress until it gives up.</summary>
    const float SnagSeconds = 0.8f, StuckSeconds = 60;

    readonly GameManager battle;
    readonly BattleKeys keys;
    readonly Terrain terrain;
    readonly Errands errands;
    readonly Queue<Sighting> sightings = [];
    readonly HashSet<int> visited = [];
    List<Vector2> way = [];

    /// <summary>A barricade on the way that it walks straight at, so as to face it and shoot it down.</summary>
    Vector2? breach;
    Errand? errand;
    int glances;
    float lastWounds;

    /// <summary>The seconds since a monster was in sight, of fighting without a hit, and of standing at a goal.</summary>
    float quiet, inVain, dawdled;

    (Vector2 At, float Since) halt;
    (object State, float Since) progress = (0, Global.GameTime);

    public Fighter(GameManager battle, BattleKeys keys)
    {
        (this.battle, this.keys, terrain) = (battle, keys, new Terrain(battle.NavMap));
        errands = new Errands(battle.Map, terrain);
    }

    public GameManager Battle => battle;

    /// <summary>Where it is and what it is after, in the map's columns and rows.</summary>
    public string Doing => $"on {battle.Map.Node.Name} at {Place(Position)}, target '{TaskManager.Instance.GetMapTaskName()}', "
        + (errand is { } goal ? $"going to {(goal.Subject as Component)?.Node.Name ?? "a zone"} at {Place(goal.Point)}"
            : quiet == 0 ? "fighting" : "with nowhere to go");

    PlayerControl Player => battle.CurPlayer;

    Vector2 Position => Player.Node.WorldPosition;

    /// <summary>Looks, and decides what to do until the next glance.</summary>
    public void Glance()
    {
        sightings.Enqueue(Sighting.Take(battle));
        var seen = sightings.Count > GlancesOfDelay ? sightings.Dequeue() : sightings.Peek();
        var foe = seen.Foes.Where(foe => !Aim.IsWalledOff(Position, foe.At))
            .MinBy(foe => Vector2.Distance(foe.At, Position));
        quiet = foe is null ? quiet + GlanceSeconds : 0;
        inVain += foe is null ? 0 : GlanceSeconds;

        if (glances++ % 2 == 0)
            PlanWay(seen, foe);
        UseWeapons(seen, foe);
        NoticeSnag();
        NoticeStandstill();
    }

    /// <summary>Keeps to the way, which takes no thought and so happens in every frame.</summary>
    public void Walk()
    {
        errands.NoteVisit(Position);
        var passed = way.FindLastIndex(Math.Min(way.Count - 1, 2), point => Vector2.Distance(point, Position) < Arrival);
        way.RemoveRange(0, passed + 1);
        keys.Steer(breach is { } spot ? spot - Position : way is [var next, ..] ? next - Position : default);
    }

    static string Place(Vector2 point) => $"{point.X:0.#},{-point.Y:0.#}";

    void PlanWay(Sighting seen, Foe? foe)
    {
        terrain.Explore(Position, seen.Dangers);
        var before = errand;
        errand = null;
        if (foe is not null && Stand(seen) is { } stand)
        {
            way = terrain.WayTo(stand);
            return;
        }

        errand = errands.Choose(quiet);
        if (errand is not { } goal)
        {
            way = terrain.WayTo(Refuge(seen));
            return;
        }

        way = [.. terrain.WayTo(goal.Spot), goal.Point];
        dawdled = way.Count <= 2 && goal.Subject == before?.Subject ? dawdled + 2 * GlanceSeconds : 0;
        if (dawdled > 3 * SnagSeconds)
            errands.PutOff(goal);
    }

    void NoticeSnag()
    {
        var meansToStand = way.Count == 0 || keys.IsHeld(Key.Space) || Player.Node.Get<Body>().FreezePosition;
        if (meansToStand || Vector2.Distance(halt.At, Position) > Arrival)
        {
            halt = (Position, Global.GameTime);
        }
        else if (Global.GameTime - halt.Since > SnagSeconds)
        {
            terrain.NoteSnag(terrain.SpotAt(way[0]));
            halt.Since = Global.GameTime;
        }
    }

    void NoticeStandstill()
    {
        visited.Add(terrain.SpotAt(Vector2.Round(Position / 2) * 2));
        var wounds = battle.GetActiveMonsters().Where(monster => monster.IsTarget)
            .Sum(monster => monster.monsterDataLogic.GetMaxHp() - monster.monsterDataLogic.GetCurHp());
        if (wounds != lastWounds)
            (lastWounds, inVain) = (wounds, 0);

        var state = (visited.Count, wounds, TaskManager.Instance.GetKillCount(), TaskManager.Instance.m_CurTask);
        if (!state.Equals(progress.State))
            progress = (state, Global.GameTime);
        else if (Global.GameTime - progress.Since > StuckSeconds)
            throw new PlaytestException($"The bot is stuck {Doing}" + (CanShoot ? "" : ", without ammunition"));
    }
}
