using orvelCommon;

public sealed partial class MapScript
{
    /// <summary>With more monsters than this waiting to appear, a zone that is due waits too.</summary>
    public int triggerMaxNum = 1000;

    readonly List<TriggerData> mActiveTriggets = [];

    /// <summary>The monsters whose zone has fired, until they appear.</summary>
    readonly List<MonseterDataForTrigger> mMonsterPool = [];

    /// <summary>The zones that the player has not entered yet.</summary>
    List<TriggerData> m_Triggets = [];

    /// <summary>Arms the zones that the player stands in. Each is armed once.</summary>
    public void FindTrigger()
    {
        if (!Global.mEnableMonsterTrigger || m_Role is null)
            return;

        var player = m_Role.WorldPosition - Node.WorldPosition;
        for (var i = 0; i < m_Triggets.Count; i++)
        {
            if (!m_Triggets[i].Contains(player))
                continue;

            m_Triggets[i].mTime = 0;
            mActiveTriggets.Add(m_Triggets[i]);
            m_Triggets.RemoveAt(i--);
        }
    }

    /// <summary>Fires the zones that are due, and brings in the monsters whose time has come.</summary>
    public void SpawnMonster()
    {
        for (var i = 0; i < mActiveTriggets.Count; i++)
        {
            var zone = mActiveTriggets[i];
            zone.mTime -= Clock.Delta;
            if (zone.mTime > 0 || mMonsterPool.Count > triggerMaxNum)
                continue;

            Fire(zone);
            if (zone.mTriggerCount <= 0)
                mActiveTriggets.RemoveAt(i--);
        }

        for (var i = 0; i < mMonsterPool.Count; i++)
        {
            var entry = mMonsterPool[i];
            entry.mTiming -= Clock.Delta;
            if (entry.mTiming > 0)
                continue;

            mMonsterPool.RemoveAt(i--);
            Spawn(entry);
        }
    }

    void Fire(TriggerData zone)
    {
        zone.mTriggerCount--;
        zone.mTime = zone.mDelta;
        foreach (var entry in zone.mMonsters)
        {
            var pending = mMonsterPool.Contains(entry) ? entry.Clone() : entry;
            pending.mTiming = pending.mShowTime;
            mMonsterPool.Add(pending);
        }
    }

    void Spawn(MonseterDataForTrigger entry)
    {
        var node = ObjectPool.getInstance().GetPrefab(entry.mPrefabName);
        node.SetParent(Node);
        node.Position = new Vector2(entry.mPosX, entry.mPosY);

        var (stats, monster) = (node.Get<MonsterDataLogic>(), node.Get<MonsterAi>());
        (stats.Level, stats.AtkLevel, stats.HpLevel) = (entry.mLevel, entry.mAtkLevel, entry.hpLevel);
        stats.DropGrounpId = entry.dropGroupId;
        if (entry.active)
            monster.wakeUp();
        else
            monster.m_MonsterState = MONSTER_STATE.MONSTER_STATE_SLEEP;
        AddActMonster(monster);
    }
}
