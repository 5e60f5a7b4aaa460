/// <summary>The lasting harm that monsters do to the player.</summary>
static class Ailments
{
    public const float PoisonSeconds = 8;

    const float SlowSeconds = 4;
    const float SlowFactor = 0.7f;
    const float Period = 1;

    /// <summary>
    /// The amount is handed over together with Period, so damagePerSecond is a rate per second only
    /// while Period stays 1; changing Period means converting the amount here.
    /// </summary>
    public static void Poison(this PlayerControl player, float damagePerSecond, float seconds) =>
        player.AddBuff(BuffType.Poisoning, BuffEffectType.InstantDamage, seconds, damagePerSecond, Period);

    public static void Slow(this PlayerControl player) =>
        player.AddBuff(BuffType.Decelerate, BuffEffectType.InstantChangeMoveSpd, SlowSeconds, SlowFactor, Period);
}
