/*
 * Checks the popup rules from table to screen: which moment fires a rule, which conditions and
 * limits hold it back, how fired rules queue, and how the counters behind them are stored. The
 * usual path is Start or StartWithoutRules, then AddRule with a few changed attributes, then a
 * moment such as onMissionFinish, then a look at the shared queue PopupManager.mDataWithTriggers.
 * Loading and saving run on a worker thread, so tests pump frames through Await before they read
 * results or touch the counter file.
 */
using orvel;
using orvel.popup;
using orvel.UI;
using orvelCommon;
using static orvel.popup.popup_trigger;

namespace Cinderwake.Game.Tests;

public class PopupManagerTests
{
    /// <summary>
    /// Instance is null until PopupManager.init has run, so use this only after Start.
    /// </summary>
    static PopupManager Manager => PopupManager.Instance!;

    [Theory]
    [InlineData(Platform.Android, 4)]
    [InlineData(Platform.Linux, 3)]
    public void ItLiesDormantUntilStartedWithItsPlatformsTable(Platform platform, int rules) => FreshGame.Run(game =>
    {
        _ = new Phone(game, platform);
        // A moment that comes before init is ignored and doesn't create the manager.
        PopupManager.onMissionWin(1);
        Assert.Null(PopupManager.Instance);

        Start();
        Assert.Equal(rules, Manager.m_ConfigData.Count);
        // Conditions and limits are paired with their parameters by position, so a table row with
        // unequal counts would leave some without any.
        Assert.All(Manager.m_ConfigData.Values, rule => Assert.Equal(
            (rule.m_condition.Count, rule.m_limit.Count), (rule.m_conditionParams.Count, rule.m_limitParam.Count)));
    });

    [Fact]
    public void RulesFilterTheMoment() => FreshGame.Run(game =>
    {
        _ = new Phone(game);
        Start();
        // The amount held equals the item id: item 4 counts 4, which fails the rule that asks for
        // count=4 with countStyle=2, and item 0 counts 0.
        Manager.OnGetItemNumDelegate = (_, id) => id;
        Manager.MissionOpenDelegate = level => level > 2 ? 0 : 1;
        Manager.CompareFirstFlushLevel = first => first == 1;
        Manager.CompareLastFinishLevelState = (level, _) => level == 3;
        PopupManager.HadRate = () => 1;
        // With 2.5 paid, the rule with amount=2.6 and compareStyle=1 holds at all four missions.
        PopupManager.addmPayAmount(2.5f);

        // Each rule sees missions 1, 2, 3 and 4 end, the third in defeat; x marks where it is shown.
        (string Rule, string Shown)[] cases =
        [
            ("", "xxxx"),
            ("triggerParam:targetLevel=2|win=2", ".x.."),
            ("triggerParam:targetLevel=-1|win=0", "..x."),
            ("rate:1", "...."),
            ("condition:0 conditionParam:missionid=2|compareStyle=1", "xxxx"),
            ("condition:1 conditionParam:amount=2.6|compareStyle=1", "xxxx"),
            ("condition:2 conditionParam:itemType=0|itemId=4|count=4|countStyle=2", "...."),
            ("condition:3 conditionParam:itemType=0|itemId=0", "xxxx"),
            ("condition:4 conditionParam:count=2|isDaily=1|triggerId=6|compareStyle=2", "..xx"),
            ("condition:5 conditionParam:delta=2|isDaily=0|triggerId=6", ".x.x"),
            ("condition:5 conditionParam:delta=0|isDaily=0|triggerId=6", "...."),
            ("condition:6,7,8 conditionParam:ifRate=1,lan=English,platomId=11", "xxxx"),
            ("condition:6,9 conditionParam:ifRate=1,ifCheckin=0", "...."),
            ("condition:6,9 conditionParam:ifRate=1,ifCheckin=0 conditionUseType:0", "xxxx"),
            ("conditionUseType:0", "...."),
            ("condition:6,6 conditionParam:ifRate=1", "...."),
            ("condition:10 conditionParam:first=1|missionid=3|win=1", "xxxx"),
            ("condition:11 conditionParam:isShareCount=1", "xx.."),
            ("limit:0 limitParam:random=0", "...."),
            ("limit:0,1 limitParam:random=100,count=3", "xxx."),
            ("limit:2 limitParam:count=1", "x..."),
            ("limit:3 limitParam:count=2", "xx.."),
            ("limit:4 limitParam:day=1", "...."),
        ];
        // Showing a popup here only counts it, and the rules with a count limit depend on that
        // number to stop after their first few showings.
        PopupManager.OnPopupTrigged = PopupManager.increasePopupCount;
        // Conditions are joined by conditionUseType: with 1 all must hold, so an empty list
        // passes; with 0 one is enough, so an empty list fails. A condition that lacks its
        // parameter fails, as with 6,6 and a single ifRate=1.
        Assert.Equal(cases, cases.Select((given, id) =>
        {
            Manager.m_ConfigData.Clear();
            // Trigger counts belong to the moment and not to the rule, so they would carry over
            // from one case to the next. Popup counts are kept by rule id, and each case has its
            // own.
            Manager.mTriggerCount.Clear();
            AddRule(id, given.Rule);
            return (given.Rule, string.Concat(Enumerable.Range(1, 4).Select(EndMission)));
        }).ToArray());

        static char EndMission(int level)
        {
            // Takes out what the mission before may have queued, so the queue is filled only by
            // this one.
            PopupManager.removeFirstDataWithTrigger();
            PopupManager.onMissionFinish(level, level == 3 ? 0 : 1);
            return PopupManager.mDataWithTriggers.Count > 0 ? 'x' : '.';
        }
    });

