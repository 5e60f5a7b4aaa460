using orvelCommon;

namespace Cinderwake.Playtest;

/// <summary>
/// A save to start from. It is made by the game's own operations in a game of its own, so the game under test meets
/// nothing but the file. Whatever has no step here is done on <see cref="PlayerData"/> and the managers directly.
/// </summary>
public sealed class PreparedSave
{
    const int TutorialMissions = 2, TutorialRifle = 19, TutorialJacket = 5, SecondRole = 0;

    PreparedSave()
    {
    }

    /// <summary>Changes the profile in a folder, which in an empty one is a new player's.</summary>
    public static void Write(string folder, GameSetup setup, Action<PreparedSave> prepare) =>
        FreshGame.Run(setup with { SaveFolder = null, Map = null }, _ =>
        {
            GameLoder.initData();
            Global.mWritePath = folder + "/";
            PlayerData.LoadFromFile();
            prepare(new PreparedSave());
            PlayerData.SaveToFile();
        });

    /// <summary>No spotlight, lesson or rating dialog will come up. Missions and gear stay as they are.</summary>
    public PreparedSave NoTutorial()
    {
        PlayerData.CurTeachPhase = TeachPhase.phase_end;
        PlayerData.addRole(SecondRole);
        return Done(
            IsCompleteType.OpenedRolePanel, IsCompleteType.ShowedAutoBuyBullet, IsCompleteType.ShowedChangeBullet,
            IsCompleteType.CloseComment);
    }

    /// <summary>The tutorial's missions are won, and its rifle and jacket are in use.</summary>
    public PreparedSave PastTutorial() =>
        NoTutorial().Won(TutorialMissions).Weapon(TutorialRifle, slot: 2).Armour(TutorialJacket);

    public PreparedSave Done(params IsCompleteType[] flags)
    {
        Array.ForEach(flags, PlayerData.SetComplete);
        return this;
    }

    /// <summary>The first so many missions are won, which opens the mission with that id.</summary>
    public PreparedSave Won(int missions, int stars = Level.StarsPerLevel)
    {
        var levels = LevelManager.Instance;
        foreach (var id in Enumerable.Range(0, missions).Where(id => !levels.IsPlayedLevel(id)))
        {
            levels.SetPlayedTime(id);
            levels.AddLevel(id + 1);
            for (var star = 0; star < stars; star++)
                levels.setStar(id, star, true);
        }
        return this;
    }

    /// <summary>Sets the amounts that are given; <paramref name="props"/> is for each grenade and the med kit.</summary>
    public PreparedSave Has(int? money = null, int? coins = null, int? energy = null, int? parts = null, int? props = null)
    {
        PlayerData.Money = money ?? PlayerData.Money;
        PlayerData.Coins = coins ?? PlayerData.Coins;
        PlayerData.CurPower = energy ?? PlayerData.CurPower;
        PlayerData.WeaponPuzzle = parts ?? PlayerData.WeaponPuzzle;
        PlayerData.EquipPuzzle = parts ?? PlayerData.EquipPuzzle;
        foreach (var prop in PlayerData.propDic.Keys.ToList())
            PlayerData.propDic[prop] = props ?? PlayerData.GetPropCount(prop);
        return this;
    }

    /// <summary>One more weapon of a table row, spare unless it is given a slot of the loadout.</summary>
    public PreparedSave Weapon(int row, int level = 1, int? slot = null)
    {
        var weapon = WeaponManager.Instance.Add(row);
        weapon.mLevel = level;
        weapon.InitData();
        if (slot is { } index)
            WeaponManager.Instance.AddWeaponToBag(weapon.mId, index);
        return this;
    }

    public PreparedSave Role(int row)
    {
        PlayerData.addRole(row);
        return this;
    }

    public PreparedSave Armour(int row, int level = 1, bool worn = true)
    {
        var piece = EquipManager.Instance.Add(row);
        piece.mLevel = level;
        if (worn)
            EquipManager.Instance.PutOnEquip(piece.mId);
        return this;
    }

    /// <summary>
    /// The missions before this one are won. Fitting gear is about what an upgrader has by then; past the twelfth mission it
    /// stays the best set of armour, and no level goes past the top one.
    /// </summary>
    public PreparedSave ReadyFor(int mission, Gear gear)
    {
        const int Sentinel = 20, Vanguard = 21, Avalanche = 15, GoodLevel = 10, ArmourSlots = 5, RowsPerSlot = 5, BestSet = 3;
        NoTutorial().Won(mission).Has(money: 20_000, props: gear == Gear.Good ? 10 : 3);
        if (gear == Gear.Tutorial || (gear == Gear.Fitting && mission < TutorialMissions))
            return mission == 0 ? this : Weapon(TutorialRifle, slot: 2).Armour(TutorialJacket);

        var rifle = mission < 4 ? TutorialRifle : mission < 7 ? Sentinel : Vanguard;
        var (gun, gunLevel, set, armourLevel) = gear == Gear.Good
            ? (Avalanche, GoodLevel, BestSet, GoodLevel)
            : (rifle, Math.Min(1 + mission * 2 / 3, GoodLevel), Math.Min(mission / 3, BestSet),
                Math.Min(1 + mission / 3, GoodLevel));
        for (var slot = 0; slot < ArmourSlots; slot++)
            Armour(slot * RowsPerSlot + set, armourLevel);
        return Weapon(gun, gunLevel, slot: 2);
    }

    /// <summary>Nine missions in, well off, with strong gear in use, plenty to spare, and most clues.</summary>
    public PreparedSave LateGame()
    {
        NoTutorial().Won(6).Won(8, stars: 2).Won(9, stars: 1).Has(money: 486_500, coins: 1240, parts: 260, props: 12);
        Weapon(2, level: 7, slot: 0).Weapon(21, level: 8, slot: 1).Weapon(6, level: 6, slot: 2);
        foreach (var row in (int[])[1, 5, 8, 11, 15, 17, 19, 23])
            Weapon(row, level: 1 + row % 4);
        foreach (var row in (int[])[3, 8, 12, 17, 23])
            Armour(row, level: 6);
        foreach (var row in (int[])[0, 2, 5, 6, 11, 16, 21])
            Armour(row, level: 1 + row % 3, worn: false);
        PlayerData.PlayerClueList.AddRange(GameConfigData.clueDataDic.Keys.SkipLast(2));
        DailyTaskManager.Instance.KillMonsterTotalCount = 1180;
        return this;
    }
}
