/*
 * Turns the rows of the monster, role, skill, buff and audio tables into records. Each parser
 * receives the rows and the store to fill, and passes on a function that builds one value from one
 * row. That function never sets the store's key; the fill helper does. The column names are plain
 * strings, so renaming a column in a table means changing it here too.
 */
namespace orvelCommon;

public static partial class GameXmlLoader
{
    /// <summary>
    /// Uses FillKeepingFirst, so the first row of a repeated id is the one that counts. The hurt
    /// animation is ignored only for a noInjuredAct of exactly -1; 0 and 1 both give false.
    /// </summary>
    public static void ParserMonsterConfig(TableRow[] rows, Dictionary<int, MonsterConfig> store) =>
        rows.FillKeepingFirst(store, row => new MonsterConfig
        {
            mid = row.Int("id"),
            name = row.Text("name"),
            mHp = row.Int("hp"),
            mHpCoe = row.Int("hpGrow"),
            mAtk = row.Int("atk"),
            mAtkCoe = row.Int("atkGrow"),
            mDefense = row.Int("def"),
            mDefenseCoe = row.Int("defGrow"),
            mWanderingSpeed = row.Float("moveIdle"),
            mRunSpeed = row.Float("moveAtk"),
            mAtkDis = row.Float("atkDis"),
            mAtkLongDis = row.Float("atkDisLong"),
            mSpeedMoleTime = row.Float("speedChange"),
            mActiveDistance = row.Float("weakupDis"),
            mIgnoreHurtAnimation = row.Int("noInjuredAct") == -1,
            mDropScore = row.Int("scoreDrop"),
            mRepelReduce = row.Float("repelReduce"),
            atkPercent = row.Percents("atkPercent"),
            skillAtkPercent = row.Percents("skillAtkPercent"),
        });

    /// <summary>
    /// Only the prefab is a single text. The animation, effect and sound columns are read as lists,
    /// even where they hold one name. A repeated id is treated as in ParserMonsterConfig, which
    /// keeps the two monster tables in step.
    /// </summary>
    public static void ParserMonsterAnimaConfig(TableRow[] rows, Dictionary<int, MonsterAnimaConfig> store) =>
        rows.FillKeepingFirst(store, row => new MonsterAnimaConfig
        {
            mid = row.Int("id"),
            mPrefableName = row.Text("prefab"),
            monsterAnimaNameWandering = row.Texts("idleAct"),
            monsterAnimaNameRun = row.Texts("moveAct"),
            atkName = row.Texts("atkAct"),
            longDisAtkName = row.Texts("atkActLong"),
            skillAtkName = row.Texts("skillAtkAct"),
            monsterAnimaNameDeath = row.Texts("dieAct"),
            monsterAnimaNamehurt = row.Texts("injuredAct"),
            monsterAnimaNameIdle = row.Texts("idle"),
            hitEft = row.Texts("eftHit"),
            mHitEftActionName = row.Texts("eftBlood"),
            mInjuredAudio = row.Texts("audioInjured"),
            mDeadthAudio = row.Texts("audioDie"),
            mWakeUpAudio = row.Texts("audioWake"),
            mAttackAudio = row.Texts("audioAtk"),
        });

    /// <summary>
    /// Defence comes from the column "dep" and is a float, while monsters have the integer column
    /// "def".
    /// </summary>
    public static void ParserRoleConfig(TableRow[] rows, Dictionary<int, roleData> store) =>
        rows.Fill(store, row => new roleData
        {
            mId = row.Int("id"),
            sklId = row.Int("skill"),
            mName = row.Text("name"),
            headIcon = row.Text("HeadIcon"),
            mDescrib = row.Text("des"),
            pic = row.Text("pic"),
            picDetail = row.Text("pic_detail"),
            mHp = row.Int("hp"),
            mMoveSpd = row.Float("move"),
            mDef = row.Float("dep"),
            mPrefab = row.Text("prefab"),
            spineTexture = row.Texts("charactorNeedAnimator"),
        });

    /// <summary>
    /// The icon comes from the column "pic", as it does for weapons and armour.
    /// </summary>
    public static void ParserSkillConfig(TableRow[] rows, Dictionary<int, SkillData> store) =>
        rows.Fill(store, row => new SkillData
        {
            id = row.Int("id"),
            name = row.Text("name"),
            des = row.Text("des"),
            icon = row.Text("pic"),
            cd = row.Float("cd"),
            m_Animation = row.Text("animation"),
        });

    /// <summary>
    /// The store is keyed by BuffType, but the record keeps its id as a plain integer.
    /// </summary>
    public static void ParserBuffConfig(TableRow[] rows, Dictionary<BuffType, BuffConfig> store) =>
        rows.Fill(store, row => new BuffConfig { Id = row.Int("id"), Icon = row.Text("icon") });

    /// <summary>
    /// The value is only the path, so the audio id is known from the key alone.
    /// </summary>
    public static void ParserAudioConfig(TableRow[] rows, Dictionary<AudioNameId, string> store) =>
        rows.Fill(store, row => row.Text("path"));
}
