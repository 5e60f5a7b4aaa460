using System.Text;

/// <summary>
/// The save file, its backups, and a record of the fingerprints of those that were written whole. A file that the record
/// does not name, or that does not read, is damaged: it is neither believed nor overwritten, but gets another name.
/// A folder without the record (an older game's) is read as before: whatever reads is taken.
/// </summary>
public static class SaveFile
{
    const string Name = "gamedata.assets";

    /// <summary>
    /// The save and two backups. The second backup covers damage to two files at once, which one disk fault can do, and
    /// a save the game refuses although it is whole. Saves are made at every step that changes the profile, so each
    /// generation is only one step older than the one before it: more would be older than any player would want back.
    /// </summary>
    const int Generations = 3;

    /// <summary>Damaged files that still have their old name. Nothing is written until they are out of the way.</summary>
    static readonly Queue<string> damaged = [];

    /// <summary>Each generation as it was last read or written whole; null for one that is not there or not known whole.</summary>
    static readonly Fingerprint?[] known = new Fingerprint?[Generations];

    static readonly List<(string File, string? KeptAs)> setAside = [];

    /// <summary>Damaged files that could not be moved, and that the player has been told of.</summary>
    static readonly HashSet<string> toldInPlace = [];

    static bool hasWarned;

    /// <summary>Whether the folder has a record that reads. Without one, every file there is read as an older game reads it.</summary>
    static bool hasRecord;

    static string Path => Global.mWritePath + Name;

    static string RecordPath => Path + ".check";

    /// <summary>The file that the start-up took the profile from, when that was not the save itself; null for a new profile.</summary>
    public static string? LoadedInstead { get; private set; }

    /// <summary>True when the start-up found no save that it could take, and began a new profile.</summary>
    public static bool LoadedNothing { get; private set; }

    /// <summary>True once damage has been set aside, or found and left in place, that the player has not been told of.</summary>
    public static bool HasNews => setAside.Count > 0 || damaged.Any(path => !toldInPlace.Contains(path));

