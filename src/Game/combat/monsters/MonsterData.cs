/// <summary>The stats of one life of a monster.</summary>
public sealed class MonsterData
{
    public readonly int mLevel, mAtkLevel, mHpLevel;
    public readonly float mAllHp, mAtk, mDefense;
    public readonly float mWanderingSpeed, m_Speed;
    public readonly float mAtkDis, mLongAtkDis, mActiveDistance;
    /// <summary>
    /// Starts at mAllHp and, unlike the other stats, can change during the life.
    /// </summary>
    public float curHp;

    /// <summary>A level of 0 stands for that of the mission being fought.</summary>
    public MonsterData(int configId, int level, int atkLevel, int hpLevel)
    {
        var config = GameConfigData.monsterConfigDic[configId];
        var mission = GameConfigData.levelData[Global.mCurFightLevelId];
        // Each level falls back by itself: with 5, 0 and 0, defence follows level 5 while attack
        // and health follow the mission's own levels.
        mLevel = level == 0 ? mission.monsterLevel : level;
        mAtkLevel = atkLevel == 0 ? mission.monsterAtkLevel : atkLevel;
        mHpLevel = hpLevel == 0 ? mission.monsterHpLevel : hpLevel;

        // Grows linearly from the base: 100 health with a coefficient of 20 gives 160 at health
        // level 3.
        curHp = mAllHp = config.mHp + config.mHpCoe * mHpLevel;
        mAtk = config.mAtk + config.mAtkCoe * mAtkLevel;
        mDefense = config.mDefense + config.mDefenseCoe * mLevel;
        (mWanderingSpeed, m_Speed) = (config.mWanderingSpeed, config.mRunSpeed);
        (mAtkDis, mLongAtkDis, mActiveDistance) = (config.mAtkDis, config.mAtkLongDis, config.mActiveDistance);
    }
}
