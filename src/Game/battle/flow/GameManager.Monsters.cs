public sealed partial class GameManager
{
    public List<MonsterAi> GetActiveMonsters() => [];
    //W public List<MonsterAi> GetActiveMonsters() => Map.GameMonsters;

    /// <summary>A monster that is listed already stays listed once.</summary>
    public void AddActiveMonster(MonsterAi montserAi)
    {
        if (!GetActiveMonsters().Contains(montserAi))
            GetActiveMonsters().Add(montserAi);
    }

    public void RemoveActiveMonster(MonsterAi monsterAi) => GetActiveMonsters().Remove(monsterAi);

    /// <param name="active">Not used: every called monster is awake.</param>
    public void CallMonster(Node trsans, int confgId, int count, bool active)
    {
        for (var i = 0; i < count; i++)
        {
            var node = ObjectPool.getInstance().GetPrefab(GameConfigData.monsterAnimaConfigDic[confgId].mPrefableName);
            node.SetParent(Map.Node);
            (node.WorldPosition, node.WorldRotation) = (trsans.WorldPosition, Rng.Range(0, 360));

            var (stats, monster) = (node.Get<MonsterDataLogic>(), node.Get<MonsterAi>());
            stats.Level = stats.AtkLevel = stats.HpLevel = 0;
            stats.init();
            monster.wakeUp();
            AddActiveMonster(monster);
        }
    }
}
