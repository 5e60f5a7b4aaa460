/*
 * Moves a screen's body in and out, and fades canvases or subtrees. On start PrepareEnterTween
 * shifts the body by WayOut or shrinks it to nothing, and a frame later initViewFinish tweens it
 * back; showExitAnimation sends it the same way out. Because the return subtracts WayOut again,
 * m_tweenType must stay the same between those two steps.
 */
namespace orvel.UI;

public enum screenTweenType
{
    screenTweenType_none = -1,
    screenTweenType_upTodown,
    screenTweenType_sale,
    screenTweenType_lTor,
    screenTweenType_rTol,
    fastUpToDown = 11,
    /// <summary>
    /// Comes out as 12, since values 4 to 10 have no name, so it is not the number of styles.
    /// </summary>
    screenTweenType_max,
}

public partial class BaseUI
{
    const float TweenSeconds = 0.5f;
    const float FastEnterSeconds = 0.15f;
    const float FastExitSeconds = 0.1f;
    const float FastDistance = 50;
    const float BackdropAlpha = 0.8f;

    /// <summary>The part of the screen that moves in and out.</summary>
    public Node? m_tweenTransform;
    public screenTweenType m_tweenType = screenTweenType.screenTweenType_none;
    public bool m_exitWithTweener;

    /// <summary>
    /// Read when the entering tween completes, so it may be set after the start; without a tween
    /// style it is not called.
    /// </summary>
    protected Action? m_initTweenerCallback;

    bool IsFast => m_tweenType == screenTweenType.fastUpToDown;

    bool Grows => m_tweenType == screenTweenType.screenTweenType_sale;

    /// <summary>From the moving part's place to where it comes from and goes to.</summary>
    Vector2 WayOut => m_tweenType switch
    {
        screenTweenType.screenTweenType_upTodown => new(0, Screen.Height * 2 / 3),
        screenTweenType.screenTweenType_lTor => new(-Screen.Width / 2, 0),
        screenTweenType.screenTweenType_rTol => new(Screen.Width / 2, 0),
        screenTweenType.fastUpToDown => new(0, FastDistance),
        _ => default,
    };

    /// <summary>
    /// Growing has no WayOut, so it is asked for separately.
    /// </summary>
    bool HasTweenStyle => Grows || WayOut != default;

    Image? Backdrop => m_Canvas?.Node.Find("Panel")?.TryGet<Image>();

    /// <summary>
    /// Does not close the screen; that is left to the callback, which runs at once when there is
    /// nothing to animate.
    /// </summary>
    public void showExitAnimation(Action? exitTweenCallback)
    {
        BeginLeaving();
        if (!m_exitWithTweener || !HasTweenStyle || m_tweenTransform is not { } body)
        {
            exitTweenCallback?.Invoke();
            return;
        }

        // An entering tween may still be running and would pull the body the other way.
        body.StopTweens();
        var seconds = IsFast ? FastExitSeconds : TweenSeconds;
        var tween = Grows ? body.ScaleTo(0, seconds) : body.MoveTo(body.Position + WayOut, seconds);
        tween.Eased(IsFast ? Ease.OutQuad : Ease.InBack).Then(exitTweenCallback);
        // The callback hangs on the body's tween, not on this fade.
        Backdrop?.FadeTo(0, TweenSeconds);
    }

    /// <summary>
    /// Without a canvas this returns null and the callback is not run.
    /// </summary>
    public Tween? fadeIn(float time, Action? cmpt = null) => FadeCanvas(0, 1, time)?.Then(cmpt);

    public Tween? fadeOut(float time, Action? cmpt = null) => FadeCanvas(1, 0, time)?.Then(cmpt);

    /// <summary>Fades every active widget of a subtree from nothing to the opacity that it has.</summary>
    public static void fadeIn(float t, Node trs)
    {
        foreach (var widget in ActiveSubtree(trs).Select(node => node.TryGet<Widget>()).OfType<Widget>())
        {
            // The goal has to be read before the next line clears it; the other way round the
            // widget would fade to 0.
            widget.FadeTo(widget.Alpha, t);
            widget.Alpha = 0;
        }
    }

    public static void fadeOut(float t, Node trs)
    {
        foreach (var node in ActiveSubtree(trs))
            node.TryGet<Widget>()?.FadeTo(0, t);
    }

    /// <summary>Fades out images and texts, and switches off the other nodes that carry a <typeparamref name="T"/>.</summary>
    public static void fadeOut<T>(float t, Node trs)
        where T : class
    {
        // The list is fixed before the loop switches nodes off, so nodes below one of them still
        // get their turn.
        foreach (var node in ActiveSubtree(trs).ToArray())
        {
            if (node.TryGet<Widget>() is { } widget and (Image or Text))
                widget.FadeTo(0, t);
            else if (node.TryGet<T>() is not null)
                node.Active = false;
        }
    }

    protected virtual IEnumerable<Wait> initViewFinish()
    {
        // OnStart calls PrepareEnterTween only after starting this routine, so the body must not
        // be moved back before the next frame.
        yield return Wait.NextFrame;
        // A screen that began to leave during that frame must not be tweened in again.
        if (m_tweenTransform is not { } body || IsLeaving)
            yield break;

        if (HasTweenStyle)
        {
            var seconds = IsFast ? FastEnterSeconds : TweenSeconds;
            var tween = Grows ? body.ScaleTo(1, seconds) : body.MoveTo(body.Position - WayOut, seconds);
            tween.Eased(IsFast ? Ease.OutQuad : Ease.OutBack).Then(() => m_initTweenerCallback?.Invoke());
        }
        // The fast style leaves the backdrop as it is, here and in PrepareEnterTween.
        if (!IsFast)
            Backdrop?.FadeTo(BackdropAlpha, TweenSeconds);
    }

    /// <summary>
    /// Parents come before children, and an inactive node drops its whole branch.
    /// </summary>
    static IEnumerable<Node> ActiveSubtree(Node node) => node.Active ? node.Children.SelectMany(ActiveSubtree).Prepend(node) : [];

    void PrepareEnterTween()
    {
        if (m_tweenTransform is not { } body)
            return;

        body.Position += WayOut;
        if (Grows)
            body.Scale = Vector2.Zero;
        if (!IsFast)
            Backdrop?.Color = Color.Clear;
    }

    /// <summary>
    /// Jumps to the first opacity at once, whatever the canvas showed, and reuses one FadeGroup for
    /// later fades.
    /// </summary>
    Tween? FadeCanvas(float from, float to, float seconds)
    {
        var group = m_Canvas?.Node.GetOrAdd<FadeGroup>();
        group?.Alpha = from;
        return group?.FadeTo(to, seconds);
    }
}
