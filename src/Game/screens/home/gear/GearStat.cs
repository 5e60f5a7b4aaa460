using System.Globalization;

/// <summary>One row of a stat panel, for any level of one piece of gear.</summary>
/// <param name="Row">The name of the row's node.</param>
/// <param name="Share">How full the bar is; null for a stat without one.</param>
/// <param name="Format">How the exact value is written; without one, the figure keeps to the whole part.</param>
public sealed record GearStat(string Row, Func<int, float> Value, Func<int, float>? Share, string? Format = null)
{
    const string Seconds = "#0.00", FinePercent = "#0.00'%'", Percent = "0.##'%'", Plain = "0.##";
    const float MostPierce = 5;

    /// <summary>The bar jumps to its length instead of growing.</summary>
    public bool Jumps { get; init; }

    public static GearStat[] Of(PlayerGear gear) => gear is PlayerWeapon weapon ? Of(weapon) : Of((PlayerEquip)gear);

    public string Written(int level) => Value(level).ToString(Format ?? Plain, CultureInfo.InvariantCulture);

    static GearStat[] Of(PlayerWeapon gun)
    {
        var (top, pierce) = (gun.getMaxUpgradeLevel(), gun.getWpData().Penetration);
        return
        [
            Growing("damage", top, gun.getAtkByLevel),
            Growing("rate", top, level => gun.getFireRateByLecel(level, fromUI: true)),
            new("pierce", _ => pierce, _ => Ratio(pierce, MostPierce)),
            Growing("magazine", top, level => gun.getMaxMagezineByLevel(level)),
            new("reload", Reload, level => Ratio(Reload(level) - Reload(top), Reload(1) - Reload(top)), Seconds) { Jumps = true },
            Growing("accuracy", top, level => gun.getAccuracyByLevel(level, fromUI: true), FinePercent),
            Growing("critrate", top, level => gun.getCritRateByLevel(level, fromUI: true), Percent),
            Growing("critdamage", top, level => gun.getCritDamageByLevel(level, fromUI: true), Percent),
        ];

        float Reload(int level) => gun.getReloadTimeByLevel(level);
    }

    static GearStat[] Of(PlayerEquip piece)
    {
        var top = piece.getMaxUpgradeLevel();
        return
        [
            Growing("hp", top, level => MathF.Floor(piece.getHpByLevel(level))),
            Growing("defense", top, level => MathF.Floor(piece.getDefenseByLevel(level))),
            new("move", level => MathF.Floor(piece.getMoveByLevel(level)), null),
        ];
    }

    static GearStat Growing(string row, int topLevel, Func<int, float> value, string? format = null) =>
        new(row, value, level => Ratio(value(level), value(topLevel)), format);

    static float Ratio(float part, float whole) => whole == 0 ? 0 : Math.Clamp(part / whole, 0, 1);
}
