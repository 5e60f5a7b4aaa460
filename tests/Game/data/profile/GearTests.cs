/*
 * Checks the stats, upgrades, loadout and "better spare" marks of weapons and armour, mostly on
 * made-up gear with round numbers. AddWeapon and AddArmour put a new row and its three level rows
 * in the shared tables and then have the manager add a piece of that row, so the expected values
 * follow from the two helpers. A piece has two numbers that are easily mixed up: mId is its own id
 * among the owned ones, counted from 0 in a run, while mWeaponId is its row in the table.
 */
using orvelCommon;
using static EQUIP_TYPE;
using static GUN_TYPE;

namespace Cinderwake.Game.Tests;

public class GearTests
{
    [Fact]
    public void A_weapon_grows_with_each_level_that_is_paid_for() => ProfileBench.Run(_ =>
    {
        var weapon = AddWeapon(GUN_TYPE_RIFLE, rank: 1, atk: 100);
        // 120 shots a minute are 60 / 120 = 0.5 s a shot; with true the rate stays a minute's, and
        // the crit rate of 0.5 comes as 50 %.
        Assert.Equal((0.5f, 120, 50), (weapon.getFireRate(), weapon.getFireRate(true), weapon.getCritRate(true)));
        // Levels 2 and 3 add 5 attack each, and level 7 is past the last row, so it counts as
        // level 3: 100 + 5 + 5 = 110.
        Assert.Equal((100, 110), (weapon.getAtk(), weapon.getAtkByLevel(7)));

        // One shot a second over magazine and reload, times 100, times 2 for crits, less 0.25 % for accuracy.
        Assert.Equal(199, weapon.GetScore());

        (PlayerData.Money, PlayerData.WeaponPuzzle, weapon.BulletNum) = (500, 2, 0);
        // The money is exactly enough, but two parts of the three are not: both have to be
        // covered.
        Assert.False(weapon.IsResEnough());
        PlayerData.WeaponPuzzle = 3;
        Assert.True(weapon.IsResEnough());
        weapon.Upgrade();

        Assert.Equal((0, 0), (PlayerData.Money, PlayerData.WeaponPuzzle));
        // Attack is 100 + 5 and the magazine 10 + 2. The reserve, emptied above, comes back as 4 ×
        // 10 = 40, which is four magazines of the size before the upgrade.
        Assert.Equal((2, 105, 12, 40), (weapon.Level, weapon.getAtk(), weapon.getMaxMagezine(), weapon.BulletNum));
        Assert.False(weapon.IsMaxLevel());

        // Home fills the reserve to four of the new twelve-round magazines.
        weapon.BulletNum = 3;
        WeaponManager.Instance.InitWeapons();
        Assert.Equal(48, weapon.BulletNum);

        // The third of its three level rows is the last.
        weapon.mLevel = 3;
        Assert.True(weapon.IsMaxLevel());
    });

    [Fact]
    public void The_loadout_keeps_a_weapon_and_spare_ones_are_ranked() => ProfileBench.Run(_ =>
    {
        var weapons = WeaponManager.Instance;
        AddWeapon(GUN_TYPE_HANDGUN, rank: 1, atk: 100);
        AddWeapon(GUN_TYPE_RIFLE, rank: 1, atk: 200);
        AddWeapon(GUN_TYPE_LMG, rank: 1, atk: 300);
        AddWeapon(GUN_TYPE_HANDGUN, rank: 2, atk: 50);
        weapons.AddWeaponToBag(0, 0);

        // Weapon 0 leads because it is in the loadout. Among the others rank goes before strength:
        // weapon 3 has the least attack but rank 2, and then 300 attack comes before 200.
        Assert.Equal([0, 3, 2, 1], weapons.GetSortedWeaponList(usingFirst: true).Select(weapon => weapon.mId));
        Assert.Equal([3, 2, 1, 0], weapons.GetSortedWeaponList(usingFirst: false).Select(weapon => weapon.mId));
        // The spare handgun has the higher rank but only half the attack, and the mark goes by
        // score.
        Assert.False(weapons.IsHaveBetterWeapon(GUN_TYPE_HANDGUN, 0));

        weapons.AddWeaponToBag(1, 1);
        // The better one is the LMG: long guns are compared with each other whatever their exact
        // type.
        Assert.True(weapons.IsHaveBetterWeapon(GUN_TYPE_RIFLE, 1));
        Assert.Equal(0, weapons.GetCurWeapon().mId);

        weapons.Remove(0);
        weapons.Remove(1);
        // The second removal was refused, because weapon 1 was by then the last in the loadout.
        Assert.Equal(1, weapons.GetCurWeapon().mId);

        // A new weapon gets the next id, but the place of the one last removed.
        weapons.Add(0);
        Assert.Equal([4, 1, 2, 3], weapons.GetPlayerWeaponIds());
    });