    /// <summary>
    /// Rule 10 shuts out content types 0 and 2, which removes rule 11 with content 0 and keeps rule
    /// 12 with content 1. When rule 11 has exclusive 0 it is left alone in the queue.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 10, 12 })]
    [InlineData(0, new[] { 11 })]
    public void ExclusiveRulesThinTheQueueWhichHoldsEachOnce(int secondsMode, int[] queued) => FreshGame.Run(_ =>
    {
        StartWithoutRules();
        var shown = new List<int>();
        PopupManager.OnPopupTrigged = rule => shown.Add(rule.m_Id);
        AddRule(10, "exclusive:1 exclusiveParam:contentType=0,2");
        AddRule(11, $"exclusive:{secondsMode}");
        AddRule(12, "content:1");

        PopupManager.onMissionFinish(1, 1);
        // The same moment again must neither queue a rule twice nor show the head of the queue a
        // second time.
        PopupManager.onMissionFinish(1, 1);

        Assert.Equal(queued, PopupManager.mDataWithTriggers.Select(rule => rule.m_Id));
        // Only the head of the queue is handed to the handler; the others wait their turn.
        Assert.Equal(queued[..1], shown);
    });

    [Fact]
    public void TheHandlerMovesOnFromAnInterstitialAndOpensTheGift() => FreshGame.Run(game =>
    {
        var phone = new Phone(game);
        StartWithoutRules();
        new Node("screens").Add<UIManager>();
        var (opening, opened) = (new ViewWillLoad(), new List<int>());
        opening.Add(opened.Add);
        UIManager.setViewWillLoadDelegate = opening;
        GameConfigData.shopData[3].buyLimit = 0;
        PopupManager.OnPopupTrigged = Global.showConfigPopup;
        AddRule(1, "trigger:5 content:2");
        // The weights 100 and 0 leave offer 3 as the sole outcome, so the gift doesn't depend on
        // chance.
        AddRule(2, "trigger:5 contentParam:ids=3,2|random=100,0");

        var payment = new DataBundle().setValue("amount", 3f);
        var calls = phone.During(() => PopupManager.onTrigger(popup_trigger_transaction, payment));

        // Showing an interstitial is followed at once by loading the next, and the handler then
        // goes on to the second rule within the same call.
        Assert.Equal(["show interstitial", "load interstitial"], calls);
        Assert.Equal([19], opened);
        Assert.Equal((19, 6f), (PopupManager.mLastPopViewId, Manager.mPayAmount));
        UIManager.instance!.clearAllViews();
        // Waits for the save that is under way, so that no worker is still writing when the game
        // run ends.
        Await(() => !Manager.issaving);
    });

    /// <summary>
    /// Days are counted by date and not by hours: a save from 23:59 the day before makes the run of
    /// days 5 + 1 = 6. A new day clears the daily counts, while the weekly and share counts survive
    /// two days and are gone after seven, when the run is 5 + 7 = 12.
    /// </summary>
    [Theory]
    [InlineData("01/07/2030 00:00:01", 5, 2, 1, 1, 1)]
    [InlineData("01/06/2030 23:59:00", 6, 0, 0, 1, 1)]
    [InlineData("01/05/2030 13:00:00", 7, 0, 0, 1, 1)]
    [InlineData("12/31/2029 23:00:00", 12, 0, 0, 0, 0)]
    // Saved under a clock that was ahead: a clock set back begins no day.
    [InlineData("01/08/2030 09:00:00", 5, 2, 1, 1, 1)]
    [InlineData("02/07/2030 12:00:00", 5, 2, 1, 1, 1)]
    [InlineData("01/07/2031 12:00:00", 5, 2, 1, 1, 1)]
    public void LoadingBeginsNewDaysWeeksAndSharePeriods(string saved, int day, int fired, int daily, int weekly, int shared) =>
        FreshGame.Run(game =>
        {
            // Written before Start, because init loads the counters from this file.
            File.WriteAllBytes(FileOf(game), CounterFile(saved));
            Start();

            Assert.Equal(day, Manager.mSustainDay);
            Assert.Equal(new TriggerCount(9, fired), Manager.mTriggerCount[popup_trigger_onMissionWin]);
            // The overall popup counts keep both their entries whatever the date, unlike the daily
            // and weekly ones.
            Assert.Equal(
                (2, daily, weekly, shared),
                (Manager.mPopupCount.Count, Manager.mPopupDailyCount.GetValueOrDefault(1),
                    Manager.mPopupWeekCount.GetValueOrDefault(2), Manager.mHadRecievedShareCount));
        });

