/*
 * Spells out save files byte by byte, and sets up the same profile through the game's own objects,
 * so that a test can compare what the game writes with these bytes. Lay picks the encoding from
 * the type of each value: an int takes four bytes, a long eight, a string one length byte and then
 * one byte a letter, so a cast or an L suffix changes the layout. Build and its two helpers expect
 * a blank profile, because the ids in Full start from zero. A value changed in them must change in
 * Full too.
 */
using orvelCommon;
using static DailyTaskType;

namespace Cinderwake.Game.Tests;

/// <summary>Save files laid out by hand: the head, then the fifteen groups of the tail.</summary>
static class SampleSave
{
    /// <summary>
    /// Reaches into a third byte: 70,000 is 0x11170 and is laid out as 70 11 01 00, while 16 bits
    /// would keep just 4,464 of it.
    /// </summary>
    public const int Money = 70_000;
    const string Never = "01/01/0001 00:00:00", Epoch = "01/01/1970 00:00:00";

    /// <summary>The profile that <see cref="Build"/> makes. It was last played earlier on the tests' default day.</summary>
    public static byte[][] Full =>
    [
        Lay(1, 17, 258, Money, /* roles */ 2, 1, 0, (byte)5, (byte)7, 31, 32, /* props */ 2, (byte)8, 4, (byte)6, 9,
            /* weapons */ 1, 2, /**/ 0, 0, 1, 100, 7, /**/ 1, 19, 3, 250, 0, /* slots */ 2, /**/ 0, 0, /**/ 2, 1,
            /* armour */ 2, /**/ 0, 0, 1, /**/ 1, 5, 2, /* worn */ 1, (byte)1, 1,
            /* missions */ 2, /**/ 0, false, 3, true, false, true, 2, /**/ 1, true, 3, false, false, false, 0,
            6, true, 41, true, 3),
        Lay(true),
        Lay(4),
        Lay(true),
        Lay("01/02/2030 03:04:05"),
        Lay("01/03/2030 13:00:00"),
        Lay("12/31/2029 23:59:59"),
        Lay("01/07/2030 11:59:00"),
        Lay(4, "01/04/2030 01:00:00", 1, "01/04/2030 02:00:00", 2, "01/04/2030 03:00:00", 0, "01/04/2030 04:00:00"),
        Lay(0b100_0001L),
        Lay(1998, 1L << 36 | 1L << 3),
        Lay(5, "01/07/2030 08:30:00", /* ever */ 11, 12, 13, 14, 15, 16, 17, 18, 19, /* today */ 21, 22, 23, 24, 25, 26, 27,
            /* kills */ 1, (byte)2, 33, /* achievements */ 2, 161, 14, false, 100, 5, true, /* tasks */ 1, 1, 2, false),
        Lay(2, true),
        Lay(3, 4, 1, 4),
        Lay("01/05/2030 18:00:00", 120),
        Lay(1, 2, 3, int.MinValue),
    ];

    /// <summary>What a process holds before it has loaded anything.</summary>
    public static byte[][] Blank =>
    [
        Lay(0, 0, 0, 0, 0, (byte)0, (byte)6, 0, 0, 0, -1, 0, 0, 0, 0, 0, 0, false, 0, false, -1),
        Lay(false), Lay(-1), Lay(false), Lay(Epoch), Lay(Epoch), Lay(Epoch), Lay(Never),
        Lay(0, Never, 0, Never, 0, Never, 0, Never), Lay(0L), Lay(0, 0L), Lay(0, Never, new byte[19 * 4]),
        Lay(0, false), Lay(0), Lay(Never, 0), Lay(0, 0, 0, 0),
    ];

    /// <summary>
    /// Nothing marks where a group ends, so the first few groups joined alone make a shorter save.
    /// </summary>
    public static byte[] Joined(this IEnumerable<byte[]> groups) => [.. groups.SelectMany(group => group)];

