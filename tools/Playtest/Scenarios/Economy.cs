/*
 * Runs the steps in a fixed order, because they hand on one save and one date:
 * WatchHomeAndBoxVideos, for one, prepares nothing and needs what the step before it leaves.
 */
namespace Cinderwake.Playtest;

/// <summary>Everything that is bought, collected or waited for between missions.</summary>
sealed partial class Economy : Scenario
{
    protected override void Play()
    {
        BuyFromTheShopsCells();
        BuyInTheShopsDialogs();
        BuyFromHome();
        BuyInTheMiniShop();
        BuyAroundABattle();
        LiveThroughBothCards();
        LetTheSafeBoxClose();
        WaitForEnergy();
        WatchEnergyVideos();
        WatchHomeAndBoxVideos();
        SignInFifteenTimes();
        WalkTheStarTrack();
        FightForTheTasks();
        RenewTasksOvernight();
        ClaimEveryAchievement();
    }
}
