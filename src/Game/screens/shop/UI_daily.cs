/// <summary>The sign-in: one reward a calendar day, in weeks of seven. A missed day skips nothing.</summary>
public sealed class UI_daily : BaseUI<UI_daily>
{
    const int DaysAWeek = 7, LastDay = DaysAWeek - 1;
    const int FirstWeek = 0, LaterWeeks = 1;
    const float CardSeconds = 0.3f;

    static readonly Color ReceivedTint = new(0.5f, 0.5f, 0.5f, 1);

    int m_GroupId;
    /// <summary>
    /// False from the opening of the box until the card shows its face; meanwhile the button on the
    /// box panel cannot hide it.
    /// </summary>
    bool m_IsAnimComplete;
    Node m_Root = null!;

    // A claim dated later than today, under a clock that was set back since, counts as today's: one day pays once.
    static bool IsClaimedToday => !WallClock.IsLaterDay(PlayerData.LastDailyRewardTime);

    /// <summary>Counted from 0 through all weeks: the day to claim now, or the one that was claimed today.</summary>
    static int Today => PlayerData.ReceivedDays - (IsClaimedToday ? 1 : 0);

    Node mDay1_6 => m_Root["rewardbox/day1_6"];

    Node Day7 => m_Root["rewardbox/btn_day7"];

    Node m_BoxPanel => m_Root["img_boxBg"];

    public override void initView(uiParam? param)
    {
        m_Root = Node["Canvas/Panel/bg"];
        m_Root.OnClose("Btn_close", () => Close());
        m_BoxPanel.OnClick("operatBtn", () => m_BoxPanel.Active = !m_IsAnimComplete, sound: null);

        // With seven days received, the last of them today, Today is 6 and the first week stays on
        // show. The next day Today is 7, which brings the later weeks, beginning at their first
        // cell.
        m_GroupId = Today < DaysAWeek ? FirstWeek : LaterWeeks;
        var week = GameConfigData.dailyData[m_GroupId];
        // Zip stops at the shorter side, so the cells take the week's first rewards in order, and
        // the one at index 6 is left for Day7.
        foreach (var (cell, day) in mDay1_6.Children.Zip(week))
        {
            cell.SetText("rewardname/Txt_num", day.name);
            cell.SetSprite("Img_reward", day.icon);
            // The handler does not look at the date itself. The buttons' Interactable, which
            // refreshPanel sets, decides whether a day can be claimed, so the panel must be
            // refreshed after each claim.
            cell.OnClick(".", () => getReward(day), sound: null);
        }

        var last = week[LastDay];
        // The seventh day pays listed rewards in the first week and a drawn one in the later
        // weeks.
        Action<DailyRewardData> claim = m_GroupId == FirstWeek ? getReward : DrawReward;
        Day7.SetText("txt_name", last.name);
        Day7.SetSprite("Image", last.icon);
        Day7.OnClick("Btn_get", () => claim(last), sound: null);
        refreshPanel();
    }

    void refreshPanel()
    {
        // With nine days received and none today, Today is 9 and current is 2: cells 0 and 1 are
        // received and cell 2 can be claimed. After the claim ten days are received, but Today is
        // still 9, so cell 2 turns received and cell 3 stays shut until tomorrow.
        var current = Today % DaysAWeek;
        foreach (var (day, cell) in mDay1_6.Children.Index())
        {
            cell.Show("selectbox", day == current);
            cell.Get<Button>().Interactable = IsClaimable(day);
            cell.Show("img_received", IsReceived(day));
            cell.Get<Image>("Img_reward").Color = IsReceived(day) ? ReceivedTint : Color.White;
        }

        Day7.Show("img_received", IsReceived(LastDay));
        Day7.Show("Btn_get", !IsReceived(LastDay));
        Day7.Get<Button>("Btn_get").Interactable = IsClaimable(LastDay);
        Day7.Show("selectbox", IsClaimable(LastDay));
        Day7.SetText("Btn_get/Text", Msg.getMsgByKey(current == LastDay ? "sign_in_claim" : "sign_in_later"));

        bool IsClaimable(int day) => day == current && !IsClaimedToday;

        bool IsReceived(int day) => day < current || (day == current && IsClaimedToday);
    }

    // Granting the reward saves this with it.
    void SignIn()
    {
        // The count and the date must change together, because Today takes one off the count when
        // the date is today's. With just one of them changed, the panel would point at the wrong
        // day.
        PlayerData.ReceivedDays = Tally.Sum(PlayerData.ReceivedDays, 1);
        PlayerData.LastDailyRewardTime = Clock.Now;
        refreshPanel();
    }

    void getReward(DailyRewardData dailyData)
    {
        // Signing in comes before the grant, whose save then carries the new count and date.
        SignIn();
        UI_GetReward.GrantAndShow(Reward.ListOf(dailyData.rewardTypes, dailyData.rewardIds, dailyData.rewardNums));
    }

    // The content check makes sure that this drop always yields something.
    void DrawReward(DailyRewardData dailyData)
    {
        // Drawn before signing in, so a draw that fails does not use up the day.
        var reward = Global.GetDropResult(dailyData.rewardIds[0])![0];
        SignIn();
        // This pays the reward; the box that opens afterwards only displays it.
        Global.GetReward(reward);
        OpenBox(reward);
    }

    void OpenBox(Reward reward)
    {
        var (box, card) = (m_BoxPanel.Get<RigWidget>("spine_openbox"), m_BoxPanel["spine_openbox/Spine_cardBg"]);
        (m_BoxPanel.Active, card.Active, m_IsAnimComplete) = (true, false, false);
        box.Play("ope_2");
        // Drops handlers from an earlier opening, which would otherwise show their own reward
        // again.
        box.Completed.Clear();
        box.Completed.Add(_ =>
        {
            (card.Active, card.Scale) = (true, Vector2.Zero);
            // The card grows from nothing and overshoots its full size a little before it settles.
            card.ScaleTo(1, CardSeconds).Eased(Ease.OutBack);
            GetReward(card, reward);
        });
    }

    void GetReward(Node trs, Reward reward)
    {
        trs.Get<LuckyCard>().ShowFace(reward);
        // Set as soon as the face is shown, so the panel can be closed while the card is still
        // growing.
        m_IsAnimComplete = true;
    }
}