    [Fact]
    public void Any_change_of_the_loadout_puts_the_handgun_in_hand_and_its_last_weapon_stays() => ProfileBench.Run(_ =>
    {
        var weapons = WeaponManager.Instance;
        var (pistol, rifle, lmg) =
            (AddWeapon(GUN_TYPE_HANDGUN, rank: 1, atk: 100), AddWeapon(GUN_TYPE_RIFLE, 1, 300), AddWeapon(GUN_TYPE_LMG, 1, 200));
        weapons.AddWeaponToBag(rifle.mId, 1);
        // The loadout has no handgun yet, so the rifle is the one in hand.
        Assert.Same(rifle, weapons.GetCurWeapon());
        weapons.AddWeaponToBag(pistol.mId, 0);
        weapons.SetCurWeapon(rifle.mId);
        weapons.AddWeaponToBag(lmg.mId, 2);
        // The rifle had been chosen, but filling a third slot has brought the pistol back in hand.
        Assert.Same(pistol, weapons.GetCurWeapon());
        Assert.Equal(300, weapons.GetMaxAtkWeapon());

        // A slot is emptied only for the row that it holds.
        weapons.RemoveWeaponFromBag(lmg.mWeaponId, 1);
        Assert.Same(rifle, weapons.GetWeaponBySlotIdx(1));
        weapons.RemoveWeaponFromBag(lmg.mWeaponId, 2);
        Assert.Null(weapons.GetWeaponBySlotIdx(2));
        // Out of the loadout, the weapon is still owned.
        Assert.Same(lmg, weapons.GetWeaponById(lmg.mId));

        // The weapon in hand is sold: the first of the loadout takes its place; the last of the loadout cannot be sold.
        weapons.SetCurWeapon(rifle.mId);
        weapons.Remove(rifle.mId);
        Assert.Same(pistol, weapons.GetCurWeapon());
        weapons.Remove(pistol.mId);
        Assert.Equal([pistol.mId], weapons.GetInBagWeaponIds());
        Assert.Same(pistol, weapons.GetWeaponById(pistol.mId));
        // The LMG is not in the loadout, so it can be sold even though the pistol cannot.
        weapons.Remove(lmg.mId);
        Assert.Equal([pistol.mId], weapons.GetPlayerWeaponIds());
        Assert.Equal(100, weapons.GetMaxAtkWeapon());
        weapons.Clear();
        // With no weapons at all the strongest attack is 0 and not an error.
        Assert.Equal(0, weapons.GetMaxAtkWeapon());
        Assert.Empty(weapons.GetInBagWeaponIds());
    });

