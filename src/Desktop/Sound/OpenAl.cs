/*
 * Declares the native calls and constants with which Speakers streams its mix. A device is opened,
 * a context is created on it and made current, and only then do the al calls have something to
 * work on; closing goes the other way round. Buffers are filled, queued on a source, unqueued once
 * played, and filled again.
 */
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>
/// The sound library that comes with MonoGame. MonoGame's own streaming works only from the frame loop, and allocates for
/// every buffer.
/// </summary>
static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device; the result is 0 when none opens.
    /// </summary>
    [DllImport(Library)] public static extern nint alcOpenDevice(nint name);
    [DllImport(Library)] public static extern byte alcCloseDevice(nint device);
    [DllImport(Library)] public static extern nint alcCreateContext(nint device, nint attributes);
    [DllImport(Library)] public static extern byte alcMakeContextCurrent(nint context);
    [DllImport(Library)] public static extern void alcDestroyContext(nint context);
    [DllImport(Library)] public static extern void alGenSources(int count, out uint source);
    [DllImport(Library)] public static extern void alDeleteSources(int count, in uint source);
    [DllImport(Library)] public static extern void alGenBuffers(int count, [Out] uint[] buffers);
    /// <summary>
    /// A buffer still queued on a source cannot be deleted, so the source has to go first.
    /// </summary>
    [DllImport(Library)] public static extern void alDeleteBuffers(int count, uint[] buffers);
    /// <summary>
    /// The size is in bytes: 512 stereo frames are 1024 shorts, so 2048. The data is copied, so the
    /// array can be refilled at once.
    /// </summary>
    [DllImport(Library)] public static extern void alBufferData(uint buffer, int format, short[] samples, int bytes, int rate);
    [DllImport(Library)] public static extern void alSourceQueueBuffers(uint source, int count, in uint buffer);
    [DllImport(Library)] public static extern void alSourceUnqueueBuffers(uint source, int count, out uint buffer);
    [DllImport(Library)] public static extern void alGetSourcei(uint source, int property, out int value);
    [DllImport(Library)] public static extern void alSourcePlay(uint source);
}
