using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

static class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;
    const int KeptBytes = 32 << 20, LargestKeptBlock = 1 << 20;

    /// <summary>
    /// Software GL takes and frees megabytes in every frame. Linux's C library would hand them back to the system each time,
    /// and getting them again takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        mallopt(TrimThreshold, KeptBytes);
        mallopt(MappingThreshold, LargestKeptBlock);
    }

    [DllImport("libc")]
    static extern int mallopt(int option, int value);
}
