/*
 * Shows short messages that move, fade and then destroy themselves. Each form builds its nodes on
 * the given canvas, sizes them from the text's preferred width and picks a start and an end
 * height, which Float turns into tweens. Heights count from the canvas's middle, so minus half its
 * height is the bottom edge.
 */
namespace orvel.UI;

public partial class BaseUI
{
    public const string ToastBackground = "UITexture/common/mission/mission_caution";
    public const int ToastFontSize = 20;

    const float ToastMargin = 10;
    const float ToastRise = 200;
    const float ToastMoveSeconds = 1;
    const float ToastStaySeconds = 1.5f;
    const float ToastFadeSeconds = 0.6f;
    const int TopmostOrder = 99;

    /// <summary>The background's cut corners need room beyond the words' box.</summary>
    static readonly Vector2 ToastFrame = new(44, 14);

    static readonly Color m_ToastTxtColor = new(0.878f, 0.878f, 0.878f, 0.694f);

    /// <summary>The toast that all screens use, on this screen's canvas.</summary>
    public void ShowToast(string str) =>
        ShowToast(getCanvasRect(), str, Color.White, ToastBackground, ToastFontSize, false, false);

    /// <param name="c">Not used: these toasts all have one colour.</param>
    public static void ShowToast(
        Node mCanvas, string? str, Color c, string bgPath, int fontsize, bool heightWithText, bool showInTop)
    {
        if (string.IsNullOrEmpty(str))
            return;

        var (background, text) = (AddToastBackground(mCanvas, bgPath), AddToastText(mCanvas, str, m_ToastTxtColor, fontsize));
        // Either the height of the wrapped or unwrapped words less the margin, or one line's
        // worth: font size 20 gives 30.
        var height = heightWithText ? text.PreferredHeight - ToastMargin : fontsize + ToastMargin;
        // On a canvas 1280 high this is 400 - 640 = -240, and the toast rises to -40.
        var start = 2 * ToastRise - mCanvas.Rect.Height / 2;
        Float([background, text], new(text.PreferredWidth + ToastMargin, height), start, start + ToastRise);
        if (!showInTop)
            return;

        // The two nodes are siblings, so each needs a canvas of its own to be lifted.
        background.Node.Add(new Canvas { Order = TopmostOrder });
        text.Node.Add(new Canvas { Order = TopmostOrder });
    }

    public static void ShowToast(Node mCanvas, string str, Color c, int fontsize)
    {
        var text = AddToastText(mCanvas, str, c, fontsize);
        // Starts one rise lower than the toast with a background: -440 to -240 on a canvas 1280
        // high.
        var start = ToastRise - mCanvas.Rect.Height / 2;
        Float([text], new(text.PreferredWidth + ToastMargin, fontsize + ToastMargin), start, start + ToastRise);
    }

    public static void ShowTopMsg(Node mCanvas, string str, Color c, string bgPath, int fontsize)
    {
        var (background, text) = (AddToastBackground(mCanvas, bgPath), AddToastText(mCanvas, str, c, fontsize));
        var size = new Vector2(text.PreferredWidth + ToastMargin, text.PreferredHeight + ToastMargin);
        // Slides from just beyond the top edge to flush with it: at 1280 high and a size of 30,
        // the middle goes from 655 to 625.
        Float([background, text], size, (mCanvas.Rect.Height + size.Y) / 2, (mCanvas.Rect.Height - size.Y) / 2);
    }

    public static void exitToast(Node go) => go.Destroy();

    static Image AddToastBackground(Node canvas, string path) =>
        new Node("toastbg", canvas).Add(new Image { Sprite = Assets.Find<Sprite>(path) });

    static Text AddToastText(Node canvas, string words, Color color, int fontSize) =>
        new Node("toastText", canvas).Add(new Text { Value = words, Color = color, FontSize = fontSize });

    /// <summary>
    /// The move ends after 1 second, the fade runs from 1.5 to 2.1, and then the node goes. Each
    /// part destroys only its own node, so all parts must be passed in.
    /// </summary>
    static void Float(Widget[] parts, Vector2 size, float fromY, float toY)
    {
        foreach (var part in parts)
        {
            part.Node.Size = part is Image ? size + ToastFrame : size;
            (part.Node.Pivot, part.Node.Position) = (new Vector2(0.5f), new Vector2(0, fromY));
            part.Node.MoveYTo(toY, ToastMoveSeconds);
            part.FadeTo(0, ToastFadeSeconds).Delayed(ToastStaySeconds).Then(() => exitToast(part.Node));
        }
    }
}
