/*
 * Takes a monster from its last hit to the pool. ReactToHit calls monsterDeath when no health is
 * left; that settles the health bar, calls Collapse, counts the kill and leaves the drops. From
 * then on OnFrame reaches LiesDead, which counts mDeathAnimaTime down, fades the corpse and at
 * zero calls Recycle. Collapse stops what the living monster had under way, while Recycle restores
 * what the next user of the pooled node relies on, so a new piece of state may need clearing in
 * one of them.
 */
using static MONSTER_ANIMA_STATE;
using static MONSTER_STATE;

public sealed partial class MonsterAi
{
    const float CorpseSeconds = 10;
    const float CorpseFadeSeconds = 1;
    const string BoxTemplate = "Prefabs/item/dropProp_EquipBox";

    /// <summary>Seconds until the corpse goes back to the pool.</summary>
    float mDeathAnimaTime;

    static bool IsBossAbout =>
        GameManager.Instance.GetActiveMonsters().Exists(static monster => monster.IsTarget && monster.monsterDataLogic.isBoss);

    public void monsterDeath()
    {
        var stats = monsterDataLogic;
        // Tested before the count is raised below, so 0 means the first kill. Without level data
        // the comparison with null is false and the step is skipped.
        if (PlayerData.CurTeachPhase == TeachPhase.phase_one && Global.completeLevelData?.KillMonsterCount == 0)
        {
            GameManager.Instance.FreezePlayer(FreezeType.None);
            Global.OnEventTDU("level_01_target_complete_5", "param,1");
        }
        // Boss and elites share one health bar, so an elite's death leaves it up while a boss that
        // counts as a target is about.
        if (stats.isBoss || (stats.isElite && !IsBossAbout))
            GameManager.Instance.BattleUI.visibleBossHp(false);
        if (stats.isBoss)
            Tally.Add(ref DailyTaskManager.Instance.killBossCount);

        // Sets the state to dead, after which IsAlive is false and further hits are ignored.
        Collapse();
        Global.completeLevelData?.KillMonsterCount += 1;
        DailyTaskManager.Instance.AddKillCount(m_Player.CurWeaponType);
        TaskManager.Instance.SaveKillMonter(stats.pieceConfigId);
        DropItem(stats.DropGrounpId);
    }

    /// <summary>Leaves one pick of each list of a drop group on the ground; nothing for an id below 0.</summary>
    public void DropItem(int groupId)
    {
        if (groupId < 0)
            return;

        var row = GameConfigData.dropPropData[groupId];
        for (var list = 0; list < row.itemWeights.Count; list++)
        {
            // Each list is rolled on its own, so a row of three lists leaves up to three picks,
            // more if a pick names another group. A null roll leaves nothing for that list.
            var rolled = Global.Roll(row.itemWeights[list]);
            if (rolled is null)
                continue;

            var entry = rolled.Value;
            var (kind, id) = (row.types[list][entry], row.itemIds[list][entry]);
            if (kind == GamePropType.DropGroupId)
                DropItem((int)id);
            else if (kind != GamePropType.Item || id != ItemId.None)
                Drop(kind, id, row.itemNums[list][entry]);
        }
    }

    /// <summary>Each pick-up that a drop group can leave, also through the groups that it names, save those of no odds.</summary>
    public static IEnumerable<(GamePropType Kind, ItemId Id)> PossibleDrops(int groupId) => PossibleDrops(groupId, []);

    /// <summary>The template of the pick-up that lies on the ground.</summary>
    public static string DropTemplate(GamePropType kind, ItemId id) => kind == GamePropType.Box
        ? BoxTemplate
        : GameConfigData.itemData[(int)id].mapPrefab is [_, ..] and var template ? template : Global.DropProp;

