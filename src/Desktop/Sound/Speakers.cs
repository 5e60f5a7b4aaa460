using static Cinderwake.Desktop.OpenAl;

namespace Cinderwake.Desktop;

/// <summary>
/// Streams a <see cref="Mixer"/> to the sound hardware, or stays silent where there is none. All of it happens on a thread
/// of its own, so opening the device does not delay the first frame and a slow frame leaves no gap in the music.
/// </summary>
public sealed class Speakers : ISoundDevice, IDisposable
{
    const int BufferCount = 5;
    const int FramesPerBuffer = 512;
    const int NapMilliseconds = 4;

    readonly Mixer mixer = new();
    readonly Thread thread;
    volatile bool isClosing;

    Speakers() => thread = new Thread(Run) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };

    public static Speakers Open()
    {
        var speakers = new Speakers();
        speakers.thread.Start();
        return speakers;
    }

    public void PlayOnce(Sound sound, float volume) => mixer.PlayOnce(sound, volume);

    public IVoice Start(Sound sound, float volume, bool loop) => thread.IsAlive ? mixer.Start(sound, volume, loop) : new Voice();

    public void Prepare(Sound sound)
    {
        if (thread.IsAlive)
            mixer.Prepare(sound);
    }

    public void Dispose()
    {
        isClosing = true;
        thread.Join(TimeSpan.FromSeconds(1));
    }

    void Run()
    {
        var device = OpenDevice();
        if (device == 0)
            return;

        var context = alcCreateContext(device, 0);
        if (context != 0)
        {
            alcMakeContextCurrent(context);
            Stream();
            alcMakeContextCurrent(0);
            alcDestroyContext(context);
        }
        alcCloseDevice(device);
    }

    void Stream()
    {
        var samples = new short[FramesPerBuffer * 2];
        var buffers = new uint[BufferCount];
        alGenSources(1, out var source);
        alGenBuffers(BufferCount, buffers);
        foreach (var buffer in buffers)
            Queue(buffer);

        while (!isClosing)
        {
            alGetSourcei(source, BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                alSourceUnqueueBuffers(source, 1, out var buffer);
                Queue(buffer);
            }

            // A source that ran dry has stopped.
            alGetSourcei(source, SourceState, out var state);
            if (state != Playing)
                alSourcePlay(source);
            Thread.Sleep(NapMilliseconds);
        }
        alDeleteSources(1, in source);
        alDeleteBuffers(BufferCount, buffers);

        void Queue(uint buffer)
        {
            mixer.Mix(samples);
            alBufferData(buffer, Stereo16, samples, samples.Length * sizeof(short), Mixer.SampleRate);
            alSourceQueueBuffers(source, 1, in buffer);
        }
    }

    static nint OpenDevice()
    {
        try
        {
            return alcOpenDevice(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }
}
