/*
 * Starts the game on saves that are cut short, corrupted at random or changed through the
 * managers, and checks which are set aside as damaged and which profile is then in play. The tests
 * work on the bench that ProfileBench.Run hands them: StartOn puts a save, and a backup if one is
 * given, in place and starts; Saved writes the current profile and gives back the bytes of the
 * save file; SetAside holds the damaged files that were kept. The profile itself lives in statics
 * such as PlayerData and the manager instances, so a case has to begin with its own StartOn to be
 * free of what the last one left.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class DamagedSaveTests
{
    static byte[] Sound => SampleSave.Full.Joined();

    [Theory, MemberData(nameof(ProfileBench.Cultures), MemberType = typeof(ProfileBench))]
    public void A_save_cut_inside_a_group_is_set_aside_without_a_trace(string culture) => ProfileBench.Run(culture, bench =>
    {
        // With no save the start makes a new profile, whose bytes are what a refused save must
        // lead to below.
        bench.StartOn(null);
        var newProfile = SavedWithoutTheDraw();
        // The lengths at which a cut falls between two groups: groups of 4 and 6 bytes would give
        // 4 and 10. Counting starts at one group, so an empty file is not among them and has to be
        // set aside like a cut one.
        var groupEnds = Enumerable.Range(1, SampleSave.Full.Length).Select(n => SampleSave.Full[..n].Joined().Length).ToList();

        var whole = Sound;
        // The last round uses the whole save, whose length is also the end of the last group.
        for (var length = 0; length <= whole.Length; length++)
        {
            bench.StartOn(whole[..length]);
            if (groupEnds.Contains(length))
            {
                // A save that stops at the end of a group is accepted, even when only the first is
                // there, so the money has to be in that first group.
                Assert.Equal(SampleSave.Money, PlayerData.Money);
                Assert.Empty(bench.SetAside);
            }
            else
            {
                // Comparing all the saved bytes, not just the money, shows that nothing read
                // before the cut stays behind in the statics.
                Assert.Equal(newProfile, SavedWithoutTheDraw());
                Assert.Equal([whole[..length]], bench.SetAside);
            }
        }

        byte[] SavedWithoutTheDraw()
        {
            // The tasks drawn at a start can differ between two new profiles, so they are emptied
            // before the bytes are compared. This changes the running game, which the next StartOn
            // replaces.
            DailyTaskManager.Instance.dailyTaskDic.Clear();
            return bench.Saved();
        }
    });

    [Theory, MemberData(nameof(ProfileBench.Cultures), MemberType = typeof(ProfileBench))]
    public void A_corrupted_save_is_playable_or_gives_way_to_its_backup(string culture) => ProfileBench.Run(culture, bench =>
    {
        const int Rounds = 600;
        // The fixed seed gives the same 600 corruptions on each run, so a failing round can be
        // repeated.
        var (random, whole, refused) = (new Random(1), Sound, 0);
        bench.StartOn(whole);
        // What the sound save turns into once it is loaded and saved again. A recovered profile is
        // compared with this, because a start may itself change what it loaded.
        var fromBackup = bench.Saved();

        for (var round = 0; round < Rounds; round++)
        {
            var corrupt = whole.ToArray();
            // One to three hits, each of one to four random bytes. A hit starts at Length - 4 at
            // the latest, so the longest still fits: in 100 bytes, 96 + 4 = 100.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                random.NextBytes(corrupt.AsSpan(random.Next(corrupt.Length - 3), random.Next(1, 5)));

            bench.StartOn(corrupt, backup: whole);
            // Matches only when exactly one file was set aside: the corrupt save, with its bytes
            // unchanged. A round in which the damage went unnoticed skips these checks and has
            // only to be playable.
            if (bench.SetAside is [var kept])
            {
                refused++;
                Assert.Equal(corrupt, kept);
                Assert.Equal(fromBackup, bench.Saved());
            }
            UseEverything();
        }
        // At least one round must be refused and at least one accepted, or one of the two outcomes
        // would have gone untested.
        Assert.InRange(refused, 1, Rounds - 1);
    });

    /// <summary>
    /// Each change is made to a running sound profile, saved and started on again. Damage is what
    /// the game could not look up or work out later; an odd value that does no harm, such as an
    /// unknown clue, must not cost the player the profile.
    /// </summary>
    [Fact]
    public void Only_what_the_game_would_fail_on_counts_as_damage() => ProfileBench.Run(bench =>
    {
        // An id that the tables lack. The last two cases add rows under it to shared tables, so
        // they stand after the cases that need it to be missing there.
        const int Unknown = 777;
        // Ids from 0 up to this count are accepted and the next one is damage: with 10 missions,
        // 10 is still good, as in a finished game, and 11 is not.
        var missions = GameConfigData.levelData.Count;
        (string Case, bool IsDamage, Action Change)[] cases =
        [
            ("role", true, () => PlayerData.mCurUsedRoleId = Unknown),
            ("grenade", true, () => PlayerData.mCurUseProp = (ItemId)200),
            ("weapon", true, () => WeaponManager.Instance.GetWeaponById(1)!.mWeaponId = Unknown),
            ("weapon level", true, () => WeaponManager.Instance.GetWeaponById(1)!.mLevel = Unknown),
            ("loadout", true, () => WeaponManager.Instance.AddWeaponToBag(Unknown, 1)),
            ("no weapons", true, WeaponManager.Instance.Clear),
            ("armour", true, () => EquipManager.Instance.GetEquipById(0)!.mEquipId = Unknown),
            ("armour level", true, () => EquipManager.Instance.GetEquipById(0)!.mLevel = 0),
            ("worn armour", true, () => EquipManager.Instance.GetEquipById(1)!.mId = Unknown),
            ("same id twice", true, () => EquipManager.Instance.GetEquipById(0)!.mId = 1),
            ("task", true, () => DailyTaskManager.Instance.dailyTaskDic[DailyTaskType.KillBossCount] = new(Unknown, 0)),
            ("end of time", true, () => PlayerData.safeBoxOpenTime = DateTime.MaxValue),
            // Stored times stop at the end of the year 9000, which leaves room for any cool-down to be added.
            ("last readable time", false, () => PlayerData.safeBoxOpenTime = new DateTime(9000, 12, 31, 23, 59, 59)),
            ("first time past it", true, () => PlayerData.safeBoxOpenTime = new DateTime(9001, 1, 1)),
            ("mission", true, () => LevelManager.Instance.AddLevel(missions + 1)),
            ("first mission closed", true, () =>
            {
                // A list written by hand, with a count of 1 and then the level after the first,
                // gives a profile in which the first mission is missing. It is loaded straight
                // into the manager, and the loop below then saves it with the rest.
                var save = new MemoryStream();
                var writer = new BinaryWriter(save);
                writer.Write(1);
                new Level(LevelManager.FirstLevel + 1).saveData(writer);
                LevelManager.Instance.LoadData(new BinaryReader(new MemoryStream(save.ToArray())));
            }),
            ("finished game", false, () => Enumerable.Range(0, missions + 1).ToList().ForEach(LevelManager.Instance.AddLevel)),
            ("clue", false, () => PlayerData.PlayerClueList.Add(Unknown)),
            ("slot past the last", true, () => WeaponManager.Instance.AddWeaponToBag(1, WeaponManager.SlotCount)),
            ("slot before the first", true, () => WeaponManager.Instance.AddWeaponToBag(1, -1)),
            ("last slot", false, () => WeaponManager.Instance.AddWeaponToBag(1, WeaponManager.SlotCount - 1)),
            // Rows that the weapon and armour tables have, but their level tables do not.
            ("weapon without levels", true, () =>
            {
                // The weapon's own row now exists, so only the missing level rows can give the
                // save away.
                GameConfigData.weaponData[Unknown] = new();
                WeaponManager.Instance.GetWeaponById(1)!.mWeaponId = Unknown;
            }),
            ("armour without levels", true, () =>
            {
                GameConfigData.equipData[Unknown] = new();
                EquipManager.Instance.GetEquipById(0)!.mEquipId = Unknown;
            }),
        ];

        foreach (var (name, isDamage, change) in cases)
        {
            bench.StartOn(Sound);
            change();
            bench.StartOn(bench.Saved());
            // The name is in both tuples so that a failure shows which case it was. Damage has to
            // show twice: one file set aside, and money that is not the sample's, since without a
            // backup a new profile takes over.
            Assert.Equal((name, isDamage, isDamage), (name, bench.SetAside.Length == 1, PlayerData.Money != SampleSave.Money));
        }
    });

    [Fact]
    public void A_save_that_ends_on_an_empty_list_is_whole() => ProfileBench.Run(bench =>
    {
        // Up to the group of clues, which has none: its count, 0, is the last four bytes.
        bench.StartOn([.. SampleSave.Full[..13].Joined(), 0, 0, 0, 0]);
        // Reading the count uses up the file exactly, which must not be mistaken for a cut.
        Assert.Equal((SampleSave.Money, 0, 0), (PlayerData.Money, PlayerData.PlayerClueList.Count, bench.SetAside.Length));
    });

    [Fact]
    public void No_damaged_file_is_ever_overwritten() => ProfileBench.Run(bench =>
    {
        // Neither file can be read as a profile, so both are set aside and a new profile is begun.
        bench.StartOn([1], backup: [2]);
        File.WriteAllBytes(bench.Save, [3]);

        // While moving fails, the damaged save cannot be set aside, so saving has to leave it
        // where it is instead of writing over it.
        bench.Failing = "Move";
        bench.Restart();
        Assert.Equal([3], bench.Saved());

        bench.Failing = null;
        // There is no restart in between: the save itself moves the damaged file away first and
        // then writes the profile.
        Assert.NotEqual([3], bench.Saved());
        Assert.Equal([[1], [2], [3]], bench.SetAside);
    });

    [Fact]
    public void A_recovered_profile_survives_quitting_before_the_next_save() => ProfileBench.Run(bench =>
    {
        bench.StartOn([1], backup: Sound);
        // Nothing is saved by the test between the two starts, so the second one must find the
        // recovered profile from what the first left on disk.
        bench.Restart();
        Assert.Equal(SampleSave.Money, PlayerData.Money);
    });

    /// <summary>
    /// Goes through lookups and sums that depend on saved ids and levels. The results are dropped,
    /// because the check is only that nothing throws.
    /// </summary>
    static void UseEverything()
    {
        var (weapons, armour, tasks) = (WeaponManager.Instance, EquipManager.Instance, DailyTaskManager.Instance);
        _ = GameConfigData.roleData[PlayerData.mCurUsedRoleId];
        weapons.InitWeapons();
        weapons.GetCurWeapon().GetScore();
        weapons.GetSortedWeaponList(true).ForEach(weapon => weapon.IsResEnough());
        armour.GetSortedEquipList(true).ForEach(piece => piece.IsResEnough());
        armour.GetEquipAttr(Equip_attribute.equip_attr_hp);
        PlayerData.GetSafeBoxBtnShowed();
        tasks.CheckCompleteTask(new CompleteLevelData());
        foreach (var task in tasks.achievementDic.Values.Concat(tasks.dailyTaskDic.Values))
            task.Row.GetTaskDescrib();
    }
}
