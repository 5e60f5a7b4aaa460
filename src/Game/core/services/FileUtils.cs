using System.Text;

public static class FileUtils
{
    public static void WriteFileByStr(string file_path, string file_name, string str_data)
    {
        var path = Path.Combine(file_path, file_name);
        var isNew = !fileExists(path);
        Disk.Current.WriteSafely(path, Encoding.UTF8.GetBytes(str_data));
        if (isNew)
            Log.Info("文件创建成功!");
    }

    public static void createDir(string path) => Directory.CreateDirectory(path);

    public static bool fileExists(string path) => File.Exists(path);

    public static bool dirExists(string path) => Directory.Exists(path);

    /// <summary>The file is replaced, in one step, only by the writer's <see cref="SafeFileWriter.Commit"/>.</summary>
    public static SafeFileWriter CreateFileWithBinary(string path) => new(Disk.Current, path);

    /// <summary>Null when the file is not there; one that is there but cannot be read throws.</summary>
    public static Stream? getFileStream(string path) => Disk.Current.Read(path) is { } bytes ? new MemoryStream(bytes) : null;

    /// <summary>All bytes of a packaged file, or null. The path begins with <see cref="Assets.Folder"/>.</summary>
    /// <exception cref="DamagedFileException">The install lists the file, and it is missing or damaged.</exception>
    public static byte[]? getFileBinaryData(string path) =>
        Assets.Bytes(Path.GetRelativePath(Assets.Folder, path).Replace('\\', '/'));
}
