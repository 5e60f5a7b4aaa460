using System.Globalization;
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>A game with its tables loaded and no profile yet, on a disk that fails when told to.</summary>
sealed class ProfileBench : Disk
{
    ProfileBench(GameDriver game) => Game = game;

    public static TheoryData<string> Cultures => ["", "de-DE", "tr-TR"];

    public GameDriver Game { get; }

    /// <summary>The name of the file operation that throws.</summary>
    public string? Failing { get; set; }

    /// <summary>The one file whose reading fails, when reading fails; null for every file.</summary>
    public string? FailingToRead { get; set; }

    public string Save => Path.Combine(Game.SaveFolder, "gamedata.assets");

    public string Backup => BackupOf(Save);

    public byte[][] SetAside => [.. Directory.GetFiles(Game.SaveFolder, "*.damaged-*").Order().Select(File.ReadAllBytes)];

    public static void Run(Action<ProfileBench> test) => Run("", test);

    public static void Run(string culture, Action<ProfileBench> test) => FreshGame.Run(game =>
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.Equal(culture == "" ? "0.5" : "0,5", $"{0.5}");
        var bench = new ProfileBench(game);
        game.Stage.Disk = bench;
        GameLoder.initData();
        test(bench);
    });

    public static void ReadIntoProfile(byte[] save) => PlayerData.loadOldPlayerData(new BinaryReader(new MemoryStream(save)));

    /// <summary>The start-up load again, on a blank profile. A fresh game for each of so many files takes minutes.</summary>
    public void Restart()
    {
        ReadIntoProfile(SampleSave.Blank.Joined());
        PlayerData.LoadFromFile();
    }

    /// <summary>Restarts on a folder that holds just these files.</summary>
    public void StartOn(byte[]? save, byte[]? backup = null)
    {
        Array.ForEach(Directory.GetFiles(Game.SaveFolder, "gamedata.*"), File.Delete);
        if (save is not null)
            File.WriteAllBytes(Save, save);
        if (backup is not null)
            File.WriteAllBytes(Backup, backup);
        Restart();
    }

    /// <summary>Saves, and gives the file.</summary>
    public byte[] Saved()
    {
        PlayerData.SaveToFile();
        return File.ReadAllBytes(Save);
    }

    public override byte[]? Read(string path)
    {
        if (FailingToRead is null || Path.GetFileName(path) == FailingToRead)
            Fail(nameof(Read));
        return base.Read(path);
    }

    public override void Move(string from, string to)
    {
        Fail(nameof(Move));
        base.Move(from, to);
    }

    protected override FileStream Create(string path) =>
        Failing == nameof(Create) ? throw new UnauthorizedAccessException("The folder is read-only") : base.Create(path);

    protected override void Write(FileStream file, ReadOnlySpan<byte> contents)
    {
        base.Write(file, contents[..(contents.Length / 2)]);
        Fail(nameof(Write));
        base.Write(file, contents[(contents.Length / 2)..]);
    }

    // Does not wait for the hardware, which would be most of these tests' time.
    protected override void Flush(FileStream file) => Fail(nameof(Flush));

    protected override void Replace(string from, string to, string backup)
    {
        Fail(nameof(Replace));
        base.Replace(from, to, backup);
    }

    void Fail(string operation)
    {
        if (Failing == operation)
            throw new IOException($"{operation} failed");
    }
}
