public static partial class Global
{
    const float CountingSeconds = 1;

    /// <summary>Jumps away and slides back into place, upward or downward, while it fades in or out.</summary>
    public static void UIYAxisInAndOut(
        Node trans, bool isUp, bool isIn, float distance, float time, Action? onSatrt = null, Action? onComplete = null)
    {
        var home = trans.Position.Y;
        trans.Position -= new Vector2(0, isUp ? distance : -distance);
        BeginSlide(trans, isIn, time, onSatrt);
        trans.MoveYTo(home, time).Then(onComplete);
    }

    /// <summary>Jumps away and slides back into place, to the left or the right, while it fades in or out.</summary>
    public static void UIXAxisInAndOut(
        Node trans, bool isLeft, bool isIn, float distance, float time, Action? onSatrt = null, Action? onComplete = null)
    {
        var home = trans.Position.X;
        trans.Position += new Vector2(isLeft ? distance : -distance, 0);
        BeginSlide(trans, isIn, time, onSatrt);
        trans.MoveXTo(home, time).Then(onComplete);
    }

    /// <summary>Slides up or down from where it is, while it fades in or out.</summary>
    public static void UIYAxisInOrOut(
        Node trans, bool isUp, bool isIn, float distance, float time, Action? onSatrt = null, Action? onComplete = null)
    {
        BeginSlide(trans, isIn, time, onSatrt);
        trans.MoveYTo(trans.Position.Y + (isUp ? distance : -distance), time).Then(onComplete);
    }

    /// <summary>Slides left or right from where it is, while it fades in or out.</summary>
    public static void UIXAxisInOrOut(
        Node trans, bool isLeft, bool isIn, float distance, float time, Action? onSatrt = null, Action? onComplete = null)
    {
        BeginSlide(trans, isIn, time, onSatrt);
        trans.MoveXTo(trans.Position.X + (isLeft ? -distance : distance), time).Then(onComplete);
    }

    /// <summary>Fades a node with all below it.</summary>
    public static void CanvasGroupAlpha(Node trans, float curvalue, float targetvalue, float time, Action? onComplete = null)
    {
        var group = trans.GetOrAdd<FadeGroup>();
        group.Alpha = curvalue;
        group.FadeTo(targetvalue, time).Then(onComplete);
    }

    /// <summary>Counts a text from one number to another, showing whole numbers.</summary>
    public static void DoNumber(Text txt, float start, float end, Action? onComplete = null) =>
        txt.TweenNumber(start, end, CountingSeconds, value => txt.Show((long)MathF.Floor(value))).Then(onComplete);

    static void BeginSlide(Node node, bool isIn, float time, Action? onStart)
    {
        onStart?.Invoke();
        CanvasGroupAlpha(node, isIn ? 0 : 1, isIn ? 1 : 0, time);
    }
}
