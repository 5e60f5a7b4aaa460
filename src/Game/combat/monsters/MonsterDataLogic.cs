/// <summary>What a monster is: its kind, its levels and the stats of its present life.</summary>
public sealed partial class MonsterDataLogic : Component
{
    public int pieceConfigId;

    /// <summary>The levels of defence, attack and health; 0 takes the mission's.</summary>
    public int Level, AtkLevel, HpLevel;

    public int DropGrounpId = -1;

    /// <summary>Sleeping monsters that wake together with this one.</summary>
    public Node[] objActivedAfterActive = [];

    /// <summary>It sleeps in plain sight and a hit wakes it. Otherwise it stays hidden until the player comes near.</summary>
    public bool wanderable = true;

    public bool isBoss, isElite;

    /// <summary>The near hit box and the two of the skills.</summary>
    public Node? mAtkBox, mSpAtkBox1, mSpAtkBox2;

    float m_SpeedMole = 1;
    float m_SpeedMoleTime = 1;
    float m_AttackMole = 1;
    float m_DamageMole;
    int atkPercentIdx, skillAtkPercentIdx;

    public MonsterData monsterData { get; private set; } = null!;

    public MonsterConfig m_MonsterConfig => field ??= GameConfigData.monsterConfigDic[pieceConfigId];

    public MonsterAnimaConfig m_MonsterAnimaConfig => field ??= GameConfigData.monsterAnimaConfigDic[pieceConfigId];

    public IReadOnlyList<BossEventData> eventList { get; private set; } = [];

    public bool mIsTransform { get; set; }

    MonsterAi m_MonsterAi => field ??= Node.Get<MonsterAi>();

    /// <summary>Starts a new life with full health.</summary>
    public void init()
    {
        monsterData = new MonsterData(pieceConfigId, Level, AtkLevel, HpLevel);
        if (isBoss)
            eventList = BossEventFile.Load(Node.Name, Node.FindBelow<RigRenderer>()?.Rig);
    }

    public void Recycle()
    {
        monsterData.curHp = monsterData.mAllHp;
        (m_SpeedMole, mIsTransform) = (1, false);
    }

    public float GetMaxHp() => monsterData.mAllHp;

    public float GetCurHp() => monsterData.curHp;

    public float GetDef() => monsterData.mDefense;

    public int GetCurLevel() => monsterData.mLevel;

    public float GetActiveDistance() => monsterData.mActiveDistance;

    public float GetAttackDis() => monsterData.mAtkDis;

    public float GetLongAtkDis() => monsterData.mLongAtkDis;

    public float GetRepelReduce() => m_MonsterConfig.mRepelReduce;

    public float GetRunSpeed() => monsterData.m_Speed * m_SpeedMole;

    public float GetAttack(bool isSkill) => monsterData.mAtk * m_AttackMole
        * (isSkill ? m_MonsterConfig.skillAtkPercent[skillAtkPercentIdx] : m_MonsterConfig.atkPercent[atkPercentIdx]);

    /// <summary>Selects the strength of a skill. One that the tables lack keeps that of the skill before.</summary>
    public void GetSkillAtkPercent(string skillName)
    {
        var index = m_MonsterAnimaConfig.skillAtkName.IndexOf(skillName);
        if (index >= 0 && index < m_MonsterConfig.skillAtkPercent.Length)
            skillAtkPercentIdx = index;
    }

    /// <summary>Multiplies the run speed for so many seconds.</summary>
    public void SetRunSpeed(float addVal, float instantTime) => (m_SpeedMole, m_SpeedMoleTime) = (addVal, instantTime);

    public void SetAttack(float value) => m_AttackMole = value;

    public void SetDamageMole(float value) => m_DamageMole = value;

    public void SetDamage(float value) => monsterData.curHp = MathF.Max(0, monsterData.curHp - (1 - m_DamageMole) * value);

    protected override void OnFrame()
    {
        if (m_SpeedMoleTime < 0)
            return;

        m_SpeedMoleTime -= Clock.Delta;
        if (m_SpeedMoleTime <= 0)
            m_SpeedMole = 1;
        m_MonsterAi.ResetMoveSpeed();
    }
}