    [Fact]
    public void A_spare_weapon_is_marked_better_only_when_it_outscores_the_slot_in_its_own_group() => ProfileBench.Run(_ =>
    {
        var weapons = WeaponManager.Instance;
        weapons.AddWeaponToBag(AddWeapon(GUN_TYPE_HANDGUN, rank: 1, atk: 100).mId, 0);
        var rifle = AddWeapon(GUN_TYPE_RIFLE, rank: 1, atk: 200);
        weapons.AddWeaponToBag(rifle.mId, 1);

        // A strong handgun is no better long gun, and a twin of the rifle is no better than the rifle.
        var (handgun, twin) = (AddWeapon(GUN_TYPE_HANDGUN, 1, 900), AddWeapon(GUN_TYPE_RIFLE, 1, 200));
        // Ten rounds take 5 s and the reload another 5 s, so one shot a second: 900 × 2 × 0.9975 =
        // 1795.5 and 200 × 2 × 0.9975 = 399. Fractions are cut off, not rounded.
        Assert.Equal((1795, 399, 399), (handgun.GetScore(), rifle.GetScore(), twin.GetScore()));
        // The strong handgun beats the one in slot 0, the twin only equals the rifle, and slot 2
        // is empty, so a spare long gun is better than nothing.
        Assert.Equal(
            (true, false, true),
            (weapons.IsHaveBetterWeapon(GUN_TYPE_HANDGUN, 0), weapons.IsHaveBetterWeapon(GUN_TYPE_RIFLE, 1),
                weapons.IsHaveBetterWeapon(GUN_TYPE_NONE, 2)));

        var better = AddWeapon(GUN_TYPE_LMG, 1, 201);
        // 201 × 2 × 0.9975 = 400.995 is cut to 400, one point above the rifle, which is enough.
        Assert.Equal(400, better.GetScore());
        Assert.True(weapons.IsHaveBetterWeapon(GUN_TYPE_NONE, 1));
    });

    [Fact]
    public void A_spare_piece_is_marked_better_only_when_it_outscores_the_worn_one_of_its_slot() => ProfileBench.Run(_ =>
    {
        var armour = EquipManager.Instance;
        var helmet = AddArmour(EQUIP_TYPE_HELMET, 110);
        armour.PutOnEquip(helmet.mId);

        // At level 1: health / 10 + 40 for defence + 5 for speed.
        var (cap, twin, boots) = (AddArmour(EQUIP_TYPE_HELMET, 10), AddArmour(EQUIP_TYPE_HELMET, 110), AddArmour(EQUIP_TYPE_SHOES, 990));
        // The first level row already adds 10 health, so the helmet counts 120 / 10 + 45 = 57 and
        // the boots 1000 / 10 + 45 = 145.
        Assert.Equal((57, 47, 57, 145), (helmet.GetScore(), cap.GetScore(), twin.GetScore(), boots.GetScore()));
        // The twin only equals the worn helmet; the boots win because no shoes are worn; no gloves
        // are owned, so the empty slot has nothing better.
        Assert.Equal((false, true, false), (armour.IsHaveBetterEquip(EQUIP_TYPE_HELMET), armour.IsHaveBetterEquip(EQUIP_TYPE_SHOES),
            armour.IsHaveBetterEquip(EQUIP_TYPE_GLOVE)));

        Assert.Equal(58, AddArmour(EQUIP_TYPE_HELMET, 120).GetScore());
        Assert.True(armour.IsHaveBetterEquip(EQUIP_TYPE_HELMET));
    });

    [Fact]
    public void The_tenth_weapon_owned_is_reported_once() => FreshGame.Run(game =>
    {
        var phone = new Phone(game);
        Global.mIsConversionInitSuccess = true;
        var weapons = WeaponManager.Instance;
        var owned = weapons.GetPlayerWeaponIds().Count;
        // The steps below need room to fill up to nine: with 2 owned, 9 - 2 = 7 are added in
        // silence. From nine on the count would not pass ten as planned.
        Assert.InRange(owned, 1, 8);
        Assert.Empty(phone.During(() => Enumerable.Range(owned, 9 - owned).ToList().ForEach(_ => weapons.Add(0))));
        Assert.Equal(["f_10guns"], phone.During(() => weapons.Add(0)));
        // The eleventh weapon is not reported again.
        Assert.Empty(phone.During(() => weapons.Add(0)));
    });