    /// <summary>Offers the save and then each backup until one is taken. False when none is there and sound.</summary>
    /// <param name="tryRead">Gives null for a save that it took, and otherwise what is wrong with it.</param>
    /// <exception cref="IOException">A file is there but cannot be read now, which is not damage.</exception>
    public static bool Load(Func<byte[], string?> tryRead)
    {
        Array.Clear(known);
        var record = ReadRecord();
        hasRecord = record is not null;
        int? loaded = null;
        for (var generation = 0; generation < Generations; generation++)
        {
            var path = PathOf(generation);
            // A folder in a backup's place is no backup; saving says so. Once a save is taken, an older one that cannot be
            // read now is merely not known to be whole.
            if (generation > 0 && Directory.Exists(path))
                continue;
            var bytes = loaded is null ? Read(path) : ReadIfItCan(path);
            if (bytes is null)
                continue;

            var print = Fingerprint.Of(bytes);
            var fault = record?.Contains(print) == false ? $"it is not what was saved ({bytes.Length} bytes, {print.Hash[..8]})" : null;
            if (fault is null && loaded is null)
            {
                fault = tryRead(bytes);
                if (fault is null)
                    loaded = generation;
            }
            else if (fault is null && record is null)
            {
                // Without the record an older backup is not known to be whole, and is not needed.
                continue;
            }

            if (fault is null)
            {
                known[generation] = print;
                continue;
            }
            Log.Warning($"{path} is damaged: {fault}");
            damaged.Enqueue(path);
        }

        LoadedNothing = loaded is null;
        LoadedInstead = loaded > 0 ? System.IO.Path.GetFileName(PathOf(loaded.Value)) : null;
        return loaded is not null;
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

    /// <summary>What was set aside since the player was last told, and under which names; the next call gives nothing.</summary>
    public static List<(string File, string? KeptAs)> TakeNews()
    {
        var news = setAside.ToList();
        setAside.Clear();
        foreach (var path in damaged)
        {
            if (toldInPlace.Add(path))
                news.Add((System.IO.Path.GetFileName(path), null));
        }
        return news;
    }

    /// <summary>Replaces the save. If that fails the old one stays whole and the player is told once.</summary>
    public static void Write(Action<BinaryWriter> write)
    {
        try
        {
            SetDamagedAside();
            var buffer = new MemoryStream();
            using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
                write(writer);
            Put(buffer.ToArray());
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (hasWarned)
                return;
            hasWarned = true;
            var folder = FolderInTheWay();
            Log.Warning($"Progress is not being saved: {(folder is null ? failure.Message : $"{folder} is a folder")}");
            SaveWarning.Show(folder is null
                ? "Your progress is not being saved. The disk may be full or read-only."
                : $"Progress is not being saved: {folder} is a folder.");
        }
    }

    /// <summary>
    /// The record names the new save and every whole file there is. Where the folder has one, the new one is written before any
    /// file moves, so a process that dies at any step leaves files that the record names; where it has none, it is written
    /// after them, and until then the files are read as an older game reads them. Each backup is a file that was read or
    /// written whole.
    /// </summary>
    static void Put(byte[] save)
    {
        SetChangedAside();
        var print = Fingerprint.Of(save);
        var disk = Disk.Current;
        var temporary = disk.WriteBeside(Path, save);
        if (known[0] == print)
        {
            // The same again does not push the older generations out.
            disk.Rename(temporary, Path);
            return;
        }

        var record = CheckRecord.Write(known.OfType<Fingerprint>().Prepend(print).Distinct());
        // A first record written before the moves would call the older backup damaged, should the process die before it goes.
        if (hasRecord)
            disk.Rename(disk.WriteBeside(RecordPath, record), RecordPath);

        if (known[0] is not null)
        {
            // The oldest is dropped; a backup that is not known whole is overwritten rather than kept.
            for (var generation = Generations - 2; generation >= 1; generation--)
            {
                if (known[generation] is null)
                    continue;
                disk.Rename(PathOf(generation), PathOf(generation + 1));
                (known[generation + 1], known[generation]) = (known[generation], null);
            }
            disk.PutInPlace(temporary, Path, PathOf(1));
            known[1] = known[0];
        }
        else
        {
            disk.PutInPlace(temporary, Path, PathOf(1));
        }
        known[0] = print;
        if (!hasRecord)
        {
            disk.Rename(disk.WriteBeside(RecordPath, record), RecordPath);
            hasRecord = true;
        }
    }

    /// <summary>A file that is no longer what was read or written, or that came from elsewhere, is damaged too.</summary>
    static void SetChangedAside()
    {
        for (var generation = 0; generation < Generations; generation++)
        {
            var path = PathOf(generation);
            // A backup that is not known whole is never moved, so it need not be read.
            if (Directory.Exists(path) || generation > 0 && known[generation] is null)
                continue;
            var bytes = Disk.Current.Read(path);
            if (bytes is null)
                known[generation] = null;
            else if (known[generation] is not { } print || Fingerprint.Of(bytes) != print)
            {
                Log.Warning($"{path} is damaged: it changed after it was saved");
                known[generation] = null;
                damaged.Enqueue(path);
            }
        }
        SetDamagedAside();
    }

    static List<Fingerprint>? ReadRecord()
    {
        if (Read(RecordPath) is not { } bytes)
            return null;
        if (CheckRecord.Read(bytes) is { } prints)
            return prints;

        Log.Warning($"{RecordPath} is damaged, so the saves are read without it");
        return null;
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

    static byte[]? ReadIfItCan(string path)
    {
        try
        {
            return Disk.Current.Read(path);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    static string PathOf(int generation) => generation switch
    {
        0 => Path,
        1 => Disk.BackupOf(Path),
        _ => Disk.BackupOf(Path) + generation,
    };

    static string? FolderInTheWay()
    {
        string[] paths = [.. Enumerable.Range(0, Generations).Select(PathOf), Path + ".tmp", RecordPath, RecordPath + ".tmp"];
        return paths.Where(Directory.Exists).Select(System.IO.Path.GetFileName).FirstOrDefault();
    }

    static void SetDamagedAside()
    {
        while (damaged.TryPeek(out var path))
        {
            var number = 1;
            while (System.IO.Path.Exists(AsideName(number)))
                number++;
            if (File.Exists(path))
            {
                Disk.Current.Move(path, AsideName(number));
                setAside.Add((System.IO.Path.GetFileName(path), System.IO.Path.GetFileName(AsideName(number))));
            }
            damaged.Dequeue();
        }

        static string AsideName(int number) => $"{Path}.damaged-{number}";
    }
}
