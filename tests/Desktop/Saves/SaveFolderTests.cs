/*
 * Checks that one process at a time can hold a save folder, and that the command line refuses a
 * folder that is really a file. A claim is a disposable that makes further claims throw an
 * IOException until it is disposed or its process dies. Where a release may be seen late, the
 * tests poll TryClaim for up to ten seconds.
 */
using System.Diagnostics;

namespace Cinderwake.Desktop.Tests;

public class SaveFolderTests
{
    [Fact]
    public void A_claim_holds_whatever_files_of_the_folder_are_deleted()
    {
        using var save = new TempFolder();
        using (SaveFolder.Claim(save))
        {
            // Deletes whatever the claim put in the folder, so the second claim can only fail if
            // the lock does not depend on those files still being there.
            Array.ForEach(Directory.GetFiles(save), File.Delete);
            Assert.Contains("already running", Assert.Throws<IOException>(() => SaveFolder.Claim(save)).Message);
        }

        // A program that another test starts at that moment holds the lock until it has started, so the claim may take a
        // few tries.
        Assert.True(SpinWait.SpinUntil(() => TryClaim(save), TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Claims the folder and lets go at once, so a success leaves it free. A refusal sleeps for 10
    /// ms, which keeps SpinUntil from trying without a pause.
    /// </summary>
    static bool TryClaim(string folder)
    {
        try
        {
            SaveFolder.Claim(folder).Dispose();
            return true;
        }
        catch (IOException)
        {
            Thread.Sleep(10);
            return false;
        }
    }

    [Fact]
    public void A_claim_ends_with_a_process_that_is_killed()
    {
        using var save = new TempFolder();
        using (var holder = Process.Start(new ProcessStartInfo("dotnet", [PlaytestDll, "save-churn", save.Path])
        {
            RedirectStandardOutput = true,
        })!)
        {
            // Blocks until the other process has reported a save; by then it holds the folder.
            // Without this the claim below could come first and succeed.
            holder.StandardOutput.ReadLine();
            Assert.Throws<IOException>(() => SaveFolder.Claim(save));
            holder.Kill();
            holder.WaitForExit();
        }
        Assert.True(SpinWait.SpinUntil(() => TryClaim(save), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_save_folder_that_is_a_file_gets_the_usage()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("file"), "");
        // The quotes keep a path with spaces in one argument. The game should end by itself with a
        // single line of usage and exit code 2, before it needs a display.
        using var game = new GameProcess(GameProcess.BuiltFolder, display: null, $"--save-dir \"{folder.File("file")}\"");

        var (exitCode, errors) = game.WaitForExit();

        Assert.StartsWith("usage: Cinderwake", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(2, exitCode);
    }

    /// <summary>
    /// Goes two levels up from the tests' output folder and into Playtest, under the same last
    /// folder name, so the tests use the build that matches their own.
    /// </summary>
    static string PlaytestDll => Path.GetFullPath(
        $"../../Playtest/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Cinderwake.Playtest.dll", AppContext.BaseDirectory);
}
