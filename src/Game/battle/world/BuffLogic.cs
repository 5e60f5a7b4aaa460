/// <summary>Runs the player's buffs, at most one of each kind, and keeps their icons in the HUD.</summary>
public sealed class BuffLogic : Component
{
    readonly List<Buff> playerBuffs = [];

    PlayerControl player => field ??= Node.Get<PlayerControl>();

    static BattleUI m_BattleUI => GameManager.Instance.BattleUI;

    /// <summary>If a buff of the kind is running, only its time is renewed.</summary>
    public void AddBuff(Buff buff)
    {
        if (Find(buff.buffType) is { } running)
        {
            running.totalTime = buff.totalTime;
            return;
        }
        playerBuffs.Add(buff);
        m_BattleUI.AddBuffState(buff.buffType);
    }

    public Buff? Find(BuffType type)
    {
        foreach (var buff in playerBuffs)
        {
            if (buff.buffType == type)
                return buff;
        }
        return null;
    }

    public void RemoveBuff(Buff buff)
    {
        if (playerBuffs.Remove(buff))
            m_BattleUI.RemoveBuffState(buff.buffType);
    }

    /// <summary>Lets the buff of a kind expire at the next tick.</summary>
    public void RemoveBuffByBuffType(BuffType type) => Find(type)?.totalTime = 0;

    /// <summary>Forgets all buffs, without undoing them or telling the HUD.</summary>
    public void ClearBuff() => playerBuffs.Clear();

    protected override void OnFrame()
    {
        if (Global.mGameState != Game_State.Game_State_Runing)
            return;

        for (var i = playerBuffs.Count - 1; i >= 0; i--)
        {
            if (playerBuffs[i].totalTime > 0)
                Tick(playerBuffs[i]);
            else
                Expire(playerBuffs[i]);
        }
    }

    // Nothing else would ever end a power-up that is running when the player leaves the map.
    protected override void OnDestroy() => Global.mBufferBulletTime = 0;

    void Tick(Buff buff)
    {
        buff.totalTime -= Clock.Delta;
        m_BattleUI.UpdateBuffState(buff.buffType, buff.totalTime);
        buff.lastEffectPerTime += Clock.Delta;
        if (Clock.Frames(buff.effectPerTime - buff.lastEffectPerTime) > 0)
            return;

        buff.lastEffectPerTime = 0;
        switch (buff.effectType)
        {
            case BuffEffectType.InstantChangeMoveSpd:
                player.ChangeMoveSpeed(buff.effectValue);
                break;
            case BuffEffectType.InstantDamage:
                player.ExcuteDamage(buff.effectValue, Global.invalid);
                break;
            case BuffEffectType.InstanceAddHp:
                player.updateHp(buff.effectValue);
                break;
            case BuffEffectType.SpeedUpSpiltBullet:
                Global.mBufferBulletTime = buff.totalTime;
                break;
        }
    }

    void Expire(Buff buff)
    {
        if (buff.effectType == BuffEffectType.SpeedUpSpiltBullet)
            Global.mBufferBulletTime = 0;
        else if (buff.effectType == BuffEffectType.InstantChangeMoveSpd)
            player.ChangeMoveSpeed(1);
        buff.BuffCompleted?.Invoke();
        RemoveBuff(buff);
    }
}
