/// <summary>The save file and its backup on disk. A damaged one is never overwritten: it gets another name.</summary>
static class SaveFile
{
    const string Name = "gamedata.assets";

    /// <summary>Damaged files that still have their old name. Nothing is written until they are out of the way.</summary>
    static readonly Queue<string> damaged = [];

    static bool hasWarned;

    static string Path => Global.mWritePath + Name;

    /// <summary>Offers the save and then its backup until one is taken. False when neither is there and sound.</summary>
    /// <param name="tryRead">Gives null for a save that it took, and otherwise what is wrong with it.</param>
    /// <exception cref="IOException">A file is there but cannot be read now, which is not damage.</exception>
    public static bool Load(Func<byte[], string?> tryRead)
    {
        return TryLoad(Path) || TryLoad(Disk.BackupOf(Path));

        bool TryLoad(string path)
        {
            if (Read(path) is not { } bytes)
                return false;
            if (tryRead(bytes) is not { } fault)
                return true;

            Log.Warning($"{path} is damaged: {fault}");
            damaged.Enqueue(path);
            return false;
        }
    }

    /// <summary>For the end of the start-up: one that fails earlier must leave every file as it was.</summary>
    public static void TrySetDamagedAside()
    {
        try
        {
            SetDamagedAside();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"A damaged save could not be set aside: {failure.Message}");
        }
    }

    /// <summary>Replaces the save. If that fails the old one stays whole and the player is told once.</summary>
    public static void Write(Action<BinaryWriter> write)
    {
        try
        {
            SetDamagedAside();
            using var writer = FileUtils.CreateFileWithBinary(Path);
            write(writer);
            writer.Commit();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (hasWarned)
                return;
            hasWarned = true;
            Log.Warning($"Progress is not being saved: {failure.Message}");
            SaveWarning.Show();
        }
    }

    static byte[]? Read(string path)
    {
        try
        {
            return Disk.Current.Read(path);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // Whatever runs after this has an empty profile, which must not replace the real one.
            Global.m_ForbiddenSave = true;
            throw new IOException($"The save file {path} cannot be read: {failure.Message}", failure);
        }
    }

    static void SetDamagedAside()
    {
        while (damaged.TryPeek(out var path))
        {
            var number = 1;
            while (File.Exists(AsideName(number)))
                number++;
            if (File.Exists(path))
                Disk.Current.Move(path, AsideName(number));
            damaged.Dequeue();
        }

        static string AsideName(int number) => $"{Path}.damaged-{number}";
    }
}
