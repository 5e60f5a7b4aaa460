/// <summary>
/// The tutorial's spotlight: a hole closes in on one widget, and only touches in the hole get through. The hole stays on its
/// target wherever that moves, and the spotlight stands aside while the target cannot be pressed, so nobody is locked in.
/// </summary>
public sealed class GuidView : Component
{
    const float ShrinkSeconds = 0.5f;
    const float UnfoldSeconds = 0.3f;
    const float FirstHoleScale = 30;
    const float RepeatedHoleScale = 15;
    const float SmallestHole = 32;
    const float BobSpeed = 6;

    public Node mArrow = null!;
    public Text? mDescrib;
    public Node mTxtPanel = null!;
    public Node mClip = null!;

    /// <summary>Seconds before the hole and the arrow set off.</summary>
    public float delatTime = 0.5f;

    readonly ArrowPerches arrowPerches = new();
    bool mUpdateclip;
    Vector2 arrowStart;
    Vector2? arrowScale;
    float arrowProgress;

    public Node? mTarget { get; private set; }

    GuideHighlightMask mMaskPanel => Node.Get<GuideHighlightMask>();

    bool IsTargetPressable => mTarget is { IsGone: false, IsActiveInScene: true }
        && Screen.Rect.Contains(mTarget.WorldRect.Center)
        && mTarget.FindAbove<Touchable>() is null or { Interactable: true };

    public static GuidView startGuide(Node parent) => Template.Create("Prefabs/uiPrefab/GuidView", parent).Get<GuidView>();

    /// <summary>Aims at a widget, moving or not. Aiming again at the same one changes nothing.</summary>
    public void setTargetObject(Node obj) => Aim(obj, FirstHoleScale);

    /// <inheritdoc cref="setTargetObject(Node)"/>
    /// <param name="obj">The widget.</param>
    /// <param name="mCanvas">The canvas of the screen that shows it; the widget's place on the screen is what counts.</param>
    /// <param name="hastweener">Puts the hole on the widget at once, instead of closing it in.</param>
    public void setTargetObject(Node obj, Node mCanvas, bool hastweener) => Aim(obj, hastweener ? 1 : FirstHoleScale);

    public void setDescrib(string msg, float delay = 0)
    {
        mTxtPanel.Active = true;
        if (mDescrib is null)
            return;

        mDescrib.Value = msg;
        mTxtPanel.StopTweens();
        mTxtPanel.Scale = Vector2.UnitX;
        mTxtPanel.ScaleTo(1, UnfoldSeconds).Delayed(delatTime + (mUpdateclip ? ShrinkSeconds : 2 * ShrinkSeconds) + delay);
    }

    public void setTextPanelPos(Vector2 pos) => mTxtPanel.Position = pos;

    public void setMaskColor(Color c) => mMaskPanel.Color = c;

    /// <param name="enableTouch">True has the overlay take the touches in the hole too, until the hole has closed in.</param>
    public void ValidTouch(bool enableTouch) => mMaskPanel.disTouch = enableTouch && mUpdateclip;

    public void updateClip()
    {
        if (mTarget is not null)
            CloseIn(RepeatedHoleScale);
    }

    public void clipScaleEnd() => mUpdateclip = mMaskPanel.disTouch = false;

    protected override void OnLateFrame() => FollowTarget();

    void Aim(Node obj, float fromScale)
    {
        if (obj == mTarget)
            return;

        mTarget = obj;
        mTxtPanel.Active = false;
        mMaskPanel.disTouch = true;
        mMaskPanel.setClip(mClip);
        CloseIn(fromScale);
    }

    void CloseIn(float fromScale)
    {
        mClip.StopTweens();
        mArrow.StopTweens();
        (mUpdateclip, mClip.Scale, arrowStart, arrowProgress) = (true, new Vector2(fromScale), mArrow.Position, 0);
        mClip.ScaleTo(1, ShrinkSeconds).Delayed(delatTime).Then(clipScaleEnd);
        mArrow.TweenNumber(0, 1, ShrinkSeconds, progress => arrowProgress = progress).Delayed(delatTime);
        FollowTarget();
    }

    void FollowTarget()
    {
        Layout.UpdateAll();
        var group = Node.Get<FadeGroup>();
        (group.Alpha, group.PassesTouches) = IsTargetPressable ? (1, false) : (0, true);
        if (group.PassesTouches)
            return;

        var area = mTarget!.WorldRect;
        (mClip.WorldPosition, mClip.Size) = (area.Center, Vector2.Max(area.Size, new Vector2(SmallestHole)));
        mArrow.Position = Vector2.Lerp(arrowStart, mClip.Position, arrowProgress);

        // The arrow's picture waits at the hole's edge where it leaves the widget and the words around it readable.
        var (hole, picture) = (Rect.Around(area.Center, mClip.Size), mArrow.Children[0]);
        Rect? text = mTxtPanel.Active ? mTxtPanel.Rect.Transformed(Matrix3x2.CreateTranslation(mTxtPanel.WorldPosition)) : null;
        arrowScale ??= picture.Scale;
        picture.Scale = arrowScale.Value;
        var perch = arrowPerches.Choose(Node, mTarget, picture, hole, text);
        var bob = ArrowPerches.Bob * (1 + MathF.Sin(Clock.Time * BobSpeed)) / 2;
        (picture.Rotation, picture.Position) = (perch.Outward - 90, perch.Tip + Angle.Direction(perch.Outward) * bob);
        picture.Scale = arrowScale.Value * perch.Size;
    }
}
