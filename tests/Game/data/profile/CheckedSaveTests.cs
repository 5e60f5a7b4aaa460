using orvel.UI;

namespace Cinderwake.Game.Tests;

/// <summary>Saves that this game wrote, with the record of their fingerprints beside them.</summary>
public class CheckedSaveTests
{
    /// <summary>
    /// Saves three times, so that the save, the backup and the one before are marked 30, 20 and 10: marks that no flipped bit
    /// turns into one another.
    /// </summary>
    static byte[][] SaveThreeTimes(ProfileBench bench)
    {
        bench.StartOn(SampleSave.Full.Joined());
        return [.. new[] { 30, 20, 10 }.Reverse().Select(mark =>
        {
            PlayerData.closeCommentLevelCount = mark;
            return bench.Saved();
        }).Reverse()];
    }

    static string Generation(ProfileBench bench, int generation) =>
        generation == 0 ? bench.Save : generation == 1 ? bench.Backup : bench.Backup + generation;

    static Dictionary<string, byte[]> Files(ProfileBench bench) =>
        Directory.GetFiles(bench.Game.SaveFolder, "gamedata.*").ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>An older game's folder: the save and its backup, marked 30 and 20, and no record. Tells its files.</summary>
    static Dictionary<string, byte[]> OlderGamesFolder(ProfileBench bench)
    {
        SaveThreeTimes(bench);
        File.Delete(bench.Save + ".check");
        File.Delete(bench.Backup + 2);
        return Files(bench);
    }

    /// <summary>Puts back just these files.</summary>
    static void Restore(ProfileBench bench, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(bench.Game.SaveFolder, "gamedata.*"), File.Delete);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    [Fact]
    public void Any_flipped_bit_or_cut_gives_way_to_the_backup_which_stays_as_it_was() => ProfileBench.Run(bench =>
    {
        var saves = SaveThreeTimes(bench);
        var files = Files(bench);
        var whole = saves[0];
        var damaged = new List<byte[]>();
        for (var at = 0; at < whole.Length; at++)
        {
            var flipped = whole.ToArray();
            flipped[at] ^= (byte)(1 << at % 8);
            damaged.Add(flipped);
            damaged.Add(whole[..at]);
        }

        foreach (var bytes in damaged)
        {
            Restore(bench, files);
            File.WriteAllBytes(bench.Save, bytes);
            bench.Restart();
            Assert.Equal(20, PlayerData.closeCommentLevelCount);
            Assert.Equal([bytes], bench.SetAside);
            Assert.Equal(saves[1], File.ReadAllBytes(bench.Backup));
        }
    });

    [Fact]
    public void Each_generation_is_tried_in_turn_and_then_a_new_profile() => ProfileBench.Run(bench =>
    {
        SaveThreeTimes(bench);
        var files = Files(bench);
        (int Spoilt, int Mark, string? Instead)[] cases =
            [(0, 30, null), (1, 20, "gamedata.assets.bak"), (2, 10, "gamedata.assets.bak2"), (3, 0, null)];
        foreach (var (spoilt, mark, instead) in cases)
        {
            Restore(bench, files);
            for (var generation = 0; generation < spoilt; generation++)
                File.AppendAllText(Generation(bench, generation), "!");
            bench.Restart();
            Assert.Equal((spoilt, mark), (bench.SetAside.Length, PlayerData.closeCommentLevelCount));
            Assert.Equal((instead, spoilt == 3), (SaveFile.LoadedInstead, SaveFile.LoadedNothing));
        }

        // A folder in the backup's place is passed over for the one before it.
        Restore(bench, files);
        File.AppendAllText(bench.Save, "!");
        File.Delete(bench.Backup);
        Directory.CreateDirectory(bench.Backup);
        bench.Restart();
        Assert.Equal((10, "gamedata.assets.bak2"), (PlayerData.closeCommentLevelCount, SaveFile.LoadedInstead));
        Directory.Delete(bench.Backup);
    });

