/// <summary>The stats of one kind of monster. A stat at level L is its base plus L times its <c>Coe</c>.</summary>
public sealed class MonsterConfig
{
    public int mid;
    public string name = "";
    public float mHp, mHpCoe;
    public float mAtk, mAtkCoe;
    public float mDefense, mDefenseCoe;
    public float mWanderingSpeed, mRunSpeed;
    public float mAtkDis, mAtkLongDis;

    /// <summary>How near the player wakes it.</summary>
    public float mActiveDistance;

    public int mDropScore;
    public float mSpeedMoleTime;
    public bool mIgnoreHurtAnimation;

    /// <summary>The share of the monster's attack that each of its attacks deals.</summary>
    public float[] atkPercent = [];

    /// <summary>The same for the skills, in the order of <see cref="MonsterAnimaConfig.skillAtkName"/>.</summary>
    public float[] skillAtkPercent = [];

    public float mRepelReduce;
}

/// <summary>How one kind of monster looks and sounds. Each list holds the names to pick from, or one empty name.</summary>
public sealed class MonsterAnimaConfig
{
    public int mid;
    public string mPrefableName = "";
    public List<string> monsterAnimaNameWandering = [], monsterAnimaNameRun = [], monsterAnimaNameIdle = [];
    public List<string> atkName = [], longDisAtkName = [], skillAtkName = [];
    public List<string> monsterAnimaNameDeath = [], monsterAnimaNamehurt = [];
    public List<string> hitEft = [], mHitEftActionName = [];
    public List<string> mInjuredAudio = [], mDeadthAudio = [], mWakeUpAudio = [], mAttackAudio = [];
}
