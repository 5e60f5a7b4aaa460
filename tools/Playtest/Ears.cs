/*
 * Stands in for the sound device and fills two sets as the game plays or prepares sounds, which a
 * script then queries by file name.
 */
namespace Cinderwake.Playtest;

/// <summary>A sound device that only notes which sounds were played, and which were prepared.</summary>
public sealed class Ears : ISoundDevice, IVoice
{
    readonly HashSet<Sound> heard = [], prepared = [];

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>
    /// Compares the last part of the path, extension included and case-sensitive.
    /// </summary>
    public bool HaveHeard(string name) => heard.Any(sound => Path.GetFileName(sound.Path) == name);

    public bool HavePrepared(string name) => prepared.Any(sound => Path.GetFileName(sound.Path) == name);

    public void PlayOnce(Sound sound, float volume) => heard.Add(sound);

    /// <summary>
    /// Looped or not, the sound counts as heard at once, and every caller shares this object as its
    /// voice.
    /// </summary>
    public IVoice Start(Sound sound, float volume, bool loop)
    {
        heard.Add(sound);
        return this;
    }

    public void Prepare(Sound sound) => prepared.Add(sound);

    public void Stop() { }
}
