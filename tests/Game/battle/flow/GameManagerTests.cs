/*
 * Checks how a battle is decided and settled, and how GameManager handles pick-ups, called
 * monsters and obstacles. The tests about outcomes call for a win or a loss, then try to overturn
 * it, and read the state, the screens and the reports that remain. A win called with SettleDelay
 * takes effect after that time, and the battle state stays Game_State_Runing until then.
 */
using orvel.UI;
using orvelCommon;
using static Game_State;

namespace Cinderwake.Game.Tests;

public class GameManagerTests
{
    static GameManager Battle => GameManager.Instance;

    [Fact]
    public void A_win_stands_whatever_follows_and_pays_once() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Has(money: 0));
        Battle.GameSuccess(GameManager.SettleDelay);
        game.Wait(1);
        // The second win falls into the delay of the first and must not add another reward.
        Battle.GameSuccess(GameManager.SettleDelay);
        // Death, a called loss and Escape all come while the win is waiting, and none may replace
        // it.
        game.Die();
        Battle.GameFailed();
        game.Press(Key.Escape);
        game.Wait(1.8f);
        // About 1 + 1.8 = 2.8 seconds after the first call, the win is still waiting and no screen
        // is open.
        Assert.Equal(Game_State_Runing, Global.mGameState);
        Assert.Empty(UIManager.Screens);

        game.Wait(0.3f);
        // Both calls would set a battle going again; after the win they must change nothing.
        Battle.EndDialog(null);
        Battle.ReBirthPlayer();
        game.WaitForOk();

        Assert.Equal(Game_State_success, Global.mGameState);
        Assert.IsType<UI_settlePanel>(Assert.Single(UIManager.Screens));
        // The money started at 0, so a win paid twice would show as 16000.
        Assert.Equal((8000, 1, 1), (PlayerData.Money, LevelManager.Instance.GetPlayedCount(0), game.Sent("level_win")));
    });

    [Fact]
    public void A_loss_stands_against_a_later_win() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial(), 0,
            Battlefield.Goal(TaskType.KillEnemyCount, 1, trigger: TriggerType.Trigger_GameFailed));
        // One kill meets the target's limit of 1, and its trigger loses the mission.
        TaskManager.Instance.SaveKillMonter(0);
        // A win without delay and a direct change of state both try to undo the loss.
        Battle.GameSuccess(0);
        Battle.SetGameState(Game_State_Runing);
        game.WaitForOk();

        Assert.Equal((Game_State_faild, 1, 0), (Global.mGameState, game.Sent("level_lose"), game.Sent("level_win")));
        Assert.Single(UIManager.Screens);
    });

    [Fact]
    public void The_battle_stays_paused_over_a_dead_player_who_can_still_win_it() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial());
        game.Die();
        var time = Global.GameTime;
        // The end of a dialog normally lets the battle go on, but not while the player is dead.
        Battle.EndDialog(null);
        game.Wait(2);
        Assert.Equal(time, Global.GameTime);

        Battle.GameSuccess(GameManager.SettleDelay);
        game.Step();
        // The called win takes the offer of a revival off the screen, or keeps it from appearing,
        // before the result is shown.
        Assert.False(game.Shows("UI_Rebirth"));
        game.WaitForOk();
        Assert.Equal(Game_State_success, Global.mGameState);
    });

    [Fact]
    public void Pick_ups_reach_the_profile_and_only_those_used_on_the_spot_count_as_used() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Has(money: 0, coins: 0, parts: 0, props: 0));
        var mine = new Node("mine");
        // Each item comes in an amount of 10 plus its number, so a total tells which item it came
        // from: 11 is item 1 and 16 is item 6.
        for (var item = ItemId.None; item < ItemId.Max; item++)
            Battle.PickUpProp(GamePropType.Item, item, 10 + (int)item, mine);
        Battle.PickUpProp(GamePropType.Box, ItemId.Money, 1, mine);
        game.WaitUntil(() => mine.IsGone);

        Assert.Equal((11, 12, 13, 14), (PlayerData.Money, PlayerData.Coins, PlayerData.WeaponPuzzle, PlayerData.EquipPuzzle));
        // The big bombs are kept for later, while the medical kits are used at once and leave a
        // count of 0.
        Assert.Equal((16, 0), (PlayerData.GetPropCount(ItemId.BigBomb), PlayerData.GetPropCount(ItemId.MedicalKit)));
        Assert.Equal((11, 4), (Global.completeLevelData!.PickMoneyCount, DailyTaskManager.Instance.UseMapItemTotalCount));
        Assert.Equal([1], Battle.RewardBox);
        Assert.True(Global.mBufferBulletTime > 0);
    });

    [Fact]
    public void Called_monsters_are_awake_and_listed_once() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial());

        // The monsters are asked for as inactive and must be awake all the same.
        Battle.CallMonster(new Node("egg") { Position = new(4, 2) }, 0, 3, active: false);
        // Adding a monster that is listed already must leave the count at 3.
        Battle.AddActiveMonster(Battle.GetActiveMonsters()[0]);

        Assert.Equal(3, Battle.GetActiveMonsters().Count);
        Assert.All(Battle.GetActiveMonsters(), monster =>
        {
            Assert.Equal(MONSTER_STATE.MONSTER_STATE_ACTIVE, monster.m_MonsterState);
            Assert.Equal(new Vector2(4, 2), monster.Node.WorldPosition);
        });
    });

    [Fact]
    public void Obstacles_are_on_only_within_the_widened_view() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial());
        var view = Battle.Camera.View;
        // The view runs from 0 to 1 in each direction. A point 0.29 outside still counts as near
        // and one 0.31 outside does not. The near node starts switched off, so the update has to
        // turn it on as well as turn the far one off.
        Global.navObstacles.Add(new Node("near") { Position = view.At(new(1.29f, -0.29f)), Active = false });
        Global.navObstacles.Add(new Node("far") { Position = view.At(new(0.5f, 1.31f)) });

        Battle.UpdatePovObstacle();

        Assert.Equal([true, false], Global.navObstacles.Select(obstacle => obstacle.Active));
    });
}
