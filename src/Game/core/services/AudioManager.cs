/// <summary>Sound effects and music by name, at the volumes of the options dialog.</summary>
public static class AudioManager
{
    const string Folder = "audios/";

    static readonly Dictionary<string, Sound?> mDicAudio = [];

    /// <summary>The source on the present scene's camera, which plays the music and most effects.</summary>
    public static SoundSource? m_defaultPlayer;
    public static bool m_musicEnable = true;
    public static bool m_soundEnable = true;
    public static float m_musicVolume = 1;
    public static float m_soundVolume = 1;

    public static void playAudio(string clipName) => playAudio(m_defaultPlayer, clipName);

    public static void playAudio(SoundSource? ads, string clipName)
    {
        if (m_soundEnable && ads.Exists())
            playAudio(ads, addClip(clipName));
    }

    /// <summary>The effect is heard at the sound volume, whatever the volume of the source's music.</summary>
    public static void playAudio(SoundSource? ads, Sound? clip)
    {
        if (m_soundEnable && ads.Exists() && clip is not null)
            ads.PlayOnce(clip, m_soundVolume);
    }

    public static void playAudio(SoundSource ads)
    {
        if (m_soundEnable)
            PlayAtMusicVolume(ads);
    }

    /// <summary>Has the sound device read an effect before it is first played. Nothing is read while effects are off.</summary>
    public static void Prepare(string clipName)
    {
        if (m_soundEnable && clipName != "")
            Prepare(addClip(clipName));
    }

    public static void Prepare(Sound? clip)
    {
        if (m_soundEnable && clip is not null)
            Stage.Current.Host.Sound?.Prepare(clip);
    }

    public static Sound? addClip(string audioName) =>
        mDicAudio.TryGetValue(audioName, out var clip) ? clip : mDicAudio[audioName] = Find(audioName, out _);

    public static void RemoveClip(string clipName, bool destory)
    {
        if (mDicAudio.Remove(clipName) && destory)
            Assets.Unload<Sound>(Folder + clipName);
    }

    public static void removeAll(bool destory)
    {
        foreach (var name in mDicAudio.Keys.ToList())
            RemoveClip(name, destory: true);
    }

    /// <summary>Music that is already playing goes on; any other takes its place at once.</summary>
    public static void playMusic(SoundSource? ads, string str, bool loop)
    {
        if (!ads.Exists() || (ads.IsPlaying && ads.Clip?.Path == Folder + str))
            return;

        if (Find(str, out var isDamaged) is { } clip)
            SwitchMusic(ads, clip, loop);
        else if (!isDamaged)
            Log.Error("audio clip:" + str + " is not exist!");
    }

    public static void playMusic(SoundSource ads, Sound clip) => SwitchMusic(ads, clip, loop: true);

    public static void playMusic(SoundSource ads)
    {
        if (!m_musicEnable || ads.IsPlaying)
            return;

        ads.Loop = true;
        PlayAtMusicVolume(ads);
    }

    public static void pauseMusic(SoundSource ads) => ads.Pause();

    public static void resumeMusic(SoundSource ads)
    {
        if (ads.IsPlaying)
            return;

        ads.Resume();
        ads.Volume = m_musicVolume;
    }

    public static void stopMusic(SoundSource? ads) => ads?.Stop();

    public static void changeBGVal() => m_defaultPlayer?.Volume = m_musicVolume;

    public static void closeBG() => isCloseAudio(m_musicEnable);

    /// <summary>Plays the default player for true, and stops it for false.</summary>
    public static void isCloseAudio(bool val)
    {
        if (val)
            m_defaultPlayer?.Play();
        else
            m_defaultPlayer?.Stop();
    }

    /// <summary>A damaged file is silent: the store has told the game, which gives up what needed it.</summary>
    static Sound? Find(string name, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            return Assets.Find<Sound>(Folder + name);
        }
        catch (DamagedFileException)
        {
            isDamaged = true;
            return null;
        }
    }

    static void SwitchMusic(SoundSource source, Sound clip, bool loop)
    {
        source.Stop();
        source.Clip = clip;
        source.Loop = loop;
        if (m_musicEnable)
            PlayAtMusicVolume(source);
    }

    static void PlayAtMusicVolume(SoundSource source)
    {
        source.Volume = m_musicVolume;
        source.Play();
    }
}
