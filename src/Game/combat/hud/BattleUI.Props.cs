// The bomb, the med kit and the role's skill. A cool-down lasts as long as its rig's animations.
public sealed partial class BattleUI
{
    const string StartAnimation = "huandan";
    const string CoolingAnimation = "CD";
    const float EmptyShakeSeconds = 0.2f;
    const float EmptyShakeStrength = 10;

    SkillData m_SkillData = null!;
    Button m_UseBombBtn = null!, m_UseMedicalBtn = null!, m_UseSkillBtn = null!;
    RigWidget m_BombCDAnim = null!, m_MedicalCdAnim = null!, m_SkillCdAnim = null!;
    bool m_BombInCD, m_MedicalInCD;
    bool m_SkillEnable = true;

    /// <summary>
    /// Decides both the skill thrown and the button's picture, from the same field that UseBomb
    /// spends, so the three agree.
    /// </summary>
    static bool HasBigBomb => PlayerData.mCurUseProp == ItemId.BigBomb;

    /// <summary>What the bomb button throws.</summary>
    public static PLAYER_SKILL BombSkill => HasBigBomb ? PLAYER_SKILL.SKILL_NORMALBOOM : PLAYER_SKILL.SKILL_ICEBOOM;

    public void FlushPlayerProp()
    {
        m_PropTrans.SetText("prop1/img_numBg/txt", PlayerData.GetPropCount(PlayerData.mCurUseProp));
        m_PropTrans.SetText("prop2/img_numBg/txt", PlayerData.GetPropCount(ItemId.MedicalKit));
    }

    public void UseBomb()
    {
        // The cool-down has to be tested first, because TrySpend does more than ask: it plays a
        // sound and takes one from the stock.
        if (m_BombInCD || !TrySpend(PlayerData.mCurUseProp, m_UseBombBtn))
            return;

        m_Player.UsePlayerSKill(BombSkill);
        VisibleBombCD(true);
    }

    public void UseMedical()
    {
        if (m_MedicalInCD || !TrySpend(ItemId.MedicalKit, m_UseMedicalBtn))
            return;

        m_Player.UsePlayerSKill(PLAYER_SKILL.SKILL_ADDHP);
        Tally.Add(ref DailyTaskManager.Instance.UseMedicalTotalCount);
        VisibleMedicalCD(true);
    }

    /// <summary>
    /// Call it with true only. It hands itself to ShowCoolDown, which calls it back with false when
    /// the animations end; that frees the button and hides the rig.
    /// </summary>
    public void VisibleBombCD(bool visible)
    {
        m_BombInCD = visible;
        ShowCoolDown(m_BombCDAnim, visible, VisibleBombCD);
    }

    public void VisibleMedicalCD(bool visible)
    {
        m_MedicalInCD = visible;
        ShowCoolDown(m_MedicalCdAnim, visible, VisibleMedicalCD);
    }

    /// <summary>
    /// Unlike the bomb and the med kit, the skill's button is hidden while it cools, and
    /// m_SkillEnable follows the button.
    /// </summary>
    public void VisibleSkillCD(bool visible)
    {
        ShowCoolDown(m_SkillCdAnim, visible, VisibleSkillCD, slowedBy: m_SkillData.cd);
        m_Player.SkillAnimation();
        m_UseSkillBtn.Node.Active = m_SkillEnable = !visible;
    }

    /// <summary>
    /// Plays the start animation, then the cooling one, then reports the end through setVisible.
    /// Nothing else times the cool-down, so changing the length of an animation changes how soon a
    /// prop can be used again.
    /// </summary>
    static void ShowCoolDown(RigWidget rig, bool visible, Action<bool> setVisible, float slowedBy = 1)
    {
        rig.Node.Active = visible;
        if (!visible)
            return;

        // The previous cool-down may have left the rig slowed, and the start animation is meant to
        // run at normal speed.
        rig.Player.TimeScale = 1;
        PlayThen(rig, StartAnimation, () =>
        {
            // Stretches only the cooling animation: a slowedBy of 8 plays it at an eighth of its
            // speed, so it lasts eight times as long. The default of 1 leaves it as it is.
            rig.Player.TimeScale = 1 / slowedBy;
            PlayThen(rig, CoolingAnimation, () => setVisible(false));
        });
    }

    void BindProps(roleData role)
    {
        m_UseBombBtn = m_PropTrans.OnClick("prop1/img_icon", UseBomb, sound: null);
        m_UseBombBtn.Node.SetSprite(".", HasBigBomb ? Global.Grenade : Global.iceGrenade);
        m_BombCDAnim = m_UseBombBtn.Node.Get<RigWidget>("spine_incd");
        m_UseMedicalBtn = m_PropTrans.OnClick("prop2/img_icon", UseMedical, sound: null);
        m_MedicalCdAnim = m_UseMedicalBtn.Node.Get<RigWidget>("spine_incd");
        FlushPlayerProp();

        m_SkillData = GameConfigData.playerSkill[role.sklId];
        m_UseSkillBtn = m_PropTrans.OnClick("prop3/img_icon", UseRoleSkill);
        m_SkillCdAnim = m_PropTrans.Get<RigWidget>("prop3/spine_incd");
        m_PropTrans.SetSprite("prop3/img_icon", m_SkillData.icon);
        // The cool-down picture is found by name, so a skill's icon needs a companion with the
        // same name and "_2" at the end.
        m_PropTrans.SetSprite("prop3/img_cdicon", m_SkillData.icon + "_2");
    }

    void UseRoleSkill()
    {
        if (!Global.IsBattleRunning || !m_SkillEnable)
            return;

        VisibleSkillCD(true);
        // The configured id is cast straight to the enum, so the ids in the skill table have to
        // match the values of PLAYER_SKILL.
        m_Player.UsePlayerSKill((PLAYER_SKILL)m_SkillData.id);
        Tally.Add(ref DailyTaskManager.Instance.UseRoleSkillTotalCount);
        Tally.Add(ref DailyTaskManager.Instance.useRoleSkillCount);
    }

    /// <summary>Takes one of a prop while the battle runs. With none left its button shakes.</summary>
    bool TrySpend(ItemId prop, Button button)
    {
        if (!Global.IsBattleRunning)
            return false;

        AudioManager.playAudio("battle_throwitem");
        if (PlayerData.GetPropCount(prop) <= 0)
        {
            // The parent shakes, which takes the button and its count along.
            button.Node[".."].ShakePosition(EmptyShakeSeconds, EmptyShakeStrength);
            return false;
        }

        // The stock goes down before the counts are written again, so the buttons show what is
        // left by the time the caller uses the prop.
        PlayerData.UseProp(prop, 1);
        FlushPlayerProp();
        return true;
    }
}
