namespace Cinderwake.Playtest;

/// <summary>A running battle on an empty test map, into which monsters are put one by one.</summary>
public sealed class Arena
{
    /// <summary>Waits for the battle of a game that was started with <see cref="For"/>.</summary>
    public Arena(GameDriver game)
    {
        Game = game;
        game.WaitUntil(() => Global.mInitGame && Global.IsBattleRunning);
        game.Step(2);
    }

    public GameDriver Game { get; }

    public PlayerControl Player => GameManager.Instance.CurPlayer;

    public List<MonsterAi> Monsters => GameManager.Instance.GetActiveMonsters();

    /// <summary>How often the player has been hurt.</summary>
    public int Hits => Global.completeLevelData!.HurtCount;

    public static GameSetup For(GameSetup setup) => setup with { ContentFolder = GameSetup.TestContent, Map = "arena" };

    /// <summary>Takes a monster from the pool and puts it, asleep, at an offset from the player.</summary>
    public MonsterAi Place(string template, float x, float y = 0, Action<MonsterDataLogic>? prepare = null)
    {
        var monster = Add(template, new Vector2(x, y), prepare);
        Game.Step();
        return monster;
    }

    /// <summary>The same without running a frame.</summary>
    public MonsterAi Add(string template, Vector2 offset, Action<MonsterDataLogic>? prepare = null)
    {
        var monster = ObjectPool.getInstance().GetPrefab(template).Get<MonsterAi>();
        monster.Node.SetParent(GameManager.Instance.Map.Node);
        monster.Node.WorldPosition = Player.Node.WorldPosition + offset;
        monster.m_MonsterState = MONSTER_STATE.MONSTER_STATE_SLEEP;
        prepare?.Invoke(monster.monsterDataLogic);
        GameManager.Instance.AddActiveMonster(monster);
        return monster;
    }

    public float DistanceTo(MonsterAi monster) => Vector2.Distance(monster.Node.WorldPosition, Player.Node.WorldPosition);

    public bool Suffers(BuffType buff) => Player.buffLogic.Find(buff) is not null;

    public IEnumerable<T> Live<T>()
        where T : Component => Scene.Current.Nodes.Select(node => node.TryGet<T>()).OfType<T>().Where(found => found.IsLive);

    public void HealPlayer() => Player.updateHp(Player.GetTotalHp());
}
