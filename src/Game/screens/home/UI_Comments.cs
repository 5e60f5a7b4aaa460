/// <summary>Asks once whether the player likes the game; then asks for a rating, or offers ways to complain.</summary>
public sealed class UI_Comments : BaseUI<UI_Comments>
{
    const int GiftIceBombs = 5;
    const int BattlesUntilLater = 2;

    /// <summary>Called when the dialog has closed.</summary>
    public Action? callBack;

    /// <summary>
    /// Set in initView and unusable before it. The four panels take turns in the same dialog.
    /// </summary>
    Node root = null!, choosePanel = null!, emailPanel = null!, giftPanel = null!, commentPanel = null!;

    public override void initView(uiParam? param)
    {
        root = Node["Canvas/Panel/bg"];
        (choosePanel, emailPanel) = (root["choosePanel"], root["emailPanel"]);
        (giftPanel, commentPanel) = (root["rewardPanel"], root["commentPanel"]);

        root.OnClick("btn_exit", () => Close(callBack), "click_button");
        choosePanel.OnClick("btn_ok", () => ShowOnly(giftPanel));
        choosePanel.OnClick("btn_no", ShowFeedbackPanel);
        giftPanel.OnClick("btn_receive", ReceiveGift);
        emailPanel.OnClick("btn_email", Global.OpenEmail);
        emailPanel.OnClick("btn_fblink", Global.FollowFaceBook);
        commentPanel.OnClick("btn_link", Rate);
        commentPanel.OnClick("btn_no", () => PutOff(() => PlayerData.closeCommentLevelCount = BattlesUntilLater));
        commentPanel.OnClick("btn_no2", () => PutOff(() => PlayerData.closeCommentToday = true));

        // The mark is set as soon as the question is shown, not when it is answered, so a player
        // who closes the dialog at once gets the rating panel next time.
        if (PlayerData.IsCompleteType(IsCompleteType.ShowedChoose))
            ShowCommentPanel();
        else
            PlayerData.SetComplete(IsCompleteType.ShowedChoose);
    }

    void ShowOnly(Node shown)
    {
        // Each panel is set, on or off, so the result does not depend on which one was open
        // before.
        foreach (var panel in (Node[])[choosePanel, emailPanel, giftPanel, commentPanel])
            panel.Active = panel == shown;
    }

    void ShowFeedbackPanel()
    {
        ShowOnly(emailPanel);
        // Recorded when the panel appears, whether or not the player then uses one of its links.
        PlayerData.SetComplete(IsCompleteType.CloseComment);
    }

    void ShowCommentPanel()
    {
        ShowOnly(commentPanel);
        // Without the exit button the player leaves through one of the panel's three buttons, each
        // of which records an answer.
        root.Show("btn_exit", false);
    }

    void ReceiveGift()
    {
        // Disabled before anything is granted, so that a second tap cannot add the bombs again.
        giftPanel.Get<Button>("btn_receive").Interactable = false;
        PlayerData.AddProp(ItemId.IceBomb, GiftIceBombs);
        // Saved before the reward window opens, so the gift does not depend on how that window is
        // closed.
        PlayerData.SaveToFile();
        UI_GetReward.Show([new Reward(GamePropType.Item, (int)ItemId.IceBomb, GiftIceBombs)])?.callBack += ShowCommentPanel;
    }

    void Rate()
    {
        mobileMethd.Rate();
        PlayerData.SetComplete(IsCompleteType.CloseComment);
        Close(callBack);
    }

    void PutOff(Action remember)
    {
        // Must run before the save, which is to contain the value it sets.
        remember();
        PlayerData.SaveToFile();
        Close(callBack);
    }
}
