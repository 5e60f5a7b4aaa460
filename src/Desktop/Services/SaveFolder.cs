namespace Cinderwake.Desktop;

public static class SaveFolder
{
    /// <summary>The game's folder among the user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ServiceSettings.ProductName);

    /// <summary>
    /// Keeps other games out of the folder until the result is disposed or the process ends. A folder that cannot be written
    /// to needs no claim: nothing there can be overwritten.
    /// </summary>
    /// <exception cref="IOException">Another game is running on the folder.</exception>
    public static IDisposable Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException locked) when (File.Exists(path))
        {
            throw new IOException(
                $"{ServiceSettings.ProductName} is already running with the save folder {folder}. Close it first.", locked);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return Stream.Null;
        }
    }
}