    [Fact]
    public void A_backup_is_only_ever_a_file_that_was_read_or_written_whole() => ProfileBench.Run(bench =>
    {
        var saves = SaveThreeTimes(bench);

        // Loaded from the backup: the next save keeps that and what was older.
        File.AppendAllText(bench.Save, "!");
        bench.Restart();
        PlayerData.closeCommentLevelCount = 40;
        var fourth = bench.Saved();
        Assert.Equal([fourth, saves[1], saves[2]], [File.ReadAllBytes(bench.Save), File.ReadAllBytes(bench.Backup),
            File.ReadAllBytes(bench.Backup + 2)]);

        // Spoilt while the game runs: set aside at the next save, never moved into the backup.
        File.AppendAllText(bench.Save, "!");
        PlayerData.closeCommentLevelCount = 50;
        var fifth = bench.Saved();
        Assert.Equal(2, bench.SetAside.Length);
        Assert.Equal([fifth, saves[1], saves[2]], [File.ReadAllBytes(bench.Save), File.ReadAllBytes(bench.Backup),
            File.ReadAllBytes(bench.Backup + 2)]);

        // The same profile again keeps the generations, and leaves no file half-way.
        Assert.Equal(fifth, bench.Saved());
        Assert.Equal(saves[1], File.ReadAllBytes(bench.Backup));
        Assert.Empty(Directory.GetFiles(bench.Game.SaveFolder, "*.tmp"));

        // A backup spoilt while the game runs is set aside too, and the one before it stays where it is.
        File.AppendAllText(bench.Backup, "!");
        PlayerData.closeCommentLevelCount = 60;
        var sixth = bench.Saved();
        Assert.Equal(3, bench.SetAside.Length);
        Assert.Equal([sixth, fifth, saves[2]], [File.ReadAllBytes(bench.Save), File.ReadAllBytes(bench.Backup),
            File.ReadAllBytes(bench.Backup + 2)]);
    });

    /// <summary>The player may delete a save or a damaged file that could not be moved while the game runs.</summary>
    [Fact]
    public void A_file_deleted_while_the_game_runs_is_no_trouble_to_the_next_save() => ProfileBench.Run(bench =>
    {
        var saves = SaveThreeTimes(bench);
        File.Delete(bench.Save);
        PlayerData.closeCommentLevelCount = 40;
        var fourth = bench.Saved();
        Assert.Equal([fourth, saves[1], saves[2]], [File.ReadAllBytes(bench.Save), File.ReadAllBytes(bench.Backup),
            File.ReadAllBytes(bench.Backup + 2)]);

        // Damage found at the start that could not be moved then, and is gone by the first save.
        File.AppendAllText(bench.Save, "!");
        bench.Failing = "Move";
        bench.Restart();
        bench.Failing = null;
        File.Delete(bench.Save);
        PlayerData.closeCommentLevelCount = 50;
        Assert.Equal(50, ProfileOf(bench.Saved()));
        Assert.Empty(bench.SetAside);
        Assert.DoesNotContain(bench.Game.Logged, entry => entry.Message.Contains("not being saved"));
    });

    static int ProfileOf(byte[] save)
    {
        ProfileBench.ReadIntoProfile(save);
        return PlayerData.closeCommentLevelCount;
    }

    [Fact]
    public void A_damaged_record_leaves_the_saves_to_be_read_as_an_older_game_reads_them() => ProfileBench.Run(bench =>
    {
        SaveThreeTimes(bench);
        var files = Files(bench);
        var record = bench.Save + ".check";
        Func<byte[], byte[]>[] spoils = [b => b[..^1], b => [.. b[..5], (byte)(b[5] ^ 1), .. b[6..]], _ => []];
        foreach (var (round, spoil) in spoils.Index())
        {
            Restore(bench, files);
            File.WriteAllBytes(record, spoil(files[record]));
            bench.Restart();
            Assert.Equal((30, 0), (PlayerData.closeCommentLevelCount, bench.SetAside.Length));
            Assert.Equal(round + 1, bench.Game.Logged.Count(entry => entry.Message.Contains("gamedata.assets.check is damaged")));
        }
    });

    /// <summary>A disk that stops for good after so many operations, as a process does that is killed there.</summary>
    sealed class StoppingDisk(int operations) : Disk
    {
        int left = operations;

        public bool HasStopped => left < 0;

        public override byte[]? Read(string path) => HasStopped ? throw Stopped() : base.Read(path);

        public override void Move(string from, string to) => Step(() => base.Move(from, to));

        public override void Rename(string from, string to) => Step(() => base.Rename(from, to));

        protected override void Replace(string from, string to, string backup) => Step(() => base.Replace(from, to, backup));

        protected override FileStream Create(string path)
        {
            FileStream? file = null;
            Step(() => file = base.Create(path));
            return file!;
        }

        protected override void Write(FileStream file, ReadOnlySpan<byte> contents)
        {
            base.Write(file, contents[..(contents.Length / 2)]);
            var rest = contents[(contents.Length / 2)..].ToArray();
            Step(() => base.Write(file, rest));
        }

        protected override void Flush(FileStream file) => Step(() => { });

        void Step(Action operation)
        {
            if (left-- <= 0)
                throw Stopped();
            operation();
        }

        static IOException Stopped() => new("The process is gone");
    }

