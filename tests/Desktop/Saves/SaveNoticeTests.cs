/*
 * Checks what the player is told when save files are damaged. Each test writes two saves, so that
 * the current one holds 30,000 and the backup 20,000, spoils files by adding a character, and
 * starts the game on that folder. The money then shows which file was loaded, and the notice must
 * name what became of the damaged ones. Once dismissed with Btn_ok, it must not come back.
 */
using orvel.UI;

namespace Cinderwake.Desktop.Tests;

public class SaveNoticeTests
{
    /// <remarks>A new player goes from the cover straight into the first mission, so the cover tells them.</remarks>
    [Theory]
    [InlineData(1, 20_000, "Your progress was loaded from the backup gamedata.assets.bak, which is a little older.")]
    [InlineData(3, 10_000, "No whole save was left, so a new game was started.")]
    public void Damage_set_aside_at_the_start_is_told_once_with_the_new_names_and_what_was_loaded(
        int spoilt, int money, string loaded)
    {
        using var save = new TempFolder();
        var setup = new GameSetup { SaveFolder = save };
        PreparedSave.Write(save, setup, profile => profile.PastTutorial().Has(money: 20_000));
        PreparedSave.Write(save, setup, profile => profile.Has(money: 30_000));
        // Takes the first spoilt names: with 1 only the save is damaged and the backup's 20,000
        // loads; with 3 nothing whole is left and a new game begins with 10,000. AppendAllText
        // creates a file that is missing, so there is a third one to set aside in any case.
        foreach (var file in ((string[])["gamedata.assets", "gamedata.assets.bak", "gamedata.assets.bak2"])[..spoilt])
            File.AppendAllText(save.File(file), "!");

        FreshGame.Run(setup, game =>
        {
            game.Start();
            // With a loaded profile the notice is awaited at home; a new game shows it without
            // going there.
            if (spoilt == 1)
                game.EnterHome();
            game.WaitUntil(() => game.ShowsText(loaded));
            Assert.Equal(money, PlayerData.Money);
            Assert.True(game.ShowsText("gamedata.assets is kept as gamedata.assets.damaged-1 in the save folder."));
            Assert.Equal(spoilt == 3, game.ShowsText("gamedata.assets.bak is kept as gamedata.assets.damaged-2 in the save folder."));
            Assert.Equal(spoilt == 3, game.ShowsText("gamedata.assets.bak2 is kept as gamedata.assets.damaged-3 in the save folder."));

            game.Tap("Btn_ok");
            game.WaitUntil(() => !game.Shows("Btn_ok"));
        });

        // A second run on the same folder stands for a restart. The three seconds give a repeated
        // notice time to appear before its absence is checked.
        FreshGame.Run(setup, game =>
        {
            game.Start();
            game.Wait(3);
            Assert.False(game.Shows("Btn_ok"));
        });
    }

    /// <summary>A folder whose saves can be read and written in place, but not moved, as on some read-only shares.</summary>
    sealed class NoMovingSaves : Disk
    {
        /// <summary>
        /// Refuses only moves whose source is a save or one of its backups, by the start of the
        /// name; other files still move, and reading and writing are as in Disk.
        /// </summary>
        public override void Move(string from, string to)
        {
            if (Path.GetFileName(from).StartsWith("gamedata.assets", StringComparison.Ordinal))
                throw new UnauthorizedAccessException("The folder is read-only");
            base.Move(from, to);
        }
    }

    [Fact]
    public void Damage_that_cannot_be_set_aside_is_told_once_as_left_where_it_is()
    {
        using var save = new TempFolder();
        var setup = new GameSetup { SaveFolder = save };
        PreparedSave.Write(save, setup, profile => profile.PastTutorial().Has(money: 20_000));
        PreparedSave.Write(save, setup, profile => profile.Has(money: 30_000));
        File.AppendAllText(save.File("gamedata.assets"), "!");

        FreshGame.Run(setup, game =>
        {
            // Must come before Start, which is when the damaged save is found and the move is
            // tried.
            game.Stage.Disk = new NoMovingSaves();
            game.Start();
            game.EnterHome();
            game.WaitUntil(() => game.ShowsText("Your progress was loaded from the backup gamedata.assets.bak, which is a little older."));
            Assert.Equal(20_000, PlayerData.Money);
            Assert.True(game.ShowsText("gamedata.assets could not be moved, and is left as it is."));

            game.Tap("Btn_ok");
            game.WaitUntil(() => !game.Shows("Btn_ok"));
            // The damaged file is still in its place, so home is loaded again in the same run to
            // show that the notice does not return with it.
            UIManager.loadView(View_Id.UI_homePanel);
            game.Wait(3);
            Assert.False(game.Shows("Btn_ok"));
        });
    }
}
