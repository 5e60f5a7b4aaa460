/*
 * Gives the tests of these screens their shared way from a cold start to the home screen, and a
 * check for open views that covers dialogs too.
 */
namespace Cinderwake.Game.Tests;

static class HomeVisit
{
    const float EntrySeconds = 1.5f;

    extension(GameDriver game)
    {
        /// <summary>A cold start and a tap on the cover.</summary>
        public void ArriveHome(Action<PreparedSave>? prepare = null)
        {
            if (prepare is not null)
                game.Prepare(prepare);
            game.Start();
            game.Tap("Btn_continue");
            game.Wait(EntrySeconds);
        }

        public bool IsOpen(View_Id view) => orvel.UI.UIManager.findViewAndDialogById((int)view).Count > 0;
    }
}
