namespace Cinderwake.Desktop;

/// <summary>Plays the built-in rewarded video, counts it down, and lets the player close it early.</summary>
/// <param name="closed">Hears once whether it was watched to its end.</param>
sealed class Advert(Action<bool> closed) : Component
{
    public const string TemplatePath = "Prefabs/advert/Advert";

    const float Seconds = 5;
    const float RayDegreesPerSecond = 9;
    const float BubbleRise = 820;

    static readonly (string Path, float Second, string Sound)[] Entrances =
    [
        ("can", 0.1f, "chest_drop"),
        ("name", 0.7f, "chest_open"),
        ("first", 1.6f, "battle_getitem"),
        ("second", 2.3f, "battle_getitem"),
        ("seal", 3.2f, "reward_get"),
    ];

    protected override void OnStart()
    {
        var speaker = Node.Add<SoundSource>();
        Node.Get<Button>("Btn_close").Clicked.Add(() => Close(wasWatched: false));
        foreach (var (path, second, sound) in Entrances)
        {
            Node[path].Scale = Vector2.Zero;
            Node[path].ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(second);
            After(second, () => AudioManager.playAudio(speaker, sound));
        }
    }

    // The advert has a stage of its own, whose clock began with it.
    protected override void OnFrame()
    {
        var time = Clock.Time;
        Node["rays"].Rotation = time * RayDegreesPerSecond;
        Node["can"].Rotation = 10 + 3 * MathF.Sin(time * 2.5f);
        Node.Get<Image>("progress").Fill = time / Seconds;
        Node.Get<Text>("countdown/seconds").Show((long)MathF.Ceiling(Seconds - time));
        RaiseBubbles(time);
        if (time >= Seconds)
            Close(wasWatched: true);
    }

    // The factors only scatter the bubbles, so that no two share a size, a speed or a height.
    void RaiseBubbles(float time)
    {
        var bubbles = Node["bubbles"].Children;
        for (var i = 0; i < bubbles.Count; i++)
        {
            var size = 0.3f + i * 0.37f % 0.7f;
            var height = (i * 0.618f + time * size * 0.4f) % 1;
            bubbles[i].Scale = new Vector2(size);
            bubbles[i].Position = bubbles[i].Position with { Y = (height - 0.5f) * BubbleRise };
        }
    }

    void Close(bool wasWatched)
    {
        Enabled = false;
        closed(wasWatched);
    }
}