    [Fact]
    public void A_save_stopped_at_any_step_leaves_the_old_profile_or_the_new_one() => ProfileBench.Run(bench =>
    {
        SaveThreeTimes(bench);
        var files = Files(bench);
        for (var operations = 0; ; operations++)
        {
            Restore(bench, files);
            bench.Restart();
            var disk = new StoppingDisk(operations);
            bench.Game.Stage.Disk = disk;
            PlayerData.closeCommentLevelCount = 40;
            PlayerData.SaveToFile();
            bench.Game.Stage.Disk = bench;

            bench.Restart();
            Assert.Empty(bench.SetAside);
            Assert.Contains(PlayerData.closeCommentLevelCount, disk.HasStopped ? new[] { 30, 40 } : [40]);
            File.Delete(bench.Save);
            bench.Restart();
            Assert.Empty(bench.SetAside);
            Assert.Contains(PlayerData.closeCommentLevelCount, new[] { 20, 30 });
            if (!disk.HasStopped)
                break;
        }
    });

    [Fact]
    public void A_first_save_beside_an_older_games_backup_stopped_at_any_step_sets_nothing_aside() => ProfileBench.Run(bench =>
    {
        var files = OlderGamesFolder(bench);
        for (var operations = 0; ; operations++)
        {
            Restore(bench, files);
            bench.Restart();
            var disk = new StoppingDisk(operations);
            bench.Game.Stage.Disk = disk;
            PlayerData.closeCommentLevelCount = 40;
            PlayerData.SaveToFile();
            bench.Game.Stage.Disk = bench;

            bench.Restart();
            Assert.Equal((operations, 0), (operations, bench.SetAside.Length));
            Assert.Contains(PlayerData.closeCommentLevelCount, disk.HasStopped ? new[] { 30, 40 } : [40]);
            if (!disk.HasStopped)
                break;
        }

        // The older game's backup was never read whole, so the save it was made from takes its place and it is not kept.
        Assert.Equal(files[bench.Save], File.ReadAllBytes(bench.Backup));
        Assert.False(File.Exists(bench.Backup + 2));

        // Once a save has gone through, the folder has its record, and a spoilt save is no longer taken as it stands.
        Assert.True(File.Exists(bench.Save + ".check"));
        File.AppendAllText(bench.Save, "!");
        bench.Restart();
        Assert.Equal((30, 1), (PlayerData.closeCommentLevelCount, bench.SetAside.Length));
    });

    [Fact]
    public void The_player_is_told_once_of_each_damaged_file_and_where_it_is_kept() => ProfileBench.Run(bench =>
    {
        Assert.False(SaveFile.HasNews);
        bench.StartOn([1], backup: SampleSave.Full.Joined());
        Assert.True(SaveFile.HasNews);
        Assert.Equal(new List<(string, string?)> { ("gamedata.assets", "gamedata.assets.damaged-1") }, SaveFile.TakeNews());
        Assert.False(SaveFile.HasNews);
        Assert.Empty(SaveFile.TakeNews());

        // One that cannot be moved keeps its name, and is told of once though every start finds it again.
        File.WriteAllBytes(bench.Save, [2]);
        bench.Failing = "Move";
        bench.Restart();
        Assert.True(SaveFile.HasNews);
        Assert.Equal(new List<(string, string?)> { ("gamedata.assets", null) }, SaveFile.TakeNews());
        bench.Restart();
        Assert.False(SaveFile.HasNews);
        Assert.Empty(SaveFile.TakeNews());
    });

    [Fact]
    public void A_folder_in_the_saves_own_place_stops_the_start_as_a_save_that_cannot_be_read_does() => ProfileBench.Run(bench =>
    {
        bench.StartOn(null, backup: SampleSave.Full.Joined());
        File.Delete(bench.Save);
        Directory.CreateDirectory(bench.Save);
        var failure = Assert.Throws<IOException>(bench.Restart);
        Assert.Contains("gamedata.assets", failure.Message);
        Directory.Delete(bench.Save);
    });

