/*
 * Makes chosen file operations fail and checks what is left on disk, what the game goes on with
 * and what the player is told. Setting bench.Failing to the name of an operation breaks it until
 * the property is null again, and FailingToRead narrows a failing read to one file. Since a failed
 * save leaves the profile in memory as it was, the tests can clear the fault and save again
 * without a new start.
 */
namespace Cinderwake.Game.Tests;

public class FailingDiskTests
{
    [Theory, MemberData(nameof(ProfileBench.Cultures), MemberType = typeof(ProfileBench))]
    public void A_failed_save_leaves_the_old_one_whole_and_the_next_works(string culture) => ProfileBench.Run(culture, bench =>
    {
        var old = SampleSave.Full.Joined();
        foreach (var operation in (string[])["Create", "Write", "Flush", "Replace"])
        {
            bench.StartOn(old);
            bench.Failing = operation;
            // Setting this count saves at once, so the assignment is itself the save that fails.
            PlayerData.OpenBoxCount = 99;
            Assert.Equal(old, File.ReadAllBytes(bench.Save));

            bench.Failing = null;
            PlayerData.SaveToFile();
            bench.Restart();
            Assert.Equal(99, PlayerData.OpenBoxCount);
            // The save that worked has turned the old file into the backup.
            Assert.Equal(old, File.ReadAllBytes(bench.Backup));
        }
    });

    [Fact]
    public void A_first_start_goes_on_when_it_cannot_save() => ProfileBench.Run(bench =>
    {
        // With no old save there is nothing to replace, so the last step tried here is a move.
        foreach (var operation in (string[])["Create", "Write", "Flush", "Move"])
        {
            bench.Failing = operation;
            bench.StartOn(null);
            Assert.Equal(10000, PlayerData.Money);
            Assert.False(File.Exists(bench.Save));
        }
    });

    [Fact]
    public void The_player_is_told_once_that_progress_is_not_saved() => ProfileBench.Run(bench =>
    {
        // A node without a text gives null, which is not equal to true, so it is not counted.
        int Warnings() => Scene.Current.Nodes.Count(node => node.TryGet<Text>()?.Value.Contains("not being saved") == true);
        bench.StartOn(null);
        Assert.Equal(0, Warnings());

        bench.Failing = "Write";
        PlayerData.SaveToFile();
        PlayerData.SaveToFile();
        bench.Game.Wait(3);
        Assert.Equal(1, Warnings());
        Assert.True(bench.Game.ShowsText("Your progress is not being saved. The disk may be full or read-only."));

        bench.Game.WaitUntil(() => Warnings() == 0);
        // Writing still fails here, but the warning has had its one showing.
        PlayerData.SaveToFile();
        Assert.Equal(0, Warnings());
    });

    [Fact]
    public void A_save_that_cannot_be_read_is_not_taken_for_a_first_start() => ProfileBench.Run(bench =>
    {
        bench.Failing = "Read";
        var failure = Assert.Throws<IOException>(() => bench.StartOn(SampleSave.Full.Joined()));
        Assert.Contains("gamedata.assets", failure.Message);

        bench.Failing = null;
        // The start did not get through, so even a save asked for now must leave the player's file
        // as it was and not put a new profile over it.
        Assert.Equal(SampleSave.Full.Joined(), bench.Saved());
        Assert.Empty(bench.SetAside);
    });

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_start_though_its_backup_reads_and_an_unreadable_backup_does_not() =>
        ProfileBench.Run(bench =>
        {
            bench.StartOn(SampleSave.Full.Joined());
            // This value tells the two files apart: after the save below, the save has 7 and the
            // backup is still the untouched sample.
            PlayerData.closeCommentLevelCount = 7;
            var saved = bench.Saved();

            (bench.Failing, bench.FailingToRead) = ("Read", "gamedata.assets");
            var failure = Assert.Throws<IOException>(bench.Restart);
            Assert.Contains("gamedata.assets", failure.Message);
            // The start that stopped has changed neither file.
            Assert.Equal([saved, SampleSave.Full.Joined()], [File.ReadAllBytes(bench.Save), File.ReadAllBytes(bench.Backup)]);

            // Once the save is taken, a backup that cannot be read is merely not known whole.
            bench.FailingToRead = "gamedata.assets.bak";
            bench.Restart();
            // The 7 shows that the profile came from the save, with reading still failing for the
            // backup.
            Assert.Equal(7, PlayerData.closeCommentLevelCount);
            Assert.Empty(bench.SetAside);
        });
}
