// Health, damage, death and revival.
public sealed partial class PlayerControl
{
    const float NeutralDefence = 500, DefenceScale = 2000;
    const float ProtectionSeconds = 3, FlickerSeconds = 0.2f;
    const int FirstBossLevelId = 2;

    static readonly Color flashColor = Color.White.Faded(0.5f);

    /// <summary>The protection after a revival is running.</summary>
    bool m_IsRebirth;
    float ColorTime;

    /// <summary>The killing blow may take it below zero.</summary>
    public float m_CurHp { get; private set; }

    bool CanBeHurt => Global.mGameState == Game_State.Game_State_Runing && !m_IsRebirth && m_CurHp > 0 && !Global.invincible;

    public float GetTotalHp() => roleData.mHp + EquipManager.Instance.GetEquipAttr(Equip_attribute.equip_attr_hp);

    public float GetDefend() => roleData.mDef + EquipManager.Instance.GetEquipAttr(Equip_attribute.equip_attr_def);

    public float HpPecent() => m_CurHp / GetTotalHp();

    /// <summary>Takes a hit, reduced by defence. Ignored while the player is protected or the battle is not running.</summary>
    /// <param name="id">The attacking monster's config id, or -1.</param>
    public void ExcuteDamage(float value, int id)
    {
        if (!CanBeHurt)
            return;

        PlaySound("role_injured");
        m_CurHp -= value * DamageFactor(GetDefend());
        Global.completeLevelData?.HurtCount += 1;
        m_BattleUI.ShowPlayerHurt();
        m_BattleUI.updateHp(GetTotalHp(), m_CurHp);

        if (m_CurHp <= 0)
            Die(killerId: id);
    }

    /// <summary>Adds to the health, within zero and the maximum.</summary>
    public void updateHp(float val)
    {
        m_CurHp = Math.Clamp(m_CurHp + val, 0, GetTotalHp());
        m_BattleUI.updateHp(GetTotalHp(), m_CurHp);
    }

    /// <summary>Restores full health. For a while the player cannot be hurt and walks through monsters.</summary>
    public void ReBirth()
    {
        m_CurHp = GetTotalHp();
        m_BattleUI.updateHp(GetTotalHp(), m_CurHp);
        (m_IsRebirth, ColorTime) = (true, FlickerSeconds);
        CollideWithMonsters(false);
        CallBackDelay(ProtectionSeconds, EndProtection);
    }

    // Below the neutral defence a hit does more than its value.
    static float DamageFactor(float defence) => 1 - (defence - NeutralDefence) / (defence + DefenceScale);

    static void CollideWithMonsters(bool collide) =>
        Physics.SetLayersMeet(Layer.Parse("player"), Layer.Parse("monster"), collide);

    void Die(int killerId)
    {
        PlaySound("role_die01");
        GameManager.Instance.PlayerDead();
        if (Global.mCurFightLevelId == FirstBossLevelId)
            Global.OnEventTDU("level_03_boss_playerdie", "param," + killerId);
    }

    void EndProtection()
    {
        m_IsRebirth = false;
        rig.Color = Color.White;
        CollideWithMonsters(true);
    }

    void FlashColor() =>
        (ColorTime, rig.Color) = ColorTime >= FlickerSeconds ? (0, Color.White) : (ColorTime + Clock.Delta, flashColor);
}
