/*
 * Checks that installed files are compared with a manifest of lengths and SHA-256 hashes, and that
 * damage is thrown to the reader, logged and told through an event. The constructor lays out the
 * content folder, writes the manifest and then starts a stage to go with it. Tests then spoil a
 * file, which is noticed when it is read, or spoil the manifest itself, which needs another
 * Restart. The lists told and logged gather what the stages report; Restart must hook them to each
 * new stage, as the events belong to the stage.
 */
namespace Cinderwake.Engine.Tests;

public class ContentManifestTests : TestStage
{
    /// <summary>
    /// SHA-256 of the five bytes of "hello".
    /// </summary>
    const string Hello = "2cf24dba5fb0a30e26e83b2ac5b9e29e1b161e5c1fa7425e73043362938b9824";

    readonly List<DamagedFileException> told = [];
    readonly List<LogEntry> logged = [];

    public ContentManifestTests()
    {
        Write("a.txt", "hello");
        Write("deep/b.xml", "<Node/>");
        ContentManifest.Write(ContentFolder);
        // Written after the manifest, so it is not listed; Restart comes last, so that the stage
        // starts with the manifest in place.
        Write("unlisted.txt", "as it is");
        Restart();
    }

    string ManifestFile => Path.Combine(ContentFolder, ContentManifest.FileName);

    [Fact]
    public void TheListHoldsTheLengthAndHashOfEachFileAndEndsWithItsOwnHash()
    {
        // The manifest leaves itself out, and gives paths with forward slashes.
        var lines = File.ReadAllLines(ManifestFile);

        // The hashes are those that sha256sum gives; the last is that of the lines before it. The stage wrote layers.xml.
        Assert.Equal(
            [
                $"5 {Hello} a.txt",
                "7 3d20a1c831fc07547ea2854fdb03f09b56b67e513c25173a7f04bc89b21aee69 deep/b.xml",
                "70 7c7cdd4deb8928cad6d9dcc742d4fb8a53bf1fd122357ad782f37ce8e6898544 layers.xml",
                "end e1bf7f3a177be99c1123235e4847a9f83ccb651357ddb9915132a11837cc40fc",
            ],
            lines);
    }

    /// <summary>
    /// A wrong length is told apart from a wrong hash: "hell" and "hello!" differ in length, while
    /// "hellp" and "Hello" are five bytes as well and only the hash gives them away.
    /// </summary>
    [Theory]
    [InlineData("a.txt", null, "a.txt: the file is missing; reinstall the game")]
    [InlineData("a.txt", "hell", "a.txt: the file is cut short, to 4 of 5 bytes; reinstall the game")]
    [InlineData("a.txt", "", "a.txt: the file is cut short, to 0 of 5 bytes; reinstall the game")]
    [InlineData("a.txt", "hello!", "a.txt: the file has grown from 5 to 6 bytes; reinstall the game")]
    [InlineData("a.txt", "hellp", "a.txt: the file is damaged; reinstall the game")]
    [InlineData("a.txt", "Hello", "a.txt: the file is damaged; reinstall the game")]
    [InlineData("deep/b.xml", "<Nodd/>", "deep/b.xml: the file is damaged; reinstall the game")]
    public void AListedFileThatIsMissingOrChangedIsDamagedAndSaysSoOnce(string file, string? contents, string message)
    {
        Damage(file, contents);

        var damage = Assert.Throws<DamagedFileException>(() => Assets.Text(file));
        Assert.Equal((file, message), (damage.Where.File, damage.Message));
        Step();
        Assert.Equal([(LogKind.Error, message)], logged.Select(entry => (entry.Kind, entry.Message)));
        Assert.Equal([damage], told);

        // It stays damaged for the run, even once mended, and is told of at each asking but logged only once.
        Restore(file);
        // Asked for as bytes this time, not as text: the file's first exception is kept and thrown
        // again.
        Assert.Same(damage, Assert.Throws<DamagedFileException>(() => Assets.Bytes(file)));
        Step();
        Assert.Equal((1, 2), (logged.Count, told.Count));
        Assert.Equal([damage], Stage.Assets.DamagedFiles);
    }

    [Fact]
    public void AListedFileThatCannotBeOpenedIsDamaged()
    {
        // A folder in the file's place cannot be opened as a file. The reason between the brackets
        // is left unchecked.
        File.Delete(Path.Combine(ContentFolder, "a.txt"));
        Directory.CreateDirectory(Path.Combine(ContentFolder, "a.txt"));

        var damage = Assert.Throws<DamagedFileException>(() => Assets.Text("a.txt"));
        Assert.StartsWith("a.txt: the file cannot be read (", damage.Message);
        Assert.EndsWith("); reinstall the game", damage.Message);
    }

