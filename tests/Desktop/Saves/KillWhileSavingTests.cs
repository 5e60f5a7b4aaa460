using System.Diagnostics;

namespace Cinderwake.Desktop.Tests;

public class KillWhileSavingTests
{
    const int Kills = 20, MostSavesBeforeAKill = 300;

    static string PlaytestDll => Path.GetFullPath(
        $"../../Playtest/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Cinderwake.Playtest.dll", AppContext.BaseDirectory);

    [Fact]
    public void AfterEveryKillTheNextStartHasTheOldOrTheNewProfileAndTheBackupIsWhole()
    {
        using var save = new TempFolder();
        var dice = new Random(5);
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastSaved = KillWhileSaving(save.Path, dice.Next(1, MostSavesBeforeAKill));
            using var backup = new TempFolder();
            foreach (var file in Directory.GetFiles(save.Path, "gamedata.assets?*"))
                File.Copy(file, Path.Combine(backup.Path, Path.GetFileName(file)));

            // The save in hand when the process died may or may not have reached the disk.
            Assert.Equal((0, true), Start(save.Path, money => money >= lastSaved && money <= lastSaved + 1));

            // Without the save, the one before it loads: the backup, or the second backup while the kill came as it moved down.
            Assert.Equal((0, true), Start(backup.Path, money => money >= lastSaved - 1 && money <= lastSaved));
        }
    }

    /// <returns>The damage that the start found, and whether the money that it loaded is as it should be.</returns>
    static (int Damaged, bool IsRight) Start(string folder, Func<int, bool> isRight) => FreshGame.Ask(folder, game =>
    {
        game.Start();
        var damaged = Directory.GetFiles(game.SaveFolder, "*damaged*").Length
            + game.Logged.Count(entry => entry.Message.Contains("damaged"));
        return (damaged, isRight(PlayerData.Money));
    });

    /// <summary>Kills a process that saves without end once it has reported this many saves; the money of the last that it reported.</summary>
    static int KillWhileSaving(string folder, int saves)
    {
        using var churn = Process.Start(new ProcessStartInfo("dotnet", [PlaytestDll, "save-churn", folder])
        {
            RedirectStandardOutput = true,
        })!;
        var reported = "";
        for (var seen = 0; seen < saves; seen++)
            reported = churn.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saver ended.");
        churn.Kill();
        churn.WaitForExit();

        // It may have gone on saving while the lines were read, and died in the middle of a line.
        var rest = churn.StandardOutput.ReadToEnd();
        var whole = rest[..(rest.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(whole.LastOrDefault(reported));
    }
}
