public sealed partial class UI_settlePanel
{
    const float StarSeconds = 0.5f;
    const float MoveSeconds = 0.3f;
    const float MoveDistance = 300;
    const int VipBonusPercent = 10;
    const int SVipBonusPercent = 20;

    List<Task> m_TotalTasks = [];

    Node RightPanel => m_Root["Emp_right"];

    Node m_Account => RightPanel["Img_account"];

    Node mTaskTransform => RightPanel["Img_targetTitle"];

    Node m_RightStar => RightPanel["Img_targetStar"];

    Node m_RightTxt => RightPanel["Img_targetTxt"];

    Node m_RewardView => RightPanel["ScrollView"];

    Text mKillTxt => m_Account.Get<Text>("Tex_killNum");

    Text mTimeTxt => m_Account.Get<Text>("Tex_timeNum");

    /// <summary>After a battle that ended on the first map, those of the boss room are listed too.</summary>
    static List<Task> StarTargets()
    {
        // In the boss room the task manager's own targets are enough. After a battle that ended on
        // the first map, the targets of the later maps are added, and the list is cut to the stars
        // a level can have.
        var unreached = Global.mIsBossRoom ? [] : Mission.mPrefab.Skip(1).SelectMany(TaskManager.StarTasksOf);
        return [.. TaskManager.Instance.GetStarTask().Concat(unreached).Take(Level.StarsPerLevel)];
    }

    /// <summary>
    /// The two cards add up, and only money gains by them. The sum is in whole numbers and rounds
    /// down: 55 coins with both cards give 55 * 30 / 100 = 16 more, 71 in all.
    /// </summary>
    static Reward WithCardBonus(Reward reward)
    {
        var bonus = (PlayerData.IsVip ? VipBonusPercent : 0) + (PlayerData.IsSVip ? SVipBonusPercent : 0);
        return (ItemId)reward.rewardId == ItemId.Money
            ? new Reward(reward.itemType, reward.rewardId, reward.count + reward.count * bonus / 100)
            : reward;
    }

    IEnumerable<Wait> ShowLeftPanel()
    {
        m_TotalTasks = StarTargets();
        ListTargets();
        var won = m_TotalTasks.Count(target => target.IsCmpt);
        Global.completeLevelData?.StarCount += won;
        // The stars fill from the first one on, by the number of targets met and not by which
        // ones: meeting only the second and third lights the first two. ListTargets shows which
        // they were.
        foreach (var star in m_StarTransform.Children.Take(won))
        {
            AudioManager.playAudio("mission_unlock");
            star.Active = true;
            star.Get<RigWidget>().Play("become");
            star.Get<RigWidget>().Queue("standby2");
            yield return Wait.Seconds(StarSeconds);
        }

        // The star count must be read before SettleGameTask settles the tasks, since
        // backToHomeScene compares it with the count at the end to tell whether this battle
        // brought new stars.
        lastStarNum = LevelManager.Instance.GetStarCount(Mission.mId);
        mKillTxt.Show(TaskManager.Instance.GetKillCount());
        TaskManager.Instance.SettleGameTask();
        if (m_TotalTasks.Count > 0)
            yield return Wait.Seconds(StarSeconds);
        ShowRightPanel();
    }

    void ListTargets()
    {
        m_RightStar.ShowFirst(m_TotalTasks.Count);
        m_RightTxt.ShowFirst(m_TotalTasks.Count);
        // One index serves both columns, so each needs a child for every target listed.
        foreach (var (i, target) in m_TotalTasks.Index())
        {
            m_RightTxt.Children[i].SetText(".", Global.GetTaskName(target));
            m_RightStar.Children[i].Show("spine_unlockStar", target.IsCmpt);
        }
    }

    void ShowRightPanel()
    {
        // The clock is cut to whole seconds before it is split: 125.7 seconds become 2m : 5s.
        var (minutes, seconds) = Math.DivRem((int)Global.GameTime, 60);
        mTimeTxt.Value = $"{minutes}m : {seconds}s";
        // The rewards enter the profile here, before their animation. A defeat passes an empty
        // list, so the view is still rebuilt and shows its "none" text.
        GrantRewards(IsWin ? Mission.reward.ConvertAll(WithCardBonus) : []);

        Global.CanvasGroupAlpha(RightPanel, 0, 1, FadeSeconds);
        Move(m_Account);
        // The parts come in steps of 0.3 seconds: the account at once, the targets at 0.3 and the
        // rewards at 0.6. The end of the last movement, at about 0.9, opens the boxes.
        After(MoveSeconds, () => Array.ForEach([mTaskTransform, m_RightStar, m_RightTxt], part => Move(part)));
        After(2 * MoveSeconds, () => Move(m_RewardView, ShowBoxPanel));
    }

    static void Move(Node trs, Action? ua = null)
    {
        AudioManager.playAudio("reward_get");
        Global.UIXAxisInAndOut(trs, isLeft: true, isIn: true, MoveDistance, MoveSeconds, onComplete: ua);
    }

    void GrantRewards(List<Reward> rewards)
    {
        rewards.ForEach(reward => Global.AddProp((ItemId)reward.rewardId, reward.count));
        m_RewardView.Show("Tex_none", !IsWin);
        m_RewardView["Viewport/Content"].Rebuild(rewards, (cell, reward) =>
        {
            var look = RewardLook.Of(reward);
            cell.SetSprite("Img_rewardSlot", look.Frame);
            cell.SetSprite("Img_rewardSlot/Img_rewardPic", look.Picture ?? "");
            cell.SetText("Img_rewardSlot/Img_rewardNum", reward.count);
        });
    }
}
