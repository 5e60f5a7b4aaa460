public sealed partial class UI_settlePanel
{
    const string OpeningEffect = "Prefabs/effect/eff_unboxing";
    const float BoxDimSeconds = 0.5f;
    const float CardSeconds = 0.5f;
    const float ShakeSeconds = 0.8f;
    const float ShakeStrength = 20;

    Node? effTrans;
    /// <summary>
    /// The next box to draw. CaculateEquipId alone moves it on, and NextCard goes round again while
    /// it is below the count.
    /// </summary>
    int boxIndex;

    /// <summary>
    /// The battle's own list and not a copy, so the boxes must be opened before backToHomeScene
    /// clears it.
    /// </summary>
    static List<int> boxList => GameManager.Instance.RewardBox;

    Image openBoxBtn => m_Root.Get<Image>("../openBoxPanel");

    RigWidget boxAnimation => openBoxBtn.Node.Get<RigWidget>("boxAnimation");

    LuckyCard m_SingleCard => openBoxBtn.Node.Get<LuckyCard>("LuckyCard");

    Node m_CardContent => m_SingleCard.Node["Emp_rewardPic"];

    Particles? eff_particle => effTrans?.FindBelow<Particles>();

    void ShowBoxPanel()
    {
        // A defeat skips the boxes even if some were picked up, and the chain goes straight to its
        // end.
        if (boxList.Count == 0 || !IsWin)
        {
            CompleteSettle();
            return;
        }

        // All the boxes count as opened before the first one is, so the tallies do not depend on
        // the animations.
        Tally.Add(ref DailyTaskManager.Instance.openBoxCount, boxList.Count);
        Tally.Add(ref DailyTaskManager.Instance.OpenBoxTotalCount, boxList.Count);
        ReportEarlyMission("openbox", boxList.Count);
        openBoxBtn.Node.Active = true;
        openBoxBtn.FadeTo(Dim, BoxDimSeconds).Then(OpenBox);
    }

    void OpenBox()
    {
        AudioManager.playAudio("chest_drop");
        // The handler is added once and serves every box: NextCard only plays the next animation,
        // and its "shake" event brings the next card through here.
        boxAnimation.Event.Add(name =>
        {
            if (name != "shake")
                return;

            m_SingleCard.Node.Active = true;
            m_CardContent.Active = false;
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
        // A shake still running from the last card is finished first, so that the new one starts
        // from the resting position and not from an offset.
        m_Root[".."].FinishTweens();
        m_Root[".."].ShakePosition(ShakeSeconds, ShakeStrength);
        ShowEff();
        After(CardSeconds, NextCard);
    }

    void CaculateEquipId()
    {
        // The box is drawn and the index moved on even when the tutorial's prize replaces the
        // result. A draw without a result grants nothing, but the chain still goes on to the next
        // box.
        var drawn = Global.GetOpenBoxResult(boxList[boxIndex++]);
        if ((Global.nextStep == TeachStep.step_openbox ? TutorialPrize : drawn) is not { } reward)
            return;

        Global.GetReward(reward);
        ShowReward(reward);
    }

    void ShowReward(Reward reward) => m_SingleCard.ShowFace(reward);

    void ShowEff()
    {
        effTrans ??= Assets.Find<Template>(OpeningEffect)?.Create();
        eff_particle?.Play();
    }

    void NextCard()
    {
        m_SingleCard.Node.Active = false;
        // This ends the tutorial's box step only after the prize has been given. Any further box
        // in the same battle therefore gives what was drawn for it.
        TeachBoxOpened();
        if (boxIndex < boxList.Count)
        {
            boxAnimation.Play("Continue_opening_3");
            return;
        }

        boxAnimation.Node.Active = false;
        openBoxBtn.FadeTo(0, FadeSeconds).Then(() =>
        {
            openBoxBtn.Node.Active = false;
            CompleteSettle();
        });
    }
}
