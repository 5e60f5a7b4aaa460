/*
 * Opens the reward pop-up and fills its list with one RewardCell at a time. Callers either grant
 * the rewards themselves and call Show, or leave both to GrantAndShow. The list travels in the
 * uiParam to initView, which starts AddCells as a routine. Only when that routine has run through
 * are the click handlers that lead to Exit attached.
 */
using orvel;

/// <summary>Shows what the player has just been given. It grants nothing: the caller has done that.</summary>
public sealed class UI_GetReward : BaseUI<UI_GetReward>
{
    const string RewardsKey = "rewList";
    const float FirstCellSeconds = 0.5f, NextCellSeconds = 0.2f;

    /// <summary>So that the click which earned the reward cannot also dismiss it. Nor can any click before every line is shown.</summary>
    const float UnclosableSeconds = 0.6f;

    /// <summary>Runs first when the pop-up closes.</summary>
    public Action? callBack;

    Node mRoot = null!, content = null!;

    public static UI_GetReward? Show(List<Reward> granted) =>
        showDialog(View_Id.UI_GetReward, new uiParam().setValue(RewardsKey, granted));

    public static UI_GetReward? GrantAndShow(List<Reward> rewards)
    {
        // Grants before the pop-up opens, so the rewards are the player's even if the show is cut
        // short. A list already granted must go to Show instead, or it would be given twice.
        rewards.ForEach(Global.GetReward);
        return Show(rewards);
    }

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel/bg"];
        content = mRoot["anim_bg/scroll/Viewport/Content"];
        if (param?.getValue<List<Reward>?>(RewardsKey, null) is not { } rewList)
        {
            // Without a list AddCells never runs and no click could close the pop-up, so it leaves
            // at once.
            Exit();
            Global.LogErrorMsg("The reward pop-up was opened without rewards");
            return;
        }

        AudioManager.playAudio("reward_get");
        mRoot.Get<RigWidget>("anim_bg").Play("1");
        StartRoutine(AddCells(rewList));
    }

    IEnumerable<Wait> AddCells(List<Reward> rewList)
    {
        yield return Wait.Seconds(FirstCellSeconds);
        foreach (var reward in rewList)
        {
            var cell = Template.Create(RewardCell.TemplatePath, content);
            mRoot.Get<ScrollView>("anim_bg/scroll").Reveal(cell);
            cell.Get<RewardCell>().Pop(reward);
            yield return Wait.Seconds(NextCellSeconds);
        }

        // One reward takes 0.5 + 0.2 = 0.7 seconds, which is already enough. Only an empty list,
        // at 0.5, waits the missing 0.1.
        var shown = FirstCellSeconds + rewList.Count * NextCellSeconds;
        if (shown < UnclosableSeconds)
            yield return Wait.Seconds(UnclosableSeconds - shown);
        AllowClosing();
    }

    void AllowClosing()
    {
        mRoot.OnClick(".", Exit, sound: null);
        content.OnClick(".", Exit, sound: null);
        mRoot.Show("hint");
    }

    void Exit()
    {
        // When this gives false, nothing below runs, so callBack is not invoked again by a further
        // click.
        if (!BeginLeaving())
            return;

        callBack?.Invoke();
        BroadcastCenter.BoradCast(Global.FRESHRES);
        UIManager.DestoryView(this);
    }
}
