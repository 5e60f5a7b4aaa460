public enum BuffEffectType { InstantChangeMoveSpd, InstantDamage, InstanceAddHp, SpeedUpSpiltBullet }

/// <summary>A timed effect on the player. It first applies one period after it began.</summary>
public sealed class Buff(BuffType buffType, BuffEffectType effectType, float totaltime, float effectvalue, float effectpertime)
{
    public readonly BuffType buffType = buffType;
    public readonly BuffEffectType effectType = effectType;
    public readonly float effectValue = effectvalue;
    public readonly float effectPerTime = effectpertime;

    /// <summary>The seconds left.</summary>
    public float totalTime = totaltime;

    /// <summary>The seconds since the effect last applied.</summary>
    public float lastEffectPerTime;
    public EffectComplete? BuffCompleted;

    public delegate void EffectComplete();
}
