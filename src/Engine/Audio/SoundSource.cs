namespace Cinderwake.Engine;

/// <summary>
/// Plays one clip, such as the music, and any number of short sounds beside it. It keeps its own time in frames, so it
/// behaves the same with or without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    IVoice? voice;
    bool isPaused;
    int endFrame;
    int framesLeftAtPause;

    /// <summary>Another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Counts from the next <see cref="Play"/> on.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the component is switched on.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>The clip's volume, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = Gain;
        }
    } = 1;

    /// <summary>Silences the clip, which runs on, and drops short sounds.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Gain;
        }
    }

    public bool IsPlaying => !isPaused && Stage.Current.Frame < endFrame;

    float Gain => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.IsActiveInScene)
            return;

        endFrame = Loop ? int.MaxValue : Stage.Current.Frame + Clock.Frames(Clip.Seconds);
        voice = Stage.Current.Host.Sound?.Start(Clip, Gain, Loop);
    }

    /// <summary>Plays a short sound to its end, at a volume of its own, whatever becomes of this source.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (!Mute)
            Stage.Current.Host.Sound?.PlayOnce(sound, volume);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        isPaused = true;
        framesLeftAtPause = endFrame - Stage.Current.Frame;
        voice?.IsPaused = true;
    }

    public void Resume()
    {
        if (!isPaused)
            return;

        isPaused = false;
        endFrame = (int)Math.Min(int.MaxValue, (long)Stage.Current.Frame + framesLeftAtPause);
        voice?.IsPaused = false;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        isPaused = false;
        endFrame = 0;
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