    /// <summary>
    /// The warning stays 8 s and fades over 0.6 s, above whatever screen is up and through a change of screen, and every
    /// control stays within a finger's reach under it.
    /// </summary>
    [Fact]
    public void The_warning_that_saving_fails_lies_over_every_screen_and_lets_touches_through() => FreshGame.Run(game =>
    {
        game.Start();
        game.Tap("Btn_continue");
        game.Wait(1.5f);
        var reachable = game.Reachable.ToList();

        Directory.CreateDirectory(Path.Combine(game.SaveFolder, "gamedata.assets.tmp"));
        PlayerData.SaveToFile();
        const string Words = "Progress is not being saved: gamedata.assets.tmp is a folder.";
        Assert.True(game.ShowsText(Words));
        Assert.Equal(reachable, game.Reachable);
        var canvases = Scene.Current.Nodes.Select(node => node.TryGet<Canvas>()).OfType<Canvas>().ToList();
        var own = Assert.Single(canvases, canvas => canvas.Node.Name == "SaveWarning");
        Assert.All(canvases.Where(canvas => canvas != own), canvas => Assert.True(canvas.Order < own.Order, canvas.Node.Name));

        // A dark strip 900 wide and 56 high, 240 above the middle, behind words of 24 that fill it.
        var strip = Assert.Single(own.Node.AllBelow<Image>());
        var words = Assert.Single(own.Node.AllBelow<Text>());
        Assert.Equal((BaseUI.ToastBackground, new Vector2(0, 240), new Vector2(900, 56)),
            (strip.Sprite?.Path, strip.Node.Position, strip.Node.Size));
        Assert.Equal((24, new Vector2(900, 56)), (words.FontSize, words.Node.Size));

        Scene.Current.Load("GameScene");
        game.Wait(7.8f);
        Assert.True(game.ShowsText(Words));
        game.Wait(0.9f);
        Assert.False(game.ShowsText(Words));
    });

    [Fact]
    public void A_file_past_the_oldest_backup_is_neither_read_nor_set_aside() => ProfileBench.Run(bench =>
    {
        SaveThreeTimes(bench);
        File.WriteAllBytes(bench.Backup + 3, [9]);
        bench.Restart();
        Assert.Equal((30, 0), (PlayerData.closeCommentLevelCount, bench.SetAside.Length));
        Assert.Equal([9], File.ReadAllBytes(bench.Backup + 3));
    });

    /// <summary>The new save and the new record are each written under a name of their own before they take their place.</summary>
    [Theory]
    [InlineData("gamedata.assets.tmp")]
    [InlineData("gamedata.assets.check.tmp")]
    public void A_folder_in_the_place_of_a_new_file_is_named_as_what_stops_the_saving(string folder) => ProfileBench.Run(bench =>
    {
        bench.StartOn(SampleSave.Full.Joined());
        PlayerData.closeCommentLevelCount = 8;
        bench.Saved();
        Assert.True(File.Exists(bench.Save + ".check"));

        Directory.CreateDirectory(Path.Combine(bench.Game.SaveFolder, folder));
        PlayerData.closeCommentLevelCount = 9;
        PlayerData.SaveToFile();
        Assert.Contains(Scene.Current.Nodes,
            node => node.TryGet<Text>()?.Value == $"Progress is not being saved: {folder} is a folder.");
    });

    [Fact]
    public void A_save_after_the_folders_first_record_stopped_at_any_step_sets_nothing_aside() => ProfileBench.Run(bench =>
    {
        // This process writes the folder's record with its first save.
        var files = OlderGamesFolder(bench);
        for (var operations = 0; ; operations++)
        {
            Restore(bench, files);
            bench.Restart();
            PlayerData.closeCommentLevelCount = 40;
            PlayerData.SaveToFile();
            var disk = new StoppingDisk(operations);
            bench.Game.Stage.Disk = disk;
            PlayerData.closeCommentLevelCount = 50;
            PlayerData.SaveToFile();
            bench.Game.Stage.Disk = bench;

            bench.Restart();
            Assert.Equal((operations, 0), (operations, bench.SetAside.Length));
            Assert.Contains(PlayerData.closeCommentLevelCount, disk.HasStopped ? new[] { 40, 50 } : [50]);
            if (!disk.HasStopped)
                break;
        }
    });

    [Fact]
    public void A_file_that_turns_up_in_the_saves_place_after_a_start_from_the_backup_is_set_aside() => ProfileBench.Run(bench =>
    {
        var backup = SampleSave.Full.Joined();
        bench.StartOn([1], backup: backup);
        File.WriteAllBytes(bench.Save, [2]);
        PlayerData.closeCommentLevelCount = 9;
        bench.Saved();
        Assert.Equal([[1], [2]], bench.SetAside);
        Assert.Equal(backup, File.ReadAllBytes(bench.Backup));
    });

    [Fact]
    public void A_folder_in_the_backups_place_is_named_as_what_stops_the_saving() => ProfileBench.Run(bench =>
    {
        bench.StartOn(SampleSave.Full.Joined());
        Directory.CreateDirectory(bench.Backup);
        bench.Restart();
        PlayerData.closeCommentLevelCount = 9;
        PlayerData.SaveToFile();
        Assert.Contains(Scene.Current.Nodes, node => node.TryGet<Text>()?.Value is { } words
            && words.Contains("not being saved") && words.Contains("gamedata.assets.bak is a folder"));

        Directory.Delete(bench.Backup);
        bench.Restart();
        Assert.Equal(SampleSave.Full.Joined(), File.ReadAllBytes(bench.Save));
    });
}
