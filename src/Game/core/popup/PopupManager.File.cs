namespace orvel.popup;

// The worker threads only carry bytes from and to the disk; every counter stays with the main thread.
public sealed partial class PopupManager
{
    public bool IsLoading { get; private set; }

    public bool issaving { get; private set; }

    static string FilePath => Global.mWritePath + "PopupManager.assets";

    public static void saveFileInterface() => m_Instance?.saveFile();

    /// <summary>Takes the counters from their file, or from a backup's reader, in a later frame.</summary>
    public void loadData(bool isFromBackUp, BinaryReader? brPopup)
    {
        ClearCounters();
        IsLoading = true;
        var (disk, path) = (Disk.Current, FilePath);
        byte[]? bytes = null;
        InBackground(() => bytes = isFromBackUp ? brPopup?.ReadBytes((int)brPopup.BytesLeft()) : disk.Read(path), then: () =>
        {
            IsLoading = false;
            if (bytes is null || !TryRead(bytes))
                ListenToScreens();
        });
    }

    /// <summary>The request is dropped while the counters are being loaded or saved.</summary>
    public void saveFile()
    {
        if (issaving || IsLoading)
            return;

        issaving = true;
        mLastSave = WallClock.Latest(mLastSave);
        var writer = FileUtils.CreateFileWithBinary(FilePath);
        Write(writer);
        InBackground(writer.Commit, then: () => issaving = false);
    }

    /// <summary>At the end of the stream, closes the reader and finishes the loading.</summary>
    public bool checkReadEnd(BinaryReader br)
    {
        if (br.BytesLeft() > 0)
            return false;

        br.Close();
        dataLoaded();
        return true;
    }

    /// <param name="then">Runs on the main thread, also after a failure.</param>
    static void InBackground(Action work, Action then)
    {
        var notices = Stage.Current.Notices;
        try
        {
            new Thread(Run).Start();
        }
        catch (Exception failure) when (failure is OutOfMemoryException or ThreadStateException)
        {
            Log.Exception(failure);
            then();
        }

        void Run()
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                notices.Post(() => Log.Error($"The pop-up counters cannot be read or written: {failure.Message}"));
            }
            notices.Post(then);
        }
    }

    void Write(BinaryWriter writer)
    {
        writer.WriteAll(mTriggerCount, entry =>
        {
            writer.Write((byte)entry.Key);
            writer.Write(entry.Value.m_dailyNum);
            writer.Write(entry.Value.m_allNum);
        });
        writer.Write(mPayAmount);
        foreach (var counts in ShownCounts)
        {
            writer.WriteAll(counts, entry =>
            {
                writer.Write(entry.Key);
                writer.Write(entry.Value);
            });
        }
        writer.Write(mSustainDay);
        writer.Write(mWeekStartDay);
        writer.WriteTime(mLastSave);
        writer.Write(mHadRecievedShareCount);
        writer.Write(mShareCountStartDay);
    }

    /// <summary>A file that ends between two fields keeps those it has; one that is damaged leaves nothing.</summary>
    bool TryRead(byte[] bytes)
    {
        var reader = new BinaryReader(new MemoryStream(bytes));
        Action[] fields =
        [
            () => reader.ReadAll(mTriggerCount, () =>
                ((popup_trigger)reader.ReadSByte(),
                    new TriggerCount(m_dailyNum: reader.ReadInt32(), m_allNum: reader.ReadInt32()))),
            () => mPayAmount = reader.ReadSingle(),
            .. ShownCounts.Select(counts =>
                (Action)(() => reader.ReadAll(counts, () => (reader.ReadInt32(), reader.ReadInt32())))),
            () => mSustainDay = reader.ReadInt32(),
            () => mWeekStartDay = reader.ReadInt32(),
            () => mLastSave = reader.ReadTime(),
            () => mHadRecievedShareCount = reader.ReadInt32(),
            () => mShareCountStartDay = reader.ReadInt32(),
        ];
        try
        {
            foreach (var readField in fields)
            {
                readField();
                if (checkReadEnd(reader))
                    return true;
            }
            dataLoaded();
            return true;
        }
        catch (Exception damage) when (damage is IOException or InvalidDataException or FormatException)
        {
            Log.Warning($"{FilePath} is damaged, so the counters begin anew: {damage.Message}");
            ClearCounters();
            return false;
        }
    }
}
