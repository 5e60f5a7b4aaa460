using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

public static class SaveFolder
{
    /// <summary>The game's folder among the user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ServiceSettings.ProductName);

    /// <summary>
    /// Keeps other games out of the folder until the result is disposed or the process ends. The lock is the operating
    /// system's, held on the folder itself, so deleting a file in it does not let a second game in. A folder that cannot be
    /// written to needs no claim: nothing there can be overwritten.
    /// </summary>
    /// <exception cref="IOException">Another game is running on the folder.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return OperatingSystem.IsWindows() ? ClaimByFile(folder) : FolderLock.Take(folder);
        }
        catch (FolderInUseException inUse)
        {
            throw new IOException(
                $"{ServiceSettings.ProductName} is already running with the save folder {folder}. Close it first.", inUse);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return Stream.Null;
        }
    }

    // Windows lets nobody delete a file that is open without sharing.
    static FileStream ClaimByFile(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException locked) when (File.Exists(path))
        {
            throw new FolderInUseException(locked.Message);
        }
    }

    sealed class FolderInUseException(string message) : IOException(message);

    /// <summary>An exclusive advisory lock on an open folder, which ends with the process however it ends.</summary>
    sealed class FolderLock : IDisposable
    {
        const int ReadOnly = 0, Exclusive = 2, NoWait = 4, WouldBlock = 11, WouldBlockOnMac = 35;

        int descriptor;

        FolderLock(int descriptor) => this.descriptor = descriptor;

        // Not handed down to the programs that the game starts, which would hold the lock after it.
        static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        public static FolderLock Take(string folder)
        {
            var descriptor = open(folder, ReadOnly | CloseOnStart);
            if (descriptor < 0)
                throw new IOException($"The save folder {folder} cannot be opened (error {Marshal.GetLastPInvokeError()})");
            if (flock(descriptor, Exclusive | NoWait) == 0)
                return new FolderLock(descriptor);

            var error = Marshal.GetLastPInvokeError();
            close(descriptor);
            throw error is WouldBlock or WouldBlockOnMac
                ? new FolderInUseException($"{folder} is locked")
                : new IOException($"The save folder {folder} cannot be locked (error {error})");
        }

        public void Dispose()
        {
            if (descriptor >= 0)
                close(descriptor);
            descriptor = -1;
        }

        [DllImport("libc", SetLastError = true)]
        static extern int open(string path, int flags);

        [DllImport("libc", SetLastError = true)]
        static extern int flock(int descriptor, int operation);

        [DllImport("libc")]
        static extern int close(int descriptor);
    }
}