    [Fact]
    public void TheCounterFileIsWrittenAsItIsReadAndMayBeCutAnywhere() => FreshGame.Run(game =>
    {
        var whole = CounterFile("01/07/2030 12:00:00");
        Start();
        Load(whole);
        // The file carries the time of saving, so the clock must match the text in the sample for
        // the bytes to be equal.
        game.Now = new DateTime(2030, 1, 7, 12, 0, 0);
        Manager.saveFile();
        Await(() => !Manager.issaving);
        Assert.Equal(whole, File.ReadAllBytes(FileOf(game)));

        var cutsThatKeepSomething = Enumerable.Range(0, whole.Length).Where(length =>
        {
            Load(whole[..length]);
            return Manager.mTriggerCount.Count > 0;
        });
        // These are the ends of the file's sections: 13 bytes of trigger counts, 4 for the amount,
        // three tables of 20, two numbers, 20 for the date and one more number. A cut on such an
        // end keeps the sections before it; a cut inside a section leaves no trigger counts. The
        // full length of 113 isn't tried here.
        Assert.Equal([13, 17, 37, 57, 77, 81, 85, 105, 109], cutsThatKeepSomething);

        static void Load(byte[] bytes)
        {
            Manager.loadData(isFromBackUp: true, new BinaryReader(new MemoryStream(bytes)));
            // Loading can be followed by a save, so both have to end before the next load begins.
            Await(() => !Manager.IsLoading && !Manager.issaving);
        }
    });

    /// <summary>
    /// The three faults are a parameter without a value, a key given twice, and a word where a
    /// number belongs. Reading throws at once, so no running game is needed.
    /// </summary>
    [Theory]
    [InlineData("triggerParam:viewId")]
    [InlineData("contentParam:a=1|a=2")]
    [InlineData("limit:one")]
    public void AMalformedRuleIsAFaultOfItsTable(string rule) => Assert.Throws<ContentException>(() => Rule(1, rule));

    static string FileOf(GameDriver game) => Path.Combine(game.SaveFolder, "PopupManager.assets");

    /// <summary>
    /// Lays the file out by hand, so that the format is checked against something other than the
    /// code that writes it. Any change of layout must be made here and in the list of cut
    /// positions.
    /// </summary>
    static byte[] CounterFile(string saved)
    {
        // One popup table: two entries, then id 1 shown once and id 2 shown once. It is written
        // three times, for the overall, daily and weekly counts.
        int[] shownEach = [2, 1, 1, 2, 1];
        return
        [
            .. Ints(1), 2, .. Ints(2, 9), .. BitConverter.GetBytes(1.5f),
            .. Ints([.. shownEach, .. shownEach, .. shownEach, 5, 0]),
            (byte)saved.Length, .. saved.Select(letter => (byte)letter), .. Ints(1, 4),
        ];

        static IEnumerable<byte> Ints(params int[] values) => values.SelectMany(BitConverter.GetBytes);
    }

    [Fact]
    public void AScreenThatStartsIsAMoment() => FreshGame.Run(game =>
    {
        StartWithoutRules();
        AddRule(1, $"trigger:1 triggerParam:viewId={(int)View_Id.UI_Comments}");
        AddRule(2, $"trigger:1 triggerParam:viewId={(int)View_Id.UI_shop}");
        new Node("screens").Add<UIManager>();
        UIManager.LoadDialg(View_Id.UI_Comments);
        // The moment comes when the screen starts, which takes a frame after it is loaded.
        game.Step();

        Assert.Equal([1], PopupManager.mDataWithTriggers.Select(rule => rule.m_Id));
    });

    static void Start()
    {
        // A Phone has already run the start-up in its constructor, and it shouldn't run twice.
        if (!Global.m_initRes)
            GameLoder.StartUp();
        PopupManager.init();
        Await(() => PopupManager.mIsFirstLoad && !Manager.issaving);
    }

    static void StartWithoutRules()
    {
        Start();
        // Cleared after the load, since starting fills the table with the platform's own rules.
        Manager.m_ConfigData.Clear();
    }

    /// <summary>Runs frames until a worker thread has been heard from.</summary>
    static void Await(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Stage.Current.Step();
            return isDone();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Add throws on an id already in the table, so a test has to use different ids or clear the
    /// table first.
    /// </summary>
    static void AddRule(int id, string changes) => Manager.m_ConfigData.Add(id, Rule(id, changes));

    /// <summary>A rule that fires at the end of every mission, but for changes written "attribute:value".</summary>
    static PopupConfigData Rule(int id, string changes)
    {
        var item = Element.Parse(
            $"""
            <item Id="{id}" trigger="6" triggerParam="targetLevel=-1|win=2" condition="" conditionParam="" conditionUseType="1"
                  limit="" limitParam="" content="0" contentParam="" exclusive="-1" exclusiveParam="" rate="100"/>
            """,
            "rules.xml");
        // Changes are parted by spaces and split at colons, so a value can hold neither. The
        // characters | , and = pass through to the rule's own parser.
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(change => change.Split(':')))
            item.Attributes[change[0]] = change[1];
        return PopupConfigData.Read(item);
    }
}
