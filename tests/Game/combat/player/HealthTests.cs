/*
 * Checks how the player's health answers to hits, armour, death, revival, burning and healing, and
 * what overdrive does to pace and fire rate. Each test runs inside FreshGame.Run and builds a
 * ShootingRange, which opens a battle, then acts on the player and advances game time by hand
 * before reading the result. The battle's state sits in statics of Global, so a test pauses and
 * resumes by writing mGameState. Waits end just before or just after the moment they probe, so
 * changing one shifts those that follow.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class HealthTests
{
    [Fact]
    public void DefenceScalesAHitAndOnlyARunningBattleCountsIt() => FreshGame.Run(game =>
    {
        var player = new ShootingRange(game).Player;
        var role = GameConfigData.roleData[PlayerData.mCurUsedRoleId];
        Assert.Equal(role.mHp, player.m_CurHp);
        Assert.Equal(100, Loss(), 0.01f);

        // Vesper's defence of 500 is neutral. The carapace adds 205 at its first level, and 20 at each of the next two:
        // a hit keeps 1 - (705 - 500) / (705 + 2000) of itself, and then 1 - 245 / 2745. To her health of 1000 it adds
        // 480, and 48 at each of the next levels.
        var carapace = EquipManager.Instance.Add(8);
        EquipManager.Instance.PutOnEquip(carapace.mId);
        Assert.Equal((92.42f, 1480), (MathF.Round(Loss(), 2), player.GetTotalHp()));
        // The level is written straight onto the worn item, without putting it on again, and both
        // the next hit and the total health must follow it.
        carapace.mLevel = 3;
        Assert.Equal((91.07f, 1576), (MathF.Round(Loss(), 2), player.GetTotalHp()));

        Global.invincible = true;
        Assert.Equal(0, Loss());
        (Global.invincible, Global.mGameState) = (false, Game_State.Game_State_Pause);
        Assert.Equal(0, Loss());
        // The three hits that took health are counted; the one under invincibility and the one
        // during the pause are not.
        Assert.Equal(3, Global.completeLevelData!.HurtCount);

        // Changes far beyond the range show that health is held between nothing and the total,
        // armour included.
        player.updateHp(99_999);
        Assert.Equal(1, player.HpPecent());
        player.updateHp(-99_999);
        Assert.Equal(0, player.m_CurHp);

        // Measures one hit of 100 by the health it takes. Each call really drains the player, so
        // the order of calls matters to the health left.
        float Loss()
        {
            var before = player.m_CurHp;
            player.ExcuteDamage(100, 0);
            return before - player.m_CurHp;
        }
    });

    /// <summary>Vesper's defence of 500 is neutral, so her 1000 of health take hits of 600 and 400 whole, to exactly nothing.</summary>
    [Fact]
    public void AHitThatLeavesExactlyNothingKills() => FreshGame.Run(game =>
    {
        var player = new ShootingRange(game).Player;
        var ears = game.Listen();
        player.ExcuteDamage(600, 0);
        Assert.Equal((400, Game_State.Game_State_Runing), (player.m_CurHp, Global.mGameState));
        player.ExcuteDamage(400, 0);
        Assert.Equal((0, Game_State.Game_State_Pause), (player.m_CurHp, Global.mGameState));
        Assert.True(ears.HaveHeard("role_die01"));
    });

    [Fact]
    public void ARevivalProtectsForThreeSecondsOfRunningTime() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        var player = range.Player;
        player.ExcuteDamage(99_999, 0);
        Assert.Equal(Game_State.Game_State_Pause, Global.mGameState);

        GameManager.Instance.ReBirthPlayer();
        Assert.Equal(1, game.Find("img_hpBg/img_hp").Scale.X, 0.001f);

        // The body flickers: white on the first frame, then half seen for 0.2 s, with one white frame between.
        var half = Color.White.Faded(0.5f);
        var looks = new List<Color>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            // One sample a frame, because a white flash lasts a single frame and a longer step
            // could miss it.
            looks.Add(player.Node.Get<RigRenderer>().Color);
        }
        Assert.Equal((Color.White, half), (looks[0], looks[1]));
        Assert.All(looks, look => Assert.True(look == Color.White || look == half, $"{look}"));
        Assert.InRange(looks.Count(look => look == Color.White), 2, 3);
        game.Wait(1.5f);
        // Five seconds of pause would outlast the protection if paused time counted. The 30
        // frames, 1.5 s and 0.9 s of running time stay just under three seconds, so the next hit
        // must still do nothing.
        Global.mGameState = Game_State.Game_State_Pause;
        game.Wait(5);
        Global.mGameState = Game_State.Game_State_Runing;
        game.Wait(0.9f);
        player.ExcuteDamage(100, 0);
        Assert.Equal((1, false), (player.HpPecent(), BumpsIntoMonsters()));

        // This carries the running time past three seconds: the same hit now takes 100 of 1000,
        // and the player and monster layers collide again.
        game.Wait(0.2f);
        player.ExcuteDamage(100, 0);
        Assert.Equal((0.9f, true), (player.HpPecent(), BumpsIntoMonsters()));
        Assert.Equal(Color.White, player.Node.Get<RigRenderer>().Color);

        static bool BumpsIntoMonsters() => Physics.LayersMeet(Layer.Parse("player"), Layer.Parse("monster"));
    });

    [Fact]
    public void ABuffTicksByItsPeriodAndIsOnlyRenewedByAnotherOfItsKind() => FreshGame.Run(game =>
    {
        var player = new ShootingRange(game).Player;
        // The burn lasts 6 s and takes 20 every 2 s. At 1.9 s no tick is due, and the pause must
        // not bring it on.
        player.AddBuff(BuffType.Burning, BuffEffectType.InstantDamage, 6, 20, 2);
        game.Wait(1.9f);
        Global.mGameState = Game_State.Game_State_Pause;
        game.Wait(3);
        Assert.Equal(1000, player.m_CurHp);

        Global.mGameState = Game_State.Game_State_Runing;
        game.Wait(0.2f);
        Assert.Equal(980, player.m_CurHp);

        // The second burn restarts the 6 s but its 500 and its period of 1 are ignored: three more
        // ticks of 20 take 980 to 920, and then the buff is gone.
        player.AddBuff(BuffType.Burning, BuffEffectType.InstantDamage, 6, 500, 1);
        game.Wait(10);
        Assert.Equal(920, player.m_CurHp);
        Assert.Null(player.buffLogic.Find(BuffType.Burning));
    });

    [Fact]
    public void TheHealingSkillsRestoreHalfOverTimeOrAtOnce() => FreshGame.Run(game =>
    {
        var player = new ShootingRange(game).Player;
        // From 100 left, the first dose of 50 gives 150, and the whole treatment adds 500, half of
        // 1000. The instant skill later gives the same 500 in one go.
        player.updateHp(-900);
        player.UsePlayerSKill(PLAYER_SKILL.SKILL_ADDHP);
        game.Wait(1.1f);
        Assert.Equal(150, player.m_CurHp);
        game.Wait(12);
        Assert.Equal(600, player.m_CurHp);
        Assert.False(player.Node["treateAnim"].Active);

        player.updateHp(-500);
        player.UsePlayerSKill(PLAYER_SKILL.SKILL_AddHpAtOnce);
        Assert.Equal(600, player.m_CurHp);
    });

    [Fact]
    public void OverdriveSpeedsUpRunningAndFiringForTwentySeconds() => FreshGame.Run(game =>
    {
        var range = new ShootingRange(game);
        // The normal speed is read before the skill starts, as the base for both comparisons.
        var (speed, sprint) = (range.Player.GetMoveSpeed(), range.Player.Node["effect_sprint"]);
        game.Press(Key.F);
        game.Wait(0.2f);
        Assert.True(range.Player.Node["skill_overdrive"].Active);
        Assert.InRange(range.FireFor(2), 17, 18);

        game.Input.KeyDown(Key.W);
        game.Step(2);
        Assert.Equal(speed * 1.3f, range.Speed, 0.01f);
        Assert.True(sprint.Active);

        // With the 2.2 s and two frames already spent, this passes twenty seconds. W is still
        // held, so the speed read is that of a normal run.
        game.Wait(18);
        Assert.Equal(speed, range.Speed, 0.01f);
        Assert.False(sprint.Active);
        // About 6 to 7 shots a second without the skill, against 17 to 18 in two seconds with it.
        Assert.InRange(range.FireFor(1), 6, 7);
    });
}
