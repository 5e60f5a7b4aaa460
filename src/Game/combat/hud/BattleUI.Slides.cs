// How the groups come and go: at the start of a battle and around a dialogue.
public sealed partial class BattleUI
{
    const float MaskSeconds = 1;

    static readonly Slide Opening = new(Top: 200, Bottom: 370, Seconds: 0.5f);
    static readonly Slide ForDialogue = new(Top: 100, Bottom: 200, Seconds: 0.3f);

    Image m_Mask => Node.Get<Image>("Panel/img_Mask");

    Node[] BottomGroups => field ??= [m_GunTrans, m_PropTrans, m_MoveStick.Node, m_ShootStick.Node];

    /// <param name="visible">Whether the battle is to be seen: true fades the cover away.</param>
    public void VisibleMask(bool visible) => m_Mask.FadeTo(visible ? 0 : 1, MaskSeconds);

    /// <summary>Slides in at the start of a battle.</summary>
    public void EnterAnim(Action? onStart, Action? onComplete)
    {
        Global.UIYAxisInAndOut(m_TopTrans, isUp: false, isIn: true, Opening.Top, Opening.Seconds, onStart, onComplete);
        foreach (var group in BottomGroups)
            Global.UIYAxisInAndOut(group, isUp: true, isIn: true, Opening.Bottom, Opening.Seconds);
    }

    /// <summary>Makes room for a dialogue.</summary>
    public void ExitAnim()
    {
        HideHands();
        SlideForDialogue(isIn: false, null);
    }

    /// <summary>Comes back after a dialogue.</summary>
    public void EnterAnim(Action? onComplete) => SlideForDialogue(isIn: true, onComplete);

    void Open()
    {
        if (Global.nextStep == TeachStep.step_enterHome || AwaitsReloadLesson)
        {
            VisibleMask(true);
            TeachMethod();
        }
        else
        {
            EnterAnim(() => VisibleMask(true), TeachMethod);
        }
    }

    void SlideForDialogue(bool isIn, Action? onComplete)
    {
        foreach (var group in BottomGroups)
            Global.UIYAxisInOrOut(Settled(group), isUp: isIn, isIn, ForDialogue.Bottom, ForDialogue.Seconds);
        Global.UIYAxisInOrOut(Settled(m_TopTrans), isUp: !isIn, isIn, ForDialogue.Top, ForDialogue.Seconds, null, onComplete);
    }

    // These slides are measured from where a group is, so one begun in the middle of another would misplace it for good.
    static Node Settled(Node group)
    {
        group.Get<FadeGroup>().FinishTweens();
        group.FinishTweens();
        return group;
    }

    /// <summary>How far the top bar and the other groups travel.</summary>
    readonly record struct Slide(float Top, float Bottom, float Seconds);
}
