// The show: the shelf clears, the chest flies to the middle and bursts, and a card turns for each reward.
public sealed partial class UI_LuckyBox
{
    const float ClearSeconds = 0.5f, FlightSeconds = 0.8f, NextCardSeconds = 0.1f, AdmireSeconds = 2;
    const float MaskAlpha = 0.6f, SmallCardScale = 0.6f;

    /// <summary>
    /// The cards on show, in the order of their rewards. Deal adds them and Confirm destroys them.
    /// </summary>
    readonly List<LuckyCard> cards = [];

    Node m_AnimPanel => m_Root["img_boxBg"];

    Node m_ConfirmBtn => m_AnimPanel["operatBtn"];

    RigWidget m_BoxAnim => m_AnimPanel.Get<RigWidget>("spine_openbox");

    Node m_TenCardPanel => m_BoxAnim.Node["Ten_CardPanel"];

    Image Mask => m_Root.Get<Image>("mask");

    IEnumerable<Wait> ShowOpening(Chest chest, List<Reward> rewards)
    {
        // Stays set through the whole show, until Confirm clears it.
        Mask.Blocks = true;
        SlideShelf(isIn: false);
        yield return Wait.Seconds(ClearSeconds);

        var (box, onShelf) = (m_BoxAnim, m_Root[chest.Path]["Spine_Box"]);
        // The resting place must be read before the next line moves the box. That line puts the
        // box exactly where the shelf chest is hidden, so the two look like one chest, and the
        // flight then leads back to this position.
        var middle = box.Node.Position;
        (m_AnimPanel.Active, onShelf.Active, box.Node.WorldPosition) = (true, false, onShelf.WorldPosition);
        Mask.FadeTo(MaskAlpha, ClearSeconds);
        box.Play(chest.Standby);
        box.Node.MoveTo(middle, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        var hasBurst = false;
        // Attached before the opening animation is played, so that its "shake" event cannot be
        // missed. The routine goes on only after that event, so an opening animation without it
        // would hold the show here. Confirm removes the handler.
        box.Event.Add(name => hasBurst |= name == "shake");
        box.Play(chest.Opening);
        if (chest.Sound is { } sound)
            AudioManager.playAudio(sound);
        yield return Wait.Until(() => hasBurst);

        // Exactly one reward gets the large card. Any other number, even none, goes to the list.
        // The waits of the inner routine are passed on one by one.
        foreach (var wait in rewards is [var only] ? ShowOneCard(only) : ShowCards(rewards))
            yield return wait;
        yield return Wait.Seconds(AdmireSeconds);
        m_ConfirmBtn.Active = true;
    }

    IEnumerable<Wait> ShowOneCard(Reward reward)
    {
        const string Entrance = "become2";
        var card = Deal(m_BoxAnim.Node, Entrance);
        card.Reveal(reward);
        // The card counts as turned once its rig has moved on from the entrance to another
        // animation.
        yield return Wait.Until(() => card.Rig.Player.Current != Entrance);
    }

    IEnumerable<Wait> ShowCards(List<Reward> rewards)
    {
        m_TenCardPanel.Active = true;
        var list = m_TenCardPanel.Get<ScrollView>("Emp_10cardShow/Scroll");
        // The whole list is dealt before the first card is revealed. Zip then pairs cards and
        // rewards by position, which holds only because Confirm has emptied the cards of the show
        // before.
        rewards.ForEach(_ => Deal(list.Content, "become1").Node.Scale = new Vector2(SmallCardScale));
        list.Progress = 0;
        foreach (var (card, reward) in cards.Zip(rewards))
        {
            card.Reveal(reward);
            yield return Wait.Seconds(NextCardSeconds);
        }
    }

    LuckyCard Deal(Node parent, string entrance)
    {
        var card = Template.Create(LuckyCard.TemplatePath, parent).Get<LuckyCard>();
        card.Rig.Play(entrance);
        cards.Add(card);
        return card;
    }

    /// <summary>
    /// Puts back what ShowOpening changed, so that the next opening starts from the same state.
    /// </summary>
    void Confirm()
    {
        SlideShelf(isIn: true);
        Mask.FadeTo(0, ClearSeconds);
        cards.ForEach(card => card.Node.Destroy());
        cards.Clear();
        m_BoxAnim.Event.Clear();
        m_BoxAnim.Player.Clear();
        // Clearing m_IsInProgress is what lets Draw accept another purchase.
        m_TenCardPanel.Active = m_AnimPanel.Active = m_ConfirmBtn.Active = Mask.Blocks = m_IsInProgress = false;
        // The boxes just opened have moved the player's count, so the next box, and with it the
        // price of a single one, may differ.
        ShowPrices();
        // OpenTutorialBox has set this step. The lesson goes on only now, when the shelf is coming
        // back.
        if (Global.nextStep == TeachStep.step_clickBack)
            Teach(TeachStep.step_clickWeapon, BackArea);
    }

    void SlideShelf(bool isIn)
    {
        foreach (var chest in (Chest[])[AdChest, RareChest, UltraChest])
        {
            // Brings back the chest that ShowOpening hides. On the way out it changes nothing for
            // a chest already visible, and the hiding comes later.
            m_Root[chest.Path].Show("Spine_Box");
            Slide(m_Root[chest.Path][chest.Title], leavesUpward: true);
        }
        foreach (var path in (string[])["adchest/Txt_tips", "adchest/Txt_free", "buybutton"])
            Slide(m_Root[path], leavesUpward: false);
        if (IsTutorialOver)
            Slide(m_TopComponent, leavesUpward: true);

        void Slide(Node node, bool leavesUpward)
        {
            // The move is relative, so it must not begin in the middle of the one before.
            node.FinishTweens();
            node.TryGet<FadeGroup>()?.FinishTweens();
            // The direction flips on return: a title leaves upward (true != false) and comes back
            // downward (true != true). The buttons do the reverse.
            Global.UIYAxisInOrOut(node, isUp: leavesUpward != isIn, isIn, SlideDistance, ClearSeconds);
        }
    }
}
