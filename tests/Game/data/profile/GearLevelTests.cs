namespace Cinderwake.Game.Tests;

/// <summary>Real gear at its levels, worked out from weapon.xml, weaponLv.xml, equipment.xml and equipmentLv.xml.</summary>
public class GearLevelTests
{
    const int Warden = 0, Doorknocker = 4, Carapace = 8;

    /// <summary>
    /// The Warden starts with 76 attack, 200 shots a minute, 85 % accuracy, 1.2 s to reload, 10 % crits of 150 % and 12 rounds.
    /// Level 5 adds 8 + 7 + 8 + 7 attack, 4 × 2 shots, 4 × 0.5 %, 4 × −0.03 s, 1 % crits (level 4), a round (level 3) and
    /// 25 % (level 5); level 10 adds 68, 18, 4.5 %, −0.27 s, 3 %, 3 rounds and 50 %, and nothing comes after it.
    /// </summary>
    [Theory]
    [InlineData(1, 76, 200, 0.3f, 85, 1.2f, 10, 12, 150)]
    [InlineData(5, 106, 208, 0.2885f, 87, 1.08f, 11, 13, 175)]
    [InlineData(10, 144, 218, 0.2752f, 89.5f, 0.93f, 13, 15, 200)]
    [InlineData(12, 144, 218, 0.2752f, 89.5f, 0.93f, 13, 15, 200)]
    public void A_weapon_adds_what_each_level_up_to_its_own_brings(int level, float attack, float shotsAMinute, float secondsAShot,
        float accuracy, float reload, float crits, int rounds, float critDamage) => ProfileBench.Run(_ =>
    {
        var weapon = WeaponManager.Instance.Add(Warden);
        weapon.mLevel = level;

        float[] stats =
        [
            weapon.getAtk(), weapon.getFireRate(fromUI: true), weapon.getFireRate(), weapon.getAccuracy(fromUI: true),
            weapon.getReloadTime(), weapon.getCritRate(fromUI: true), weapon.getMaxMagezine(), weapon.getCritDamage(fromUI: true),
        ];
        Assert.Equal([attack, shotsAMinute, secondsAShot, accuracy, reload, crits, rounds, critDamage], stats.Select(Round));
        Assert.Equal((accuracy, crits, critDamage), (Round(weapon.getAccuracy() * 100), Round(weapon.getCritRate() * 100),
            Round(weapon.getCritDamage() * 100)));
    });

    /// <summary>
    /// Shots a second over a magazine and its reload, times attack, times the crits, less accuracy × (1 − accuracy) %.
    /// The Warden: 12 rounds last 3.6 s of 4.8, so 2.5 shots a second × 76 × (1 + 0.1 × 1.5) × (1 − 0.85 × 0.15 %) = 218.2.
    /// At level 10: 15 rounds last 4.128 s of 5.058, 2.965 a second × 144 × (1 + 0.13 × 2) × (1 − 0.895 × 0.105 %) = 537.5.
    /// The Doorknocker's six pellets count 0.8 each for crits: 6 of 6 + 1.8 s at 75 a minute, 0.909 a second × 49
    /// × (1 + 0.05 × 4.8 × 1.5) × (1 − 0.5 × 0.5 %) = 60.4.
    /// </summary>
    [Theory]
    [InlineData(Warden, 1, 218)]
    [InlineData(Warden, 10, 537)]
    [InlineData(Doorknocker, 1, 60)]
    public void A_weapons_score_is_roughly_its_damage_a_second(int row, int level, int score) => ProfileBench.Run(_ =>
    {
        var weapon = WeaponManager.Instance.Add(row);
        weapon.mLevel = level;

        Assert.Equal(score, weapon.GetScore());
    });

    /// <summary>The carapace has 480 health and 205 defence; its first row adds nothing and each later one 48 and 20.
    /// The score is a tenth of the health, ten times the defence and ten times the speed, which is 0 here.</summary>
    [Theory]
    [InlineData(1, 480, 205, 2098)]
    [InlineData(4, 624, 265, 2712)]
    [InlineData(10, 912, 385, 3941)]
    [InlineData(11, 912, 385, 3941)]
    public void Armour_adds_what_each_level_up_to_its_own_brings(int level, float health, float defence, int score) =>
        ProfileBench.Run(_ =>
        {
            var carapace = EquipManager.Instance.Add(Carapace);
            carapace.mLevel = level;

            Assert.Equal((health, defence, 0f, score), (carapace.getHp(), carapace.getDefense(), carapace.getMove(), carapace.GetScore()));
        });

    /// <summary>
    /// The step from level 1 costs 400 money and 2 parts for the Warden, and 1800 money and 3 parts for the carapace; what is
    /// left over stays.
    /// </summary>
    [Theory]
    [InlineData(false, 400, 2, true, 0, 0)]
    [InlineData(false, 399, 2, false, 399, 2)]
    [InlineData(false, 400, 1, false, 400, 1)]
    [InlineData(false, 1000, 5, true, 600, 3)]
    [InlineData(true, 1800, 3, true, 0, 0)]
    [InlineData(true, 1799, 3, false, 1799, 3)]
    [InlineData(true, 1800, 2, false, 1800, 2)]
    [InlineData(true, 5000, 7, true, 3200, 4)]
    public void An_upgrade_can_be_paid_with_exactly_its_price(bool armour, int money, int parts, bool enough, int moneyLeft,
        int partsLeft) => ProfileBench.Run(_ =>
    {
        PlayerGear gear = armour ? EquipManager.Instance.Add(Carapace) : WeaponManager.Instance.Add(Warden);
        (PlayerData.Money, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle) = (money, armour ? 0 : parts, armour ? parts : 0);

        Assert.Equal(enough, gear.IsResEnough());
        if (enough)
            gear.Upgrade();
        var partsNow = armour ? PlayerData.EquipPuzzle : PlayerData.WeaponPuzzle;
        Assert.Equal((enough ? 2 : 1, moneyLeft, partsLeft), (gear.Level, PlayerData.Money, partsNow));
    });

    static float Round(float value) => MathF.Round(value, 4);
}
