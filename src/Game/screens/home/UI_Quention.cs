/// <summary>Leads to the questionnaire's web page, and pays for the first visit.</summary>
public sealed class UI_Quention : BaseUI<UI_Quention>
{
    const int RewardCoins = 20;
    const float RewardDelay = 1;

    /// <summary>Called when the dialog has closed.</summary>
    public Action? Callback;

    Node m_Root = null!, m_GlodIcon = null!;
    Reward? owed;

    public static bool IsUnanswered => !PlayerData.IsCompleteType(IsCompleteType.OpenedQuestionPanel);

    public override void initView(uiParam? param)
    {
        m_Root = Node["Canvas/Panel/bg"];
        m_Root.OnClick("btn_ok", OpenLink);
        m_Root.OnClose("btn_exit", Leave);
        m_GlodIcon = m_Root["btn_ok/img_goldIcon"];
        m_GlodIcon.Active = IsUnanswered;
    }

    void OpenLink()
    {
        mobileMethd.openWeb(ServiceSettings.Current.QuestionnairePage);
        if (!IsUnanswered)
            return;

        PlayerData.SetComplete(IsCompleteType.OpenedQuestionPanel);
        owed = new Reward(GamePropType.Item, (int)ItemId.Coins, RewardCoins);
        After(RewardDelay, Pay);
    }

    void Pay()
    {
        if (owed is null)
            return;

        UI_GetReward.GrantAndShow([owed]);
        (owed, m_GlodIcon.Active) = (null, false);
    }

    void Leave()
    {
        if (!BeginLeaving())
            return;

        // The visit is already on record, so a player who leaves quickly must not go without the reward.
        Pay();
        m_Root.FlyOut(() =>
        {
            UIManager.DestoryView(this);
            Callback?.Invoke();
        });
    }
}