    [Fact]
    public void Worn_armour_adds_up_one_piece_a_slot() => ProfileBench.Run(_ =>
    {
        var armour = EquipManager.Instance;
        var (cap, helmet) = (AddArmour(EQUIP_TYPE_HELMET, 10), AddArmour(EQUIP_TYPE_HELMET, 110));
        var boots = AddArmour(EQUIP_TYPE_SHOES, 0);
        // At level 1: 120 health / 10 + 4 defence * 10 + 0.5 speed * 10. Past the last level the last row counts.
        Assert.Equal((57, 170, 10), (helmet.GetScore(), helmet.getHpByLevel(9), helmet.getDefenseByLevel(9)));

        armour.PutOnEquip(cap.mId);
        armour.PutOnEquip(boots.mId);
        Assert.True(armour.IsHaveBetterEquip(EQUIP_TYPE_HELMET));

        // Both pieces are for the head, so the helmet takes the place of the cap.
        armour.PutOnEquip(helmet.mId);
        (PlayerData.Money, PlayerData.EquipPuzzle) = (100, 5);
        helmet.Upgrade();
        // The step from level 1 costs 70 money and 2 parts.
        Assert.Equal((30, 3), (PlayerData.Money, PlayerData.EquipPuzzle));
        // Defence 3 + 1 + 2 on the helmet at level 2 and 3 + 1 on the boots, health 110 + 10 + 20 and 0 + 10.
        Assert.Equal([10, 150, 1], Enum.GetValues<Equip_attribute>().Select(armour.GetEquipAttr));

        // The cap is no longer worn, so selling it changes nothing in what is worn; selling the
        // boots takes them off.
        armour.Remove(cap.mId);
        armour.Remove(boots.mId);
        Assert.Equal([helmet.mId], armour.GetUseEquipIds());
    });

    /// <summary>
    /// Adds a weapon of a new row that costs 500 money and 3 parts to take to level 2. The first
    /// level row adds nothing to the stats, so a weapon at level 1 has just the values given here.
    /// </summary>
    static PlayerWeapon AddWeapon(GUN_TYPE type, int rank, float atk)
    {
        // One past the highest row, so no real weapon is overwritten. The tables must be loaded by
        // then, as Max throws on an empty one.
        var row = GameConfigData.weaponData.Keys.Max() + 1;
        GameConfigData.weaponData[row] = new()
        {
            mGunType = type,
            mRank = rank,
            Atk = atk,
            FireRate = 120,
            MagezineNum = 10,
            magezineCount = 4,
            BulletTime = 5,
            mCrit = 0.5f,
            mCritDamage = 2,
            mAccuracy = 0.5f,
        };
        GameConfigData.weaponLvData[row] =
        [
            new() { mLv = 1, moneyRec = 500, puzzleRec = 3 },
            new() { mLv = 2, mAtkCoe = 5, mMagazineCoe = 2 },
            new() { mLv = 3, mAtkCoe = 5 },
        ];
        return WeaponManager.Instance.Add(row);
    }

    /// <summary>
    /// Unlike the weapon rows, the first level row here already adds something: a piece made with
    /// 110 health has 120 at level 1, and 110 + 10 + 20 + 30 = 170 at its last.
    /// </summary>
    static PlayerEquip AddArmour(EQUIP_TYPE slot, float hp)
    {
        var row = GameConfigData.equipData.Keys.Max() + 1;
        GameConfigData.equipData[row] = new() { mEquipType = slot, Hp = hp, Defense = 3, MoveMole = 0.5f };
        GameConfigData.equipLvData[row] =
        [
            new() { HpCoe = 10, DefenseCoe = 1, moneyRec = 70, puzzleRec = 2 },
            new() { HpCoe = 20, DefenseCoe = 2 },
            new() { HpCoe = 30, DefenseCoe = 4 },
        ];
        return EquipManager.Instance.Add(row);
    }
}
