/*
 * Plays a two-line dialogue over a running battle and checks how lines are typed, completed and
 * left, by input or by waiting. Open writes the dialogue into the config, halts the battle and
 * shows the dialog, whose close callback gives the battle back. That is why several tests end by
 * checking that the battle runs again.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public sealed class StoryDialogTests : HudTest
{
    const int Dialogue = 9000;
    const string Question = "What do you see down there, Sergeant?";

    [Fact]
    public void OneTapCompletesALineAndTheNextGoesOn() => Fight(game =>
    {
        Open(game, Dialogue);
        game.Wait(1);
        Assert.Equal("Hale", game.TextOf("Tex_roleName2"));
        // With the half second in Open, 1.5 seconds have passed and about 20 of the 37 characters
        // are out, so the key below meets a line still being typed.
        Assert.InRange(game.TextOf("Tex_dialogue2").Length, 18, 22);

        game.Press(Key.Space);
        // Longer than the ten seconds after which an untouched line goes on: a line completed by a
        // key stays.
        game.Wait(15);
        Assert.Equal(Question, game.TextOf("Tex_dialogue2"));

        game.Press(Key.Enter);
        game.Wait(0.3f);
        // The second line has isLeft set, so it fills the elements ending in 1 and hides the other
        // portrait.
        Assert.Equal(("Ash.", false), (game.TextOf("Tex_dialogue1"), game.Shows("Img_rolePic2")));

        game.Tap("btn_nextDialog");
        game.Press(Key.Space);
        game.Wait(1);
        Assert.True(!game.Shows("UI_battleStory") && Global.IsBattleRunning);
        Assert.Equal(360, game.Find("Panel/top").Position.Y);
    });

    [Fact]
    public void AnUntouchedLineGoesOnAfterTenSecondsExceptTheLast() => Fight(game =>
    {
        Open(game, Dialogue);
        // Twelve seconds after opening the question is still there, because the ten seconds start
        // only once the line is typed out.
        game.Wait(11.5f);
        Assert.True(game.ShowsText(Question));
        game.Wait(30);
        Assert.True(game.ShowsText("Ash."));
    });

    [Fact]
    public void ALostBattleEndsTheDialogueAtTheNextLine() => Fight(game =>
    {
        Open(game, Dialogue);
        game.Wait(3);
        Global.mGameState = Game_State.Game_State_faild;
        // The line is complete by now, so one key asks for the next, and the lost battle closes
        // the dialog instead.
        game.Press(Key.Space);
        game.Wait(1);
        Assert.False(game.Shows("UI_battleStory"));
    });

    [Fact]
    public void AnUnknownDialogueGivesTheBattleBack() => Fight(game =>
    {
        // Only the id 9000 is written by Open, so the next one finds no lines; the log has to name
        // it.
        Open(game, Dialogue + 1);
        game.Wait(1);
        Assert.True(!game.Shows("UI_battleStory") && Global.IsBattleRunning);
        Assert.Contains(game.Logged, entry => entry.Message.Contains($"{Dialogue + 1}"));
    });

    static void Open(GameDriver game, int id)
    {
        GameConfigData.dialogData[Dialogue] =
        [
            new() { name = "Hale", icon = "UITexture/portraits/hale", dialog = Question },
            new() { name = "Vesper", icon = "UITexture/portraits/vesper", dialog = "Ash.", isLeft = true },
        ];
        // The battle is halted before the dialog opens, and the callback is the matching end.
        GameManager.Instance.StartDialog();
        var param = new uiParam().setValue("dialogId", id).setValue("closeCallBack", () => GameManager.Instance.EndDialog(null));
        UI_battleStory.showDialog(View_Id.UI_battleStory, param);
        game.Wait(0.5f);
    }
}
