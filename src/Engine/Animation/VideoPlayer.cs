namespace Cinderwake.Engine;

/// <summary>Plays a clip so that it covers the node's rectangle. The sound goes through the node's sound source.</summary>
public sealed class VideoPlayer : Widget
{
    readonly RigPlayer film = new();
    SoundSource? speaker;

    public VideoPlayer() => film.Completed.Add(OnFilmEnded);

    /// <summary>Counts from the next <see cref="Play"/> on.</summary>
    public VideoClip? Clip { get; set; }

    /// <inheritdoc cref="Clip"/>
    public bool Loop { get; set; }

    public bool IsPlaying => film.IsPlaying;

    /// <summary>Raised at the clip's end, and at the end of each loop.</summary>
    public Signal Ended { get; } = new();

    public void Play()
    {
        var clip = Clip ?? throw new InvalidOperationException($"'{Node.Path}' has no clip to play");
        film.Rig = clip.Rig;
        film.Play(clip.Animation, Loop);
        speaker = Node.GetOrAdd<SoundSource>();
        speaker.Clip = clip.Sound;
        speaker.Play();
    }

    /// <summary>Keeps the picture that is showing.</summary>
    public void Stop()
    {
        if (film.Current is { } animation)
            film.Hold(animation, film.Time);
        speaker?.Stop();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var (frame, clip) = (Node.Rect, list.Clip);
        var zoom = Math.Max(frame.Width / Screen.Width, frame.Height / Screen.Height);
        list.Clip = clip.Intersect(frame.Transformed(toScreen));
        film.Draw(list, Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(frame.Center) * toScreen, color);
        list.Clip = clip;
    }

    protected override void OnAnimate() => film.Advance();

    void OnFilmEnded(string animation)
    {
        if (film.IsPlaying)
            speaker?.Play();
        Ended.Raise();
    }
}
