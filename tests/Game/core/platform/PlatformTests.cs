/*
 * Checks what the game asks of outside services: start-up, the mobile bridge, analytics events,
 * purchases and one-time reports. Most tests build a Phone, act through Global or mobileMethd and
 * compare the recorded strings in order. Events appear in two forms, a name with parameters from
 * analytics and a bare name from conversions. Conversion events pass only once
 * Global.mIsConversionInitSuccess is set.
 */
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class PlatformTests
{
    /// <summary>
    /// Linux has no key in the phone's settings, and xxx is expected in its place. The order counts
    /// too: first_start is sent before analytics is started.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "ads a1", "first_start param=1", "analytics KEY")]
    [InlineData(Platform.IPhone, "ads i1", "first_start param=1", "analytics KEY")]
    [InlineData(Platform.Linux, "ads xxx", "first_start param=1", "analytics KEY")]
    [InlineData(Platform.Windows, "ads xxx")]
    public void StartUpStartsThePlatformsServices(Platform platform, params string[] calls) =>
        FreshGame.Run(game => Assert.Equal(calls, new Phone(game, platform).Take()));

    /// <summary>
    /// An empty second argument to openWeb is left out of the call and not passed on as an empty
    /// text. Copying goes through the activity on Android but straight to the clipboard on Linux.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "copyText(t)", "Rate()", "toWebView(u)", "toWebView(u, p)", "isInstallGame(g)")]
    [InlineData(Platform.IPhone)]
    [InlineData(Platform.Linux, "clipboard t")]
    public void TheBridgeFollowsThePlatform(Platform platform, params string[] calls) => FreshGame.Run(game =>
        Assert.Equal(calls, new Phone(game, platform).During(() =>
        {
            mobileMethd.copyTextToClipboar("t");
            mobileMethd.Rate();
            mobileMethd.openWeb("u", "");
            mobileMethd.openWeb("u", "p");
            Assert.Equal(platform == Platform.Android, mobileMethd.isInstallGame("g"));
        })));

    [Fact]
    public void EventsAndExceptionsReachTheFirstAnalyticsComponentOnly() => FreshGame.Run(game =>
    {
        var (phone, second) = (new Phone(game), new Node("sdk"));
        second.Add<AnalyticsUtils>();
        second.Add<IOSBrige>();
        // The duplicates remove themselves within a frame, so the check has to wait for one.
        Stage.Current.Step();
        Assert.True(second.IsGone && IOSBrige.s_InstanceExists);

        // In the pair list a third field is ignored, the first value of a repeated key wins, and
        // an entry without a value is dropped. Of the log entries only the exception is sent, with
        // its trace and not its message, and without the comma, which would split the field.
        Assert.Equal(["e a=1 b=2", "ErrorMessage msg=at F(a b)"], phone.During(() =>
        {
            Global.OnEventTDU("e", "a,1,9;b,2;a,3;odd;");
            Log.Error("not an exception");
            Stage.Current.Log.Write(new LogEntry(LogKind.Exception, "private", "at F(a, b)"));
        }));
    });

    /// <summary>
    /// Offers 1 and 2 set the bit of their own number in the bought mask, giving 2 and 4; the
    /// offers from 105 up leave it at 0. Gold is reported to both conversions and analytics, and
    /// offer 105 to neither.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "f_buy_vip")]
    [InlineData(2, 4, "f_buy_svip")]
    [InlineData(105, 0)]
    [InlineData(106, 0, "f_buy_gold", "buy_gold param=0")]
    [InlineData(111, 0, "f_buy_gold", "buy_gold param=0")]
    public void APurchaseIsRecordedReportedAndAnnounced(int shopId, long mask, params string[] events) => FreshGame.Run(game =>
    {
        var (phone, announced, offer) = (new Phone(game), new List<int>(), GameConfigData.shopData[shopId]);
        Global.mIsConversionInitSuccess = true;
        // Added after start-up but before the purchase, since the announcement is made during
        // Pauches.
        MyEvent.AddListener<int>(MyEventId.NotifyBuySuccess, announced.Add);

        Assert.Equal(events, phone.During(() => mobileMethd.Pauches(offer)));
        Assert.Equal((offer.price, mask), (PlayerData.m_PayCount, PlayerData.m_BoughtShopItem));
        Assert.Equal([shopId], announced);
    });

    [Fact]
    public void TapsAreCountedAcrossRunsAndReportedOnce()
    {
        using var save = new TempFolder();
        // Every run adds two taps of each kind to the stored totals. The second run reaches 3 and
        // 4, which reports the third buy tap; the third reaches 5 and 6, which reports the fifth
        // video tap; the fourth passes no mark.
        Assert.Equal(["first_wov param=1", "skip_ov param=1"], Play());
        Assert.Equal(["f_tap_buy3"], Play());
        Assert.Equal(["f_tap_video5"], Play());
        Assert.Empty(Play());

        string[] Play() => FreshGame.Ask(save, game => new Phone(game).During(() =>
        {
            // Sent before conversions are ready, so it is dropped and not kept for later.
            Global.onConversionEvent("too early");
            Global.mIsConversionInitSuccess = true;
            Global.markFirstWatchEnterVedio();
            Global.markSkipFirstWatchEnterVedio();
            for (var i = 0; i < 2; i++)
            {
                Global.markBuyBtnClickCount();
                Global.markAdsBtnClickCount();
            }
        }));
    }

    [Fact]
    public void OnlyAFirstWinReportsItsLoadoutAndTime() => FreshGame.Run(game =>
    {
        var phone = new Phone(game);
        (Global.mCurFightLevelId, Global.mEnterLevelTime) = (3, Clock.Now.AddSeconds(-72));
        EquipManager.Instance.ClearEquip();
        EquipManager.Instance.PutOnEquip(EquipManager.Instance.Add(5).mId);

        // Filled slots read as id and level, so equipment 5 at level 1 is 5_1, and empty slots
        // read none.
        var events = phone.During(Win);
        Assert.Matches(
            @"^gun_use_win3 P_0=BigBomb W_0=0_1 W_1=\S+ W_2=none E_0=none E_1=5_1 E_2=none E_3=none E_4=none$", events[0]);
        Assert.Equal("timefirstclear3 time=12", events[1]);

        // Once level 4 is in the record, winning level 3 is no longer a first win, and neither
        // report is sent.
        LevelManager.Instance.AddLevel(4);
        Assert.Empty(phone.During(Win));

        static void Win()
        {
            Global.markFirstCrossLevelUseWeaponAnEquip();
            Global.markFirstClearLevelTime();
        }
    });
}
