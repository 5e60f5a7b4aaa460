/*
 * Checks that preferences survive a restart, a damaged file and a failed save. A restart is played
 * by making another stage over the same folder, after which Preferences answers from what is on
 * disk.
 */
namespace Cinderwake.Engine.Tests;

public class PreferencesTests : TestStage
{
    [Fact]
    public void SavedValuesOutlastTheProcess()
    {
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("text", "a=\"b\"\nü");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Preferences.Save();

        NewStage(seed: 1);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.Equal("a=\"b\"\nü", Preferences.GetString("text"));
        // A value that is no number yields the caller's fallback.
        Assert.Equal(7, Preferences.GetInt("text", 7));
        Assert.False(Preferences.Has("gone"));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, an array in place of an object, and a name that
    /// occurs twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"taps\":")]
    [InlineData("[1]")]
    [InlineData("{\"taps\":\"8\",\"taps\":\"9\"}")]
    public void ADamagedFileGivesWayToItsBackupAndThenToTheFallbacks(string damaged)
    {
        SaveTaps(1);
        // The second save moves the first into the backup, which is why 1 comes back when the main
        // file is damaged.
        SaveTaps(2);
        Write("preferences.json", damaged);
        Assert.Equal(1, TapsAfterRestart());

        Write("preferences.json.bak", damaged);
        Assert.Equal(0, TapsAfterRestart());
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgain()
    {
        SaveTaps(1);
        var path = Path.Combine(WritableFolder, "preferences.json");
        var before = File.ReadAllText(path);

        Stage.Disk = new FullDisk();
        SaveTaps(2);
        Assert.Equal(before, File.ReadAllText(path));

        Stage.Disk = new Disk();
        // No value is set again: the failed save must have left the change waiting.
        Preferences.Save();
        Assert.Equal(2, TapsAfterRestart());
    }

    static void SaveTaps(int taps)
    {
        Preferences.SetInt("taps", taps);
        Preferences.Save();
    }

    int TapsAfterRestart()
    {
        NewStage(seed: 1);
        return Preferences.GetInt("taps");
    }

    sealed class FullDisk : Disk
    {
        protected override void Write(FileStream file, ReadOnlySpan<byte> contents)
        {
            // Leaves a partial write behind before failing. A save made straight onto the old file
            // would have ruined it.
            file.Write(contents[..2]);
            throw new IOException("No space left");
        }
    }
}
