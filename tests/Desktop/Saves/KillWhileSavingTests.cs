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

            var files = string.Join(", ", Directory.GetFiles(save.Path, "gamedata.assets*").Select(Path.GetFileName).Order());

            // The save in hand when the process died may or may not have reached the disk.
            var (damaged, money, from) = Start(save.Path);
            Assert.True(damaged == 0 && money >= lastSaved && money <= lastSaved + 1,
                $"kill {kill}, last saved {lastSaved}: {money} from {from}, {damaged} damaged; files {files}");

            // Without the save, the one before it loads: the backup, or the second backup while the kill came as it moved down.
            (damaged, money, from) = Start(backup.Path);
            Assert.True(damaged == 0 && money >= lastSaved - 1 && money <= lastSaved,
                $"kill {kill}, last saved {lastSaved}: the backups gave {money} from {from}, {damaged} damaged; files {files}");
        }
    }

    /// <returns>
    /// The damage that the start found, the money that it loaded, and the file that it came from with any error that the start
    /// logged (a game whose own files are rebuilt beside it, for one, stops before it reads a save).
    /// </returns>
    static (int Damaged, int Money, string From) Start(string folder) => FreshGame.Ask(folder, game =>
    {
        game.Start();
        var damaged = Directory.GetFiles(game.SaveFolder, "*damaged*").Length
            + game.Logged.Count(entry => entry.Message.Contains("damaged"));
        var errors = game.Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => $" ({entry.Message})");
        return (damaged, PlayerData.Money, (SaveFile.LoadedInstead ?? "the save") + string.Concat(errors));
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
