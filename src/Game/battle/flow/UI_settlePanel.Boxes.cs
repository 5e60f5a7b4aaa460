public sealed partial class UI_settlePanel
{
    const string OpeningEffect = "Prefabs/effect/eff_unboxing";
    const float BoxDimSeconds = 0.5f;
    const float CardSeconds = 0.5f;
    const float ShakeSeconds = 0.8f;
    const float ShakeStrength = 20;

    Node? effTrans;
    int boxIndex;

    static List<int> boxList => GameManager.Instance.RewardBox;

    Image BoxPanel => m_Root.Get<Image>("../openBoxPanel");

    RigWidget boxAnimation => BoxPanel.Node.Get<RigWidget>("boxAnimation");

    LuckyCard m_SingleCard => BoxPanel.Node.Get<LuckyCard>("LuckyCard");

    void ShowBoxPanel()
    {
        if (boxList.Count == 0 || !IsWin)
        {
            CompleteSettle();
            return;
        }

        DailyTaskManager.Instance.openBoxCount += boxList.Count;
        DailyTaskManager.Instance.OpenBoxTotalCount += boxList.Count;
        ReportEarlyMission("openbox", boxList.Count);
        BoxPanel.Node.Active = true;
        BoxPanel.FadeTo(Dim, BoxDimSeconds).Then(OpenBox);
    }

    void OpenBox()
    {
        AudioManager.playAudio("chest_drop");
        boxAnimation.Event.Add(name =>
        {
            if (name != "shake")
                return;

            m_SingleCard.Node.Active = true;
            m_SingleCard.Node.Show("Emp_rewardPic", false);
            m_SingleCard.Rig.Play("become2");
            m_SingleCard.Turn("open-green", OnCardTurned);
        });
        boxAnimation.Node.Active = true;
        boxAnimation.Play("ope_3");
    }

    void OnCardTurned()
    {
        CaculateEquipId();
        AudioManager.playAudio("chest_open");
        m_Root[".."].FinishTweens();
        m_Root[".."].ShakePosition(ShakeSeconds, ShakeStrength);
        ShowEff();
        After(CardSeconds, NextCard);
    }

    void CaculateEquipId()
    {
        var drawn = Global.GetOpenBoxResult(boxList[boxIndex++]);
        if ((Global.nextStep == TeachStep.step_openbox ? TutorialPrize : drawn) is not { } reward)
            return;

        Global.GetReward(reward);
        ShowReward(reward);
    }

    void ShowReward(Reward reward)
    {
        m_SingleCard.ShowFace(reward);
        m_Rewards.Add(reward);
        ListRewards();
    }

    void ShowEff()
    {
        effTrans ??= Assets.Find<Template>(OpeningEffect)?.Create();
        effTrans?.FindBelow<Particles>()?.Play();
    }

    void NextCard()
    {
        m_SingleCard.Node.Active = false;
        TeachBoxOpened();
        if (boxIndex < boxList.Count)
        {
            boxAnimation.Play("Continue_opening_3");
            return;
        }

        boxAnimation.Node.Active = false;
        BoxPanel.FadeTo(0, FadeSeconds).Then(() =>
        {
            BoxPanel.Node.Active = false;
            CompleteSettle();
        });
    }
}
