/// <summary>Tells the player that saving fails. It has its own canvas, as there may be no screen at that moment.</summary>
static class SaveWarning
{
    const int FontSize = 24;
    const float StaySeconds = 8, FadeSeconds = 0.6f;

    static readonly Vector2 Position = new(0, 240), Size = new(900, 56);

    public static void Show(string words)
    {
        var overlay = new Node(nameof(SaveWarning)) { KeepAcrossScenes = true, Size = Screen.Size };
        overlay.Add(new Canvas { Order = int.MaxValue });
        var banner = new Node("banner", overlay) { Position = Position, Size = Size };
        banner.Add(new Image { Sprite = Assets.Find<Sprite>(BaseUI.ToastBackground) });
        new Node("words", banner) { Size = Size }.Add(new Text { Value = words, FontSize = FontSize });
        banner.Add(new FadeGroup { PassesTouches = true }).FadeTo(0, FadeSeconds).Delayed(StaySeconds).Then(overlay.Destroy);
    }
}