    [Fact]
    public void WholeFilesAndFilesThatTheListDoesNotNameReadAsTheyAre()
    {
        Assert.Equal("hello", Assets.Text("a.txt"));
        Assert.Equal("<Node/>"u8.ToArray(), Assets.Bytes("deep/b.xml"));
        Assert.Equal("as it is", Assets.Text("unlisted.txt"));
        // A file that neither exists nor is listed gives null, not damage.
        Assert.Null(Assets.Text("nowhere.txt"));
        Assert.Null(Assets.Bytes("deep/nowhere.bin"));
        Stage.Assets.CheckInstall();
        Step();
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData("a.txt", "hellp", "a.txt: the file is damaged; reinstall the game")]
    [InlineData("unlisted.txt", "as it ix", "no x")]
    public void AParserThatFailsOnADamagedFileGivesWayToTheDamage(string file, string contents, string message)
    {
        Damage(file, contents);

        // "hellp" has no x, so the parser returns normally, and the damage is thrown in place of
        // its result. The unlisted file has no hash to fail, so the parser's own exception comes
        // through.
        var failure = Record.Exception(() => Assets.Read(file, stream =>
        {
            // Stops at the first x, before the end: the rest must still be read to know the file for damaged.
            while (stream.ReadByte() is var letter and not 'x')
            {
                // ReadByte gives -1 at the end, which is not an x either, so without this the loop
                // would not end.
                if (letter < 0)
                    return "";
            }
            throw new InvalidDataException("no x");
        }));

        Assert.Equal(message, failure?.Message);
    }

    [Theory]
    [InlineData(null, "manifest.txt: the list of the game's files is missing; reinstall the game")]
    [InlineData(-1, "manifest.txt: the list of files is damaged; reinstall the game")]
    [InlineData(0, "manifest.txt: the list of files is damaged; reinstall the game")]
    [InlineData(1, "manifest.txt: the list of files is damaged; reinstall the game")]
    public void AMissingOrDamagedListRefusesTheInstallAndChecksNothing(int? lineToSpoil, string message)
    {
        var lines = File.ReadAllLines(ManifestFile);
        // Null deletes the manifest and -1 cuts off its last line, the hash; 0 and 1 turn the
        // spaces of that line into tabs, so the text no longer fits the hash at its end.
        if (lineToSpoil is not { } line)
            File.Delete(ManifestFile);
        else if (line < 0)
            File.WriteAllLines(ManifestFile, lines[..^1]);
        else
            File.WriteAllLines(ManifestFile, lines.Select((text, i) => i == line ? text.Replace(' ', '\t') : text));
        // With the manifest refused there is nothing to check against, so a changed file reads as
        // it is.
        Write("a.txt", "changed");
        Restart();

        Assert.Equal("changed", Assets.Text("a.txt"));
        Assert.Equal(message, Assert.Throws<DamagedFileException>(Stage.Assets.CheckInstall).Message);
        Step();
        Assert.Equal([message], logged.Select(entry => entry.Message));
    }

    [Fact]
    public void ASoundIsCheckedWhenItsSamplesAreRead()
    {
        var file = Path.Combine(ContentFolder, "beep.wav");
        Wav.Write(file, [1, 2, 3, 4]);
        // Written again to list the new sound; the stage that Restart makes then starts with this
        // list.
        ContentManifest.Write(ContentFolder);
        var bytes = File.ReadAllBytes(file);
        // One flipped bit in the last sample leaves the length as it was, so only the hash can
        // tell.
        bytes[^1] ^= 1;
        File.WriteAllBytes(file, bytes);
        Restart();

        // The header is whole, so the sound loads; the last sample is not as installed.
        var sound = Assets.Load<Sound>("beep");
        Assert.Equal(
            "beep.wav: the file is damaged; reinstall the game",
            Assert.Throws<DamagedFileException>(sound.ReadSamples).Message);
    }

    void Damage(string file, string? contents)
    {
        if (contents is null)
            File.Delete(Path.Combine(ContentFolder, file));
        else
            Write(file, contents);
    }

    /// <summary>
    /// Must give back exactly what the constructor wrote, so that only the remembered damage can
    /// explain a later failure.
    /// </summary>
    void Restore(string file) => Write(file, file == "a.txt" ? "hello" : file == "unlisted.txt" ? "as it is" : "<Node/>");

    void Restart()
    {
        Stage = NewStage(seed: 1);
        Stage.Log.Written += logged.Add;
        Stage.Assets.Damaged += told.Add;
    }
}
