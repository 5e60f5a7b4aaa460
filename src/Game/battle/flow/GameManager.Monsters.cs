public sealed partial class GameManager
{
    public List<MonsterAi> GetActiveMonsters() => Map.GetActiveList();

    public void AddActiveMonster(MonsterAi montserAi) => Map.AddActMonster(montserAi);

    public void RemoveActiveMonster(MonsterAi monsterAi) => Map.RemoveActMonster(monsterAi);

    /// <param name="active">Not used: every called monster is awake.</param>
    public void CallMonster(Node trsans, int confgId, int count, bool active)
    {
        for (var i = 0; i < count; i++)
        {
            var node = ObjectPool.getInstance().GetPrefab(GameConfigData.monsterAnimaConfigDic[confgId].mPrefableName);
            // The parent is set first, so that the world position and rotation that follow are
            // applied under the map.
            node.SetParent(Map.Node);
            (node.WorldPosition, node.WorldRotation) = (trsans.WorldPosition, Rng.Range(0, 360));

            var (stats, monster) = (node.Get<MonsterDataLogic>(), node.Get<MonsterAi>());
            // A pooled node may carry levels from an earlier use, so they are zeroed before init
            // runs. The monster joins the active list only once it is set up and awake.
            stats.Level = stats.AtkLevel = stats.HpLevel = 0;
            stats.init();
            monster.wakeUp();
            AddActiveMonster(monster);
        }
    }
}
