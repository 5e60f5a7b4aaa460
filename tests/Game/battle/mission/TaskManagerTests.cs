/*
 * Checks how targets are stored, followed, met and turned into stars. Goals are worked through one
 * at a time in the order of the file, while star targets are watched beside them from the start.
 * The tests give Fight a few targets, report kills and events to TaskManager directly, and read
 * the current target, the stars or the outcome. A final goal of 99 kills is there to be out of
 * reach, so that meeting the goal before it does not use up the list.
 */
using static Cinderwake.Game.Tests.Battlefield;
using static TaskType;

namespace Cinderwake.Game.Tests;

public class TaskManagerTests
{
    /// <summary>
    /// Monster ids, as passed to SaveKillMonter and used as the subject of a goal.
    /// </summary>
    const int Skitter = 0, Husk = 1;

    static TaskManager Targets => TaskManager.Instance;

    /// <summary>
    /// Both records come from the same values. The subject 9 is written as 09000000 for the first
    /// kind and left out for the second. The text is stored as a length in bytes and UTF-8, so the
    /// single letter é becomes 02C3A9.
    /// </summary>
    [Theory]
    [InlineData(MoveToSpecificPoition, "01000000 FFFFFFFF 07 01 09000000 02000000 03000000 02C3A9 01")]
    [InlineData(KillEnemyCount, "01000000 FFFFFFFF 02 01 02000000 03000000 02C3A9 01")]
    public void A_record_holds_a_subject_only_for_kinds_that_have_one(TaskType type, string hex)
    {
        var stream = new MemoryStream();
        new Task
        {
            Id = 1, Type = type, Trigger = TriggerType.Trigger_AnimatorEvent, intVal = 9, LimitValue = 2, ConfitgId = 3,
            strVal = "é", IsStarTask = true,
        }.saveData(new BinaryWriter(stream));

        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(stream.ToArray()));
    }

    [Fact]
    public void Targets_follow_one_another_and_count_their_own_kills_while_stars_count_all() => FreshGame.Run(game =>
    {
        var husks = Goal(KillSpecificEnemy, 2, Husk);
        husks.ConfitgId = 1;
        game.Fight(save => save.NoTutorial(), 0,
            Goal(MoveToSpecificPoition, subject: 7), Star(9, KillEnemyCount, 3), husks,
            Goal(KillEnemyCount, 1, trigger: TriggerType.Trigger_GameWin));

        var ears = game.Listen();
        // This husk dies before its goal is current, so it counts for the star but not for the
        // goal.
        Targets.SaveKillMonter(Husk);
        // The place is the wrong one, 8 instead of 7, so nothing is met and no sound is played.
        Assert.False(Targets.CheckTask(MoveToSpecificPoition, -1, 8));
        Assert.False(ears.HaveHeard("target_achieve"));
        Assert.True(Targets.CheckTask(MoveToSpecificPoition, -1, 7));
        Assert.True(ears.HaveHeard("target_achieve"));
        game.WaitUntil(() => game.ShowsText("Defeat Husk"));

        Targets.SaveKillMonter(Husk);
        // The third kill completes the star, but the goal stands at one husk of two because a
        // skitter does not count for it.
        Targets.SaveKillMonter(Skitter);
        Assert.True(Targets.GetStarTask()[0].IsCmpt);
        Assert.Equal("Defeat Husk", Targets.GetMapTaskName());

        Targets.SaveKillMonter(Husk);
        // Four kills are made, yet the last goal asks for one and is not met, because it counts
        // from the moment it became current.
        Assert.False(GameManager.Instance.HasOutcome);
        Targets.SaveKillMonter(Skitter);
        Assert.True(GameManager.Instance.WaitForSettle);
        // All five kills are in the total, and no goal is left to name.
        Assert.Equal((5, ""), (Targets.GetKillCount(), Targets.GetMapTaskName()));
    });

    /// <summary>The stars of a win go by the targets' ids, whatever their order in the file: 3, 5 and 9 are stars 1 to 3.</summary>
    [Fact]
    public void A_win_lights_the_stars_in_the_order_of_their_targets_ids() => FreshGame.Run(game =>
    {
        // Sorted by id, the stars ask for 1, 9 and 5 kills.
        game.Fight(save => save.NoTutorial(), 0,
            Goal(MoveToSpecificPoition, subject: 7), Star(9, KillEnemyCount, 5), Star(3, KillEnemyCount, 1), Star(5, KillEnemyCount, 9));
        // One kill meets the target with id 3, which stands second among the stars in the file but
        // lights the first star.
        Targets.SaveKillMonter(Skitter);
        // The state is set by hand because the stars are settled here without a result screen.
        Global.mGameState = Game_State.Game_State_success;
        Targets.SettleGameTask();
        Assert.Equal([true, false, false], LevelManager.Instance.GetLevel(0)!.stars);
    });

    /// <summary>Items and people must be exactly so many; losses and seconds may reach the limit but not pass it; health must
    /// reach it. A target about a subject counts only that subject.</summary>
    [Theory]
    [InlineData(CollectSpecificProp, 3, 3, 7, true)]
    [InlineData(CollectSpecificProp, 3, 2, 7, false)]
    [InlineData(CollectSpecificProp, 3, 4, 7, false)]
    [InlineData(CollectSpecificProp, 3, 3, 8, false)]
    [InlineData(ProtectNPC, 1, 1, 7, true)]
    [InlineData(ProtectNPCCount, 2, 2, 7, true)]
    [InlineData(ProtectNPCCount, 2, 3, 7, false)]
    [InlineData(SurvivalTime, 60, 60, 7, true)]
    [InlineData(SurvivalTime, 60, 61, 7, false)]
    [InlineData(CompleteLevelHp, 50, 50, 7, true)]
    [InlineData(CompleteLevelHp, 50, 49, 7, false)]
    public void A_count_meets_its_target_at_the_limit(TaskType type, int limit, int count, int subject, bool met) =>
        FreshGame.Run(game =>
        {
            game.Fight(save => save.NoTutorial(), 0, Goal(type, limit, subject: 7), Goal(KillEnemyCount, 99));

            // The answer and the step to the next goal have to agree: a goal that is met makes way
            // for the 99 kills, and one that is not stays current.
            Assert.Equal(met, Targets.CheckTask(type, count, subject));
            Assert.Equal(met, Targets.m_CurTask!.Type == KillEnemyCount);
        });

    /// <summary>A target may lose the mission when it is met, but not one already won.</summary>
    [Theory]
    [InlineData(false, Game_State.Game_State_faild, 1)]
    [InlineData(true, Game_State.Game_State_success, 0)]
    public void A_target_that_loses_the_mission_cannot_undo_a_win(bool wonFirst, Game_State outcome, int lossesReported) =>
        FreshGame.Run(game =>
        {
            game.Fight(save => save.NoTutorial(), 0,
                Goal(KillEnemyCount, 1, trigger: TriggerType.Trigger_GameFailed), Goal(KillEnemyCount, 99));
            // The win is still waiting out its delay when the kill below meets the losing target.
            if (wonFirst)
                GameManager.Instance.GameSuccess(GameManager.SettleDelay);

            Targets.SaveKillMonter(Skitter);
            game.WaitForOk();
            // The loss must be missing from the reports too, not just from the final state.
            Assert.Equal((outcome, lossesReported), (Global.mGameState, game.Sent("level_lose")));
        });

    [Fact]
    public void A_met_target_starts_the_scripted_event_it_names() => FreshGame.Run(game =>
    {
        var walk = Goal(MoveToSpecificPoition, subject: 7, trigger: TriggerType.Trigger_AnimatorEvent);
        // For this trigger, strVal holds the name of the event to start.
        walk.strVal = "ash_street_first_shot";
        game.Fight(save => save.NoTutorial(), 0, walk, Goal(KillEnemyCount, 99));
        Assert.Equal("", AnimationEventManager.Instance.curEventName);

        // The count of -1 is the limit that Goal sets by default; for this kind the place decides.
        Assert.True(Targets.CheckTask(MoveToSpecificPoition, -1, 7));
        Assert.Equal("ash_street_first_shot", AnimationEventManager.Instance.curEventName);
    });

    [Fact]
    public void The_next_mission_counts_its_kills_and_stars_from_nothing() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial(), 0, Star(1, KillEnemyCount, 2), Goal(KillEnemyCount, 99));
        // One kill of the two that the star needs. If it were carried over, the kill in the next
        // mission would complete the star.
        Targets.SaveKillMonter(Skitter);
        GameManager.Instance.GameSuccess(GameManager.SettleDelay);
        game.ReturnHome();

        game.EnterEmptyMap(Star(1, KillEnemyCount, 2), Goal(KillEnemyCount, 99));
        Targets.SaveKillMonter(Skitter);
        Assert.Equal(1, Targets.GetKillCount());
        Assert.False(Assert.Single(Targets.GetStarTask()).IsCmpt);
    });

    [Theory]
    [InlineData(120.9f, 0.505f, true)]
    [InlineData(121f, 0.499f, false)]
    public void Time_and_health_are_judged_at_the_win_and_give_the_stars_of_their_rank(float time, float health, bool earned) =>
        FreshGame.Run(game =>
        {
            // The ids run against the order of the file: health has 10 and gives the first star,
            // kills 20 and the second, time 30 and the third.
            game.Fight(save => save.NoTutorial(), 0,
                Star(30, CompleteLevelOnTime, 120), Star(20, KillEnemyCount, 99), Star(10, CompleteLevelHp, 50));
            var player = GameManager.Instance.CurPlayer;
            // Changes the health by a share of the total: 0.505 - 1 takes away 49.5 percent of it.
            player.updateHp((health - 1) * player.GetTotalHp());
            // Fractions are dropped: 120.9 seconds pass as 120, while 121 is over the limit.
            // Likewise 49.9 percent of health is not rounded up to 50.
            Global.GameTime = time;

            GameManager.Instance.GameSuccess(GameManager.SettleDelay);
            game.WaitForOk();

            Assert.Equal([earned, false, earned], LevelManager.Instance.GetLevel(0)!.stars);
        });

    [Theory]
    [InlineData(TeachPhase.phase_one, 4)]
    [InlineData(TeachPhase.phase_end, 6)]
    public void The_lessons_are_targets_only_for_a_new_player(TeachPhase phase, int current) => FreshGame.Run(game =>
    {
        // A new player starts with target 4. After the tutorial 4 and 5 are passed over as
        // lessons, and 6 is current.
        game.Fight(_ => PlayerData.CurTeachPhase = phase, 0, new Task { Id = 4 }, new Task { Id = 5 }, new Task { Id = 6 });

        Assert.Equal(current, Targets.m_CurTask!.Id);
    });

    [Fact]
    public void Kills_stars_and_the_clock_go_on_in_the_boss_room() => FreshGame.Run(game =>
    {
        game.Fight(save => save.NoTutorial().Won(2), 2, Star(1, KillEnemyCount, 1));
        Targets.SaveKillMonter(Skitter);
        // The flag is set before the map is cleared and the next one entered, so that both treat
        // it as the same mission going on.
        Global.mIsBossRoom = true;
        GameManager.Instance.ClearMap();

        // The second star needs two kills, and just one is made here, so the kill from the first
        // map has to count.
        game.EnterEmptyMap(Star(2, KillEnemyCount, 2), Goal(KillSpecificBoss, 1, 101, TriggerType.Trigger_GameWin));
        Targets.SaveKillMonter(101);
        game.WaitForOk();

        // The first star was earned in the first map and is kept; there is no third target, so the
        // last star stays dark.
        Assert.Equal([true, true, false], LevelManager.Instance.GetLevel(2)!.stars);
        // The time includes the three seconds that EnterEmptyMap waited in the first map.
        Assert.Equal(("2", "0m : 9s"), (game.TextOf("Tex_killNum"), game.TextOf("Tex_timeNum")));
    });
}
