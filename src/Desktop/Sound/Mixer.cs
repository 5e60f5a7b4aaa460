using System.Collections.Concurrent;

namespace Cinderwake.Desktop;

/// <summary>
/// Adds all that is playing into one stereo stream. The game's thread only leaves requests, and reads the effects that it
/// prepares; the thread that calls <see cref="Mix"/> reads the other files and owns the voices.
/// </summary>
public sealed class Mixer : ISoundDevice
{
    public const int SampleRate = 44100;

    const int MostEffects = 24;
    const int MostRepeats = 3;

    /// <summary>A repeat that follows sooner than this would only make its sound louder.</summary>
    const float ShortestRepeatSeconds = 0.03f;

    const float MasterVolume = 0.8f;
    const float Ceiling = 0.95f;

    /// <summary>After a peak the limiter gives the volume back over about a fifth of a second.</summary>
    const float Recovery = 5f / SampleRate;

    readonly ConcurrentQueue<(Sound Sound, float Volume)> newEffects = new();
    readonly ConcurrentQueue<(Sound Sound, Voice Voice)> newClips = new();
    readonly ConcurrentDictionary<Sound, short[]> effectSamples = [];
    readonly Voice[] effects = [.. Enumerable.Range(0, MostEffects).Select(_ => new Voice())];
    readonly List<Voice> clips = [];
    Vector2[] sum = [];
    float limit = 1;

    public void PlayOnce(Sound sound, float volume)
    {
        if (newEffects.Count < MostEffects)
            newEffects.Enqueue((sound, volume));
    }

    /// <summary>Reads the effect on the calling thread, unless it has been read already.</summary>
    public void Prepare(Sound sound) => effectSamples.GetOrAdd(sound, static sound => Read(sound));

    public IVoice Start(Sound sound, float volume, bool loop)
    {
        var voice = new Voice { Volume = volume, Loops = loop };
        newClips.Enqueue((sound, voice));
        return voice;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<short> output)
    {
        TakeRequests();
        Array.Resize(ref sum, output.Length / 2);
        Array.Clear(sum);
        foreach (var voice in effects)
            voice.AddTo(sum);
        foreach (var voice in clips)
            voice.AddTo(sum);
        clips.RemoveAll(static voice => !voice.IsSounding);

        for (var i = 0; i < sum.Length; i++)
        {
            var frame = sum[i] * MasterVolume;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit = Math.Min(limit + (1 - limit) * Recovery, Ceiling / Math.Max(peak, Ceiling));
            frame *= limit * short.MaxValue;
            (output[2 * i], output[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    void TakeRequests()
    {
        while (newClips.TryDequeue(out var clip))
        {
            clip.Voice.Begin(clip.Sound, Read(clip.Sound));
            clips.Add(clip.Voice);
        }

        while (newEffects.TryDequeue(out var effect))
        {
            if (VoiceFor(effect.Sound) is not { } voice)
                continue;

            voice.Volume = effect.Volume;
            voice.Begin(effect.Sound, effectSamples.GetOrAdd(effect.Sound, static sound => Read(sound)));
        }
    }

    /// <summary>A free voice, or else the oldest; a sound that repeats too often takes over its own oldest.</summary>
    Voice? VoiceFor(Sound sound)
    {
        var oldest = effects[0];
        Voice? oldestRepeat = null;
        var repeats = 0;
        foreach (var voice in effects)
        {
            if (voice.Age > oldest.Age)
                oldest = voice;
            if (!voice.IsSounding || voice.Sound != sound)
                continue;
            if (voice.Age < ShortestRepeatSeconds)
                return null;

            repeats++;
            if (oldestRepeat is null || voice.Age > oldestRepeat.Age)
                oldestRepeat = voice;
        }
        return repeats < MostRepeats ? oldest : oldestRepeat;
    }

    /// <returns>No samples when the file cannot be read. A damaged one has been told of by the store that found it.</returns>
    static short[] Read(Sound sound)
    {
        try
        {
            return sound.ReadSamples();
        }
        catch (DamagedFileException)
        {
            return [];
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Console.Error.WriteLine($"{sound.Path} cannot be played: {failure.Message}");
            return [];
        }
    }
}
