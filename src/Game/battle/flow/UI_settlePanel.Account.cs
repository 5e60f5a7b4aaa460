public sealed partial class UI_settlePanel
{
    const float StarSeconds = 0.5f;
    const float MoveSeconds = 0.3f;
    const float MoveDistance = 300;
    const int VipBonusPercent = 10;
    const int SVipBonusPercent = 20;

    /// <summary>The parts of the right panel, in the groups in which they move in.</summary>
    static readonly string[][] PanelRows =
        [["Img_account"], ["Img_targetTitle", "Img_targetStar", "Img_targetTxt"], ["ScrollView"]];

    /// <summary>Everything that this battle has brought, as the list shows it.</summary>
    readonly List<Reward> m_Rewards = [];

    Node RightPanel => m_Root["Emp_right"];

    /// <summary>After a battle that ended on the first map, those of the boss room are listed too.</summary>
    static List<Task> StarTargets()
    {
        var unreached = Global.mIsBossRoom ? [] : Mission.mPrefab.Skip(1).SelectMany(TaskManager.StarTasksOf);
        return [.. TaskManager.Instance.GetStarTask().Concat(unreached).Take(Level.StarsPerLevel)];
    }

    static Reward WithCardBonus(Reward reward)
    {
        var bonus = (PlayerData.IsVip ? VipBonusPercent : 0) + (PlayerData.IsSVip ? SVipBonusPercent : 0);
        return (ItemId)reward.rewardId == ItemId.Money
            ? new Reward(reward.itemType, reward.rewardId, reward.count + reward.count * bonus / 100)
            : reward;
    }

    IEnumerable<Wait> ShowLeftPanel()
    {
        var targets = StarTargets();
        ListTargets(targets);
        var won = targets.Count(target => target.IsCmpt);
        Global.completeLevelData?.StarCount += won;
        foreach (var star in m_StarTransform.Children.Take(won))
        {
            AudioManager.playAudio("mission_unlock");
            star.Active = true;
            star.Get<RigWidget>().Play("become");
            star.Get<RigWidget>().Queue("standby2");
            yield return Wait.Seconds(StarSeconds);
        }

        lastStarNum = LevelManager.Instance.GetStarCount(Mission.mId);
        RightPanel.SetText("Img_account/Tex_killNum", TaskManager.Instance.GetKillCount());
        TaskManager.Instance.SettleGameTask();
        if (targets.Count > 0)
            yield return Wait.Seconds(StarSeconds);
        StartRoutine(ShowRightPanel());
    }

    void ListTargets(List<Task> targets)
    {
        var (stars, texts) = (RightPanel["Img_targetStar"], RightPanel["Img_targetTxt"]);
        stars.ShowFirst(targets.Count);
        texts.ShowFirst(targets.Count);
        foreach (var (i, target) in targets.Index())
        {
            texts.Children[i].SetText(".", Global.GetTaskName(target));
            stars.Children[i].Show("spine_unlockStar", target.IsCmpt);
        }
    }

    IEnumerable<Wait> ShowRightPanel()
    {
        var (minutes, seconds) = Math.DivRem((int)Global.GameTime, 60);
        RightPanel.SetText("Img_account/Tex_timeNum", $"{minutes}m : {seconds}s");
        if (IsWin)
            m_Rewards.AddRange(Mission.reward.Select(WithCardBonus));
        foreach (var reward in m_Rewards)
            Global.AddProp((ItemId)reward.rewardId, reward.count);
        ListRewards();

        Global.CanvasGroupAlpha(RightPanel, 0, 1, FadeSeconds);
        foreach (var row in PanelRows)
        {
            foreach (var part in row)
                Move(RightPanel[part]);
            yield return Wait.Seconds(MoveSeconds);
        }
        ShowBoxPanel();
    }

    static void Move(Node trs)
    {
        AudioManager.playAudio("reward_get");
        Global.UIXAxisInAndOut(trs, isLeft: true, isIn: true, MoveDistance, MoveSeconds);
    }

    void ListRewards()
    {
        RightPanel.Show("ScrollView/Tex_none", m_Rewards.Count == 0);
        RightPanel["ScrollView/Viewport/Content"].Rebuild(m_Rewards, (cell, reward) =>
        {
            var look = RewardLook.Of(reward);
            cell.SetSprite("Img_rewardSlot", look.Frame);
            cell.SetSprite("Img_rewardSlot/Img_rewardPic", look.Picture ?? "");
            cell.SetText("Img_rewardSlot/Img_rewardNum", reward.count);
        });
    }
}
