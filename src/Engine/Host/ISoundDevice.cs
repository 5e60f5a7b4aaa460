namespace Cinderwake.Engine;

/// <summary>Makes sounds heard. It never reports back, so nothing in the game can depend on it.</summary>
public interface ISoundDevice
{
    /// <summary>Plays a short effect; the device may drop it when too many are sounding.</summary>
    void PlayOnce(Sound sound, float volume);

    /// <summary>Starts a clip that is never dropped, and that its caller goes on steering.</summary>
    IVoice Start(Sound sound, float volume, bool loop);

    /// <summary>Reads a short effect now, while the caller is loading, so that playing it later reads nothing.</summary>
    void Prepare(Sound sound);
}

public interface IVoice
{
    float Volume { set; }

    bool IsPaused { set; }

    void Stop();
}
