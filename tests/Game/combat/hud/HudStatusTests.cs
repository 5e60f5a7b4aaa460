namespace Cinderwake.Game.Tests;

public sealed class HudStatusTests : HudTest
{
    [Fact]
    public void BarsFollowHealthAndNeverTurnRound() => Fight(game =>
    {
        Player.ExcuteDamage(300, 0);
        Assert.Equal(Player.HpPecent(), game.Find("img_hpBg/img_hp").Scale.X, 0.001f);
        Assert.Equal("1", game.Find("anim_playerBlood").FindBelow<RigWidget>()!.Player.Current);

        Hud.ShowBossWarning();
        Hud.visibleBossHp(true);
        Hud.updataBossHp(1000, -200);
        game.WaitUntil(() => !game.Shows("anim_bossWarn"));
        Assert.Equal(new Vector2(0, 1), game.Find("img_bossHp/img_hp").Scale);
    });

    [Fact]
    public void ACurrencyCountsUpAndABroadcastWithoutAmountsRewritesBoth() => Fight(game =>
    {
        PlayerData.Money += 1000;
        game.Wait(0.3f);
        Assert.InRange(int.Parse(game.TextOf("img_res_2")), 1001, 1999);

        PlayerData.Coins += 100;
        game.Wait(0.3f);
        Assert.Equal("2000", game.TextOf("img_res_2"));
        Assert.InRange(int.Parse(game.TextOf("img_res_1")), 21, 119);

        orvel.BroadcastCenter.BoradCast(Global.FRESHRES);
        game.Step();
        Assert.Equal("120", game.TextOf("img_res_1"));
    });

    [Fact]
    public void ARenewedBuffKeepsOneIconThatCountsDownAndGoes() => Fight(game =>
    {
        for (var i = 0; i < 2; i++)
        {
            Player.AddBuff(BuffType.TreatMent, BuffEffectType.InstanceAddHp, 4, 1, 1);
            game.Wait(0.1f);
        }
        Assert.Equal("3", game.TextOf("buffGroup/txt_cd"));
        game.Wait(3.5f);
        Assert.Equal("0", game.TextOf("buffGroup/txt_cd"));
        game.Wait(0.6f);
        Assert.False(game.Shows("txt_cd"));
    });

    [Fact]
    public void PickUpsShowOneAtATimeInTheirOrder() => Fight(game =>
    {
        (int Value, string Name)[] pickUps = [(5, "cash"), (1, "equip"), (7, "cash")];
        foreach (var (value, name) in pickUps)
            Hud.GetProp(value, name);

        foreach (var (value, name) in pickUps)
        {
            game.WaitUntil(() => game.Shows("anim_pickProps/Text"));
            Assert.Equal((name, $"+{value}"), (game.Find("anim_pickProps/Text").Parent!.Name, game.TextOf("anim_pickProps")));
            game.WaitUntil(() => !game.Shows("anim_pickProps/Text"));
        }
        Assert.False(game.Shows("anim_pickProps"));
    });

    [Fact]
    public void TheTitleEndsOnTheLatestTargetHoweverSoonItCame() => Fight(game =>
    {
        foreach (var gap in (float[])[0.1f, 0.9f, 1.4f, 4])
        {
            Hud.showNormalTaskTitle("Open the gate", isInit: false);
            game.Wait(gap);
            Hud.showNormalTaskTitle($"Hold out {gap}", isInit: false);
            game.Wait(1.5f);
            Assert.Equal($"Hold out {gap}", game.TextOf("txt_normalTaskTip"));
            game.Wait(2);
            Assert.Equal($"Hold out {gap}", game.TextOf("top/img_task/txt"));
        }

        Hud.showNormalTaskTitle("", isInit: false);
        game.Wait(2);
        Assert.Equal(("Hold out 4", false), (game.TextOf("top/img_task/txt"), game.Shows("txt_normalTaskTip")));
    });

    [Fact]
    public void GroupsComeBackToTheirPlacesEvenWhenSlidesOverlap() => Fight(game =>
    {
        string[] groups = ["top", "gun", "prop", "joystick_direct", "joystick_shoot"];
        (Vector2, float)[] Places() =>
            [.. groups.Select(name => Hud.Node["Panel"][name]).Select(group => (group.Position, group.Get<FadeGroup>().Alpha))];
        var (home, arrivals) = (Places(), 0);

        Hud.EnterAnim(null, () => arrivals++);
        game.Wait(0.1f);
        Hud.ExitAnim();
        game.Wait(0.1f);
        Hud.EnterAnim(() => arrivals++);
        game.Wait(1);

        Assert.Equal(home, Places());
        Assert.Equal(2, arrivals);
    });

    [Fact]
    public void TheMinimapFollowsThePlayerAndGoesWithTheHud() => Fight(game =>
    {
        var camera = Hud.Node.Get<Camera>("../MiniMapCamera");
        game.Hold(Key.D, 1);
        game.Wait(0.5f);
        var spot = camera.PointToScreen(Player.Node.WorldPosition);
        Assert.True(camera.IsLive && Vector2.Distance(spot, game.Find("minimap").WorldPosition) < 1);

        Hud.ExitAnim();
        game.Wait(0.5f);
        Assert.False(camera.IsLive);
        Hud.EnterAnim(null);
        game.Wait(0.5f);
        Assert.True(camera.IsLive);
        Hud.Node.Active = false;
        Assert.False(camera.IsLive);
    });
}