    static IEnumerable<(GamePropType, ItemId)> PossibleDrops(int groupId, HashSet<int> seen)
    {
        // The set is shared by the whole recursion. If group 1 names 2 and 2 names 1, the second
        // visit to 1 ends here instead of recursing forever; a group named twice is listed once.
        if (groupId < 0 || !seen.Add(groupId))
            yield break;

        var row = GameConfigData.dropPropData[groupId];
        for (var list = 0; list < row.itemWeights.Count; list++)
        {
            for (var entry = 0; entry < row.itemWeights[list].Count; entry++)
            {
                var (kind, id) = (row.types[list][entry], row.itemIds[list][entry]);
                if (row.itemWeights[list][entry] <= 0 || (kind == GamePropType.Item && id == ItemId.None))
                    continue;

                if (kind != GamePropType.DropGroupId)
                {
                    yield return (kind, id);
                    continue;
                }

                foreach (var drop in PossibleDrops((int)id, seen))
                    yield return drop;
            }
        }
    }

    void Drop(GamePropType kind, ItemId id, int count)
    {
        var node = ObjectPool.getInstance().GetPrefab(DropTemplate(kind, id));
        node.WorldPosition = Node.WorldPosition;
        var item = node.Get<GameMapItem>();
        (item.DropItemType, item.Count) = (kind, count);
        if (kind != GamePropType.Box)
            item.PropType = id;
    }

    void Collapse()
    {
        // Ice sets the animation's time scale to 0, which would hold the death animation still.
        // The delayed call that would thaw it is dropped by clearTimeCounter below, so it has to
        // be undone here.
        Freeze(false);
        ShedIce();
        Attacks.OnDeath();
        clearTimeCounter();
        ForgetBossEvents();

        (m_MonsterState, m_TargetEnemy, m_Animation.Player.Updating) = (MONSTER_STATE_DETH, null, true);
        Play(MONSTER_ANIMA_STATE_DEATH);
        EndMove();
        // Read after Play, so Current is the death animation. One of 0.8 seconds gives 10.8 with
        // blood enabled and 0.8 without.
        mDeathAnimaTime = m_Animation.Rig!.LengthOf(m_Animation.Player.Current!) + (Global.mBloodEnable ? CorpseSeconds : 0);

        (m_Rigid.Velocity, m_CircleCol.Enabled) = (default, false);
        m_Animation.SortingLayer = SortingLayer.Parse("DeadUnit");
        PlayAnyOf(monsterDataLogic.m_MonsterAnimaConfig.mDeadthAudio);
        Node.Find(MinimapMarker)?.Active = false;
    }

    bool LiesDead()
    {
        if (m_MonsterState != MONSTER_STATE_DETH)
            return false;

        // OnPhysicsStep returns early for the dead, so the velocity is held at zero here.
        m_Rigid.Velocity = default;
        mDeathAnimaTime -= Clock.Delta;
        // Opaque until the last second, then in step with the time left: 0.5 seconds give an alpha
        // of 0.5.
        m_Animation.Color = m_Animation.Color with { A = Math.Clamp(mDeathAnimaTime / CorpseFadeSeconds, 0, 1) };
        if (mDeathAnimaTime <= 0)
            Recycle();
        return true;
    }

    /// <summary>Goes back to the pool, with nothing of this life left for the next.</summary>
    void Recycle()
    {
        (m_MonsterState, m_AnimaIdx, awaitsNextLife) = (MONSTER_STATE_RECYCLE, MONSTER_ANIMA_STATE_MOVE, true);
        monsterDataLogic.Recycle();
        ForgetMovement();
        // Also brings back full alpha, which the fade has taken to 0; without it the next life
        // would be invisible.
        ClearHitTint();
        // Called just when needed, because it makes the body dynamic, even one that was static.
        if (m_IsUnstoppable)
            SetUnstoppable(false);
        m_Animation.Player.Clear();
        m_Animation.SortingLayer = SortingLayer.Parse("Unit");

        ObjectPool.getInstance().ReturnPool(monsterDataLogic.m_MonsterAnimaConfig.mPrefableName, Node);
        GameManager.Instance.RemoveActiveMonster(this);
    }
}
