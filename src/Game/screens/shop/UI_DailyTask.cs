/// <summary>Today's tasks and the achievements. The task manager counts and sorts; this hands out the rewards.</summary>
public sealed class UI_DailyTask : BaseUI<UI_DailyTask>
{
    const string TabSelected = "UITexture/common/weapon/weapon_tab02", TabUnselected = "UITexture/common/weapon/weapon_tab01";
    const string ReceiveButton = "UITexture/common/box/box_btn02", GoButton = "UITexture/common/box/box_btn01";
    const string ReadyCell = "UITexture/common/achievement/achievement_box_03";
    const string PlainCell = "UITexture/common/achievement/achievement_box_04";
    const string List = "Scroll/Viewport/Content";
    const int FixedCellGroup = 0;
    const float ReceivedAlpha = 0.6f;

    static readonly Color UnselectedTint = new(0.5f, 0.5f, 0.5f, 1), OnAmber = Color.Parse("#2A1503");

    bool isDailyPanel = true;
    /// <summary>
    /// Taken from the parameters, may be null, and is handed to Close on the way out.
    /// </summary>
    Action? callback;
    Node root = null!;

    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    public override void initView(uiParam? param)
    {
        callback = param?.getValue<Action?>("callback", null);
        // Has to precede ChangeTab, whose drawing reads from the manager which tasks can be
        // claimed.
        Tasks.CheckCompleteTask();

        root = Node["Canvas/Panel/bg"];
        root.OnClose("btn_exit", Exit);
        root.OnClick("btn_task", () => ChangeTab(daily: true));
        root.OnClick("btn_achieve", () => ChangeTab(daily: false));
        ChangeTab(daily: true);
    }

    void ChangeTab(bool daily)
    {
        isDailyPanel = daily;
        Flush();
    }

    /// <summary>
    /// Both tabs are redrawn, so the red point of the hidden one is kept up to date as well, but
    /// only the list of the open one is rebuilt.
    /// </summary>
    void Flush()
    {
        FlushTab(root["btn_task"], root["dailytask"], isDailyPanel, Tasks.CanCompleteTask());
        FlushTab(root["btn_achieve"], root["achievement"], !isDailyPanel, Tasks.CanCompleteAchieve());
        if (isDailyPanel)
            FlushTask();
        else
            FlushAchieve();
    }

    static void FlushTab(Node tab, Node panel, bool isSelected, bool hasRewards)
    {
        panel.Active = isSelected;
        tab.SetSprite(".", isSelected ? TabSelected : TabUnselected);
        tab.Get<Text>("txt_name").Color = tab.Get<Image>("img_icon").Color = isSelected ? Color.White : UnselectedTint;
        tab.Show("img_redpoint", hasRewards);
    }

    void FlushTask()
    {
        // Splits the tasks in two: group 0 goes to the one fixed cell, the rest to the scrolling
        // list. A lookup gives an empty sequence for a key it lacks, so either half may be empty.
        // With several tasks in group 0, the last would be the one left showing.
        var tasks = Tasks.dailyTaskDic.Values.ToLookup(task => task.Row.dailyTaskGroupId == FixedCellGroup);
        foreach (var task in tasks[true])
            ShowProgress(root["dailytask/leftTask"], task);
        root["dailytask"][List].Rebuild(tasks[false], FillCell);
    }

    void FlushAchieve() => root["achievement"][List].Rebuild(Tasks.achievementDic.Values, (cell, task) =>
    {
        cell.SetSprite("img_icon", task.Row.icon);
        FillCell(cell, task);
    });

    void FillCell(Node cell, DailyTask task)
    {
        ShowProgress(cell, task);
        cell.SetSprite("img_bg", task.CanBeClaimed ? ReadyCell : PlainCell);
        cell["layout_rewards"].Rebuild(task.Row.rewards, (entry, reward) =>
        {
            entry.SetSprite("img_rewardicon", GameConfigData.itemData[reward.rewardId].icon ?? "");
            entry.SetText("txt_rewardnum", reward.count);
        });
    }

    /// <summary>
    /// Shared by the fixed cell and the list cells, so it touches only children that both have. The
    /// background and rewards belong to FillCell.
    /// </summary>
    void ShowProgress(Node cell, DailyTask task)
    {
        var (target, isReady) = (task.GetConditionVal(), task.CanBeClaimed);
        // A claimed task counts as full whatever its counter says, and an open one is cut at its
        // target: 7 of 5 is shown as 5/5. This also keeps the bar below from growing past 1.
        var count = task.received ? target : Math.Min(task.CompleteCount, target);
        cell.SetText("txt_des", task.Row.GetTaskDescrib());
        cell.Get<Text>("txt_progres").Show(count, "/", target);
        cell["img_bar"].Scale = new Vector2(count / (float)target, 1);
        cell.GetOrAdd<FadeGroup>().Alpha = task.received ? ReceivedAlpha : 1;
        cell.Show("img_received", task.received);

        var button = cell["btn_receice"];
        button.Active = !task.received;
        button.SetSprite(".", isReady ? ReceiveButton : GoButton);
        button.SetText("Text", isReady ? "Receive" : "Go");
        button.Get<Text>("Text").Color = isReady ? OnAmber : Color.White;
        // The same button either claims or, as "Go", just closes the panel through Exit. The
        // choice is made at drawing time, which is why ReceiveReward ends with a Flush.
        if (isReady)
            button.OnClick(".", () => ReceiveReward(task));
        else
            button.OnClose(".", Exit);
    }

    void ReceiveReward(DailyTask task)
    {
        // Set before anything else, so that the checks and the redraw that follow already see the
        // task as claimed.
        task.received = true;
        UI_GetReward.GrantAndShow(task.Row.rewards);
        if (task.IsDailyTask())
        {
            // A claimed daily task is itself counted, and the manager then checks the tasks again
            // with the new count. This must come before the Flush below, so that any task
            // completed by it is drawn as ready.
            Tally.Add(ref Tasks.completeDailyCount);
            Tasks.CheckCompleteTask();
        }
        else
        {
            // A save with the claim but without its successor would end the chain for good.
            Tasks.FindNextAchievement(task);
            PlayerData.SaveToFile();
        }
        Flush();
    }

    void Exit() => Close(callback);
}