    /// <summary>
    /// Run it once on a blank profile. The clues, for one, are appended to the list that is there,
    /// so a second run would no longer give Full.
    /// </summary>
    public static void Build()
    {
        (PlayerData.mCurUsedRoleId, PlayerData.CurPower, PlayerData.Coins, PlayerData.Money) = (1, 17, 258, Money);
        // Full has 2, 1, 0 for the roles: the count, then the ids in the order of adding, not
        // sorted.
        PlayerData.addRole(1);
        PlayerData.addRole(0);
        (PlayerData.CurTeachPhase, PlayerData.mCurUseProp) = (TeachPhase.phase_end, ItemId.IceBomb);
        (PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle) = (31, 32);
        PlayerData.AddProp(ItemId.MedicalKit, 4);
        PlayerData.AddProp(ItemId.BigBomb, 9);
        BuildGearAndMissions();
        (PlayerData.ReceivedDays, PlayerData.isResolved, PlayerData.OpenBoxCount) = (6, true, 41);
        (PlayerData.IsVip, PlayerData.VipReceivedCount, PlayerData.IsSVip, PlayerData.SVipReceivedCount) = (true, 3, true, 4);
        PlayerData.AutoBuyBullet = true;
        // Times are stored as text to the second, so the 999 milliseconds are dropped and not
        // rounded up: Full has 03:04:05.
        PlayerData.LastDailyRewardTime = new(2030, 1, 2, 3, 4, 5, millisecond: 999);
        PlayerData.LastVipReceivedTime = new(2030, 1, 3, 13, 0, 0);
        PlayerData.LastSVipReceivedTime = new(2029, 12, 31, 23, 59, 59);
        PlayerData.LastRecoverTime = new(2030, 1, 7, 11, 59, 0);
        (PlayerData.HomeAdsCount, PlayerData.LastHomeAdsTime) = (4, new(2030, 1, 4, 1, 0, 0));
        (PlayerData.RebirthAdsCount, PlayerData.LastRebirthAdsTime) = (1, new(2030, 1, 4, 2, 0, 0));
        (PlayerData.LuckyBoxAdsCount, PlayerData.LuckyBoxAdsTime) = (2, new(2030, 1, 4, 3, 0, 0));
        (PlayerData.PowerAdsCount, PlayerData.PowerAdsTime) = (0, new(2030, 1, 4, 4, 0, 0));
        PlayerData.SetComplete(IsCompleteType.OpenedRolePanel);
        PlayerData.SetComplete(IsCompleteType.OpenedQuestionPanel);
        PlayerData.m_PayCount = 1998;
        // Purchases are bits of one long. One of these two items is bit 36, which an int could not
        // hold.
        PlayerData.BoughtShopItem(ShopItem.StrongBox);
        PlayerData.BoughtShopItem(ShopItem.shopItem_100);
        BuildTasks(DailyTaskManager.Instance);
        (PlayerData.closeCommentLevelCount, PlayerData.closeCommentToday) = (2, true);
        PlayerData.PlayerClueList.AddRange([4, 1, 4]);
        (PlayerData.safeBoxOpenTime, PlayerData.lastGoldCount) = (new(2030, 1, 5, 18, 0, 0), 120);
        // These four numbers have no count before them, unlike the clues, whose 4, 1, 4 follow a
        // 3.
        PlayerData.StarGiftPass = [1, 2, 3, int.MinValue];
    }

    static void BuildGearAndMissions()
    {
        var weapons = WeaponManager.Instance;
        // The arguments 0 and 19 choose the kind of weapon. The ids handed out are 0 and 1, in the
        // order of adding.
        var (pistol, rifle) = (weapons.Add(0), weapons.Add(19));
        (pistol.BulletNum, pistol.BulletNumInMagazine, rifle.mLevel, rifle.BulletNum) = (100, 7, 3, 250);
        weapons.AddWeaponToBag(pistol.mId, 0);
        // Slot 1 stays empty and takes no bytes: Full lists slot 0 with weapon 0 and slot 2 with
        // weapon 1.
        weapons.AddWeaponToBag(rifle.mId, 2);
        weapons.SetCurWeapon(rifle.mId);

        EquipManager.Instance.Add(0);
        EquipManager.Instance.Add(5).mLevel = 2;
        // The 1 is the id of the second piece added, the one of kind 5.
        EquipManager.Instance.PutOnEquip(1);

        var levels = LevelManager.Instance;
        levels.AddLevel(0);
        levels.AddLevel(1);
        levels.setStar(0, 0, true);
        levels.setStar(0, 2, true);
        // Each call counts one more play, so two calls give the 2 that ends the first mission in
        // Full.
        levels.SetPlayedTime(0);
        levels.SetPlayedTime(0);
        levels.GetLevel(1)!.canShowUnLock = true;
    }

    static void BuildTasks(DailyTaskManager t)
    {
        (t.LoginDays, t.LastLoginTime) = (5, new(2030, 1, 7, 8, 30, 0));
        (t.WatchAdsTotalCount, t.ReceiveMoneyTotalCount, t.ReceiveCoinTotalCount, t.KillMonsterTotalCount) = (11, 12, 13, 14);
        (t.UseRoleSkillTotalCount, t.UseBombTotalCount, t.UseMedicalTotalCount) = (15, 16, 17);
        (t.UseMapItemTotalCount, t.OpenBoxTotalCount) = (18, 19);
        (t.completeDailyCount, t.watchAdsCount, t.useRoleSkillCount, t.useBombCount) = (21, 22, 23, 24);
        (t.useBombKillCount, t.openBoxCount, t.killBossCount) = (25, 26, 27);
        t.typeWeaponKillCount[GUN_TYPE.GUN_TYPE_RIFLE] = 33;
        // The file holds the id, the count and whether it was claimed, here 161, 14, false, but
        // not the kind that is the key.
        t.achievementDic[KillMonsterTotalCount] = new DailyTask(161, 14);
        t.achievementDic[LoginTotalDays] = new DailyTask(100, 5) { received = true };
        t.dailyTaskDic[CompleteLevelCount] = new DailyTask(1, 2);
    }

    // Without the writer that the game uses.
    static byte[] Lay(params object[] values) => values.Select(value => value switch
    {
        bool flag => [flag ? (byte)1 : (byte)0],
        byte number => [number],
        int number => LittleEndian(number, 4),
        long number => LittleEndian(number, 8),
        string text => [(byte)text.Length, .. text.Select(letter => (byte)letter)],
        _ => (byte[])value,
    }).Joined();

    /// <summary>
    /// The lowest byte comes first: 258 in four bytes is 02 01 00 00. The shift keeps the sign, so
    /// -1 gives FF throughout.
    /// </summary>
    static byte[] LittleEndian(long number, int size) => [.. Enumerable.Range(0, size).Select(i => (byte)(number >> 8 * i))];
}
