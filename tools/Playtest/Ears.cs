namespace Cinderwake.Playtest;

/// <summary>A sound device that only notes which sounds were played.</summary>
public sealed class Ears : ISoundDevice, IVoice
{
    readonly HashSet<Sound> heard = [];

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool HaveHeard(string name) => heard.Any(sound => Path.GetFileName(sound.Path) == name);

    public void PlayOnce(Sound sound, float volume) => heard.Add(sound);

    public IVoice Start(Sound sound, float volume, bool loop)
    {
        heard.Add(sound);
        return this;
    }

    public void Stop() { }
}
