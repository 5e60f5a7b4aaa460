using orvelCommon;

/// <summary>
/// The root of a map: it places the player, fills the pool, runs the trigger zones and lists the active monsters.
/// </summary>
public sealed partial class MapScript : Component
{
    const int MostPooledOfAKind = 10;

    static readonly (string Path, int Count)[] PooledEffects =
    [
        (Global.BloodPrefab, 10), (Global.GunShootEffect, 10), (Global.ShootFlyEffect, 10), (Global.mHitEff, 10),
        (Global.MonsterBullet8, 5), (Global.MonsterBullet28, 5), (Global.MonsterBullet103, 10), (Global.DropProp, 10),
        (Global.Barrage1, 10),
    ];

    public Node? startPosition;

    /// <summary>The name of the map's monster scene file.</summary>
    public string monsterFile = "";

    Node? m_Role;
    bool m_IsInited;

    public List<MonsterAi> GameMonsters { get; } = [];

    bool IsInPlay => m_IsInited && Global.IsBattleRunning && m_Role.Exists();

    public void Init()
    {
        ReadScnFile();
        m_Role = Scene.Current.Find<PlayerControl>()?.Node;
        if (startPosition is not null)
            m_Role?.WorldPosition = startPosition.WorldPosition;

        foreach (var (path, count) in PooledEffects)
            ObjectPool.getInstance().AddObject(path, count);
        m_IsInited = true;
    }

    public void ReadScnFile()
    {
        if (!Global.m_initRes)
            GameLoder.StartUp();

        m_Triggets = MonsterSceneFile.Load(monsterFile);
        mActiveTriggets.Clear();
        mMonsterPool.Clear();
        foreach (var (path, count) in m_Triggets.SelectMany(zone => zone.mMonsters).CountBy(entry => entry.mPrefabName))
            ObjectPool.getInstance().AddObject(path, Math.Min(count, MostPooledOfAKind));
    }

    /// <summary>The drop groups of the monsters that the zones still have to bring in.</summary>
    public IEnumerable<int> DropGroups => m_Triggets.SelectMany(zone => zone.mMonsters).Select(monster => monster.dropGroupId);

    public List<MonsterAi> GetActiveList() => GameMonsters;

    /// <summary>A monster that is listed already stays listed once.</summary>
    public void AddActMonster(MonsterAi monster)
    {
        if (!GameMonsters.Contains(monster))
            GameMonsters.Add(monster);
    }

    public void RemoveActMonster(MonsterAi monster) => GameMonsters.Remove(monster);

    protected override void OnCreate()
    {
        if (Global.mMapState == MAP_STATE.MAP_STATE_CHANGEING)
            Global.mMapState = MAP_STATE.MAP_STATE_CHANGEOVER;
    }

    protected override void OnStart()
    {
        if (Global.mMapState == MAP_STATE.MAP_STATE_CHANGEOVER)
            Global.mMapState = MAP_STATE.MAP_STATE_NORMAL;
    }

    protected override void OnFrame()
    {
        if (IsInPlay)
            FindTrigger();
    }

    protected override void OnLateFrame()
    {
        if (IsInPlay)
            SpawnMonster();
    }
}
