using System.Runtime.InteropServices;
using System.Threading;
using orvel.UI;

namespace Cinderwake.Desktop.Tests;

/// <summary>
/// The real game on a copy of its built content with one file spoilt after the install, as a failing disk or a bad copy
/// leaves it. Whatever the file, it is named once in the log, and the player is told and loses nothing.
/// </summary>
public sealed class DamagedInstallTests : IDisposable, IClassFixture<DamagedInstallTests.Display>
{
    const int Energy = 200;

    readonly TempFolder save = new(), content = new();

    public DamagedInstallTests()
    {
        foreach (var source in Directory.GetFiles(GameSetup.BuiltContent, "*", SearchOption.AllDirectories))
        {
            var copy = content.File(Path.GetRelativePath(GameSetup.BuiltContent, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        // More than the most that energy refills to, so that none comes back while the battle goes on.
        PreparedSave.Write(save, Setup, profile => profile.ReadyFor(1, Gear.Good).Has(energy: Energy));
    }

    public enum Harm
    {
        Deleted,
        Cut,
        Emptied,

        /// <summary>One bit in the middle, so that only the file's hash tells.</summary>
        Flipped,
    }

    GameSetup Setup => new() { ContentFolder = content, SaveFolder = save };

    public void Dispose()
    {
        save.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData("xmlData/en/weapon.xml", Harm.Flipped)]
    [InlineData("xmlData/dropData.xml", Harm.Deleted)]
    [InlineData("xmlData/msg_en.txt", Harm.Cut)]
    [InlineData("fonts/BebasNeue-Bold.otf", Harm.Emptied)]
    [InlineData("Prefabs/uiPrefab/UI_Cover.xml", Harm.Flipped)]
    [InlineData("Scenes/UIScene.xml", Harm.Flipped)]
    [InlineData("manifest.txt", Harm.Deleted, "the list of the game's files is missing")]
    [InlineData("manifest.txt", Harm.Flipped, "the list of files is damaged")]
    public void AFileThatTheStartNeedsStopsTheStartAndIsNamed(string file, Harm harm, string? problem = null)
    {
        var said = Spoil(file, harm);
        problem ??= said;
        var before = SaveFiles();
        using var painter = new Painting(file);

        FreshGame.Run(Setup with { ShotsFolder = painter.Folder }, game =>
        {
            game.Start();
            game.WaitUntil(() => game.CanTap("Btn_continue") || game.ShowsText("cannot start"), seconds: 5);
            game.Screenshot("cover");
            game.WaitUntil(() => game.ShowsText("cannot start"), seconds: 1);
            Assert.Equal(Told(file, problem), Assert.Single(game.Texts, text => text.StartsWith(file)));
            Assert.Contains(game.Texts, text => text.Contains("reinstall Cinderwake"));
            AssertLoggedOnce(game, file, problem);
        });
        Assert.Equal(before, SaveFiles());
    }

    // The briefing lists the mission's targets.
    [Theory]
    [InlineData("Prefabs/uiPrefab/UI_homePanel.xml", Harm.Cut, false)]
    [InlineData("TaskData/ash_street.assets", Harm.Cut, true)]
    public void AFileThatAScreenNeedsStopsTheGameWhenItIsFirstRead(string file, Harm harm, bool opensBriefing)
    {
        var problem = Spoil(file, harm);

        FreshGame.Run(Setup, game =>
        {
            game.Start();
            if (opensBriefing)
            {
                game.EnterHome();
                game.OpenBriefing(0);
            }
            else
            {
                game.Tap("Btn_continue");
            }
            game.WaitUntil(() => game.ShowsText("cannot start"), seconds: 5);
            Assert.Contains(Told(file, problem), game.Texts);
            AssertLoggedOnce(game, file, problem);
        });
    }

    // Sounds and music are read by the mixer, as with speakers; a page is read when the battle is first painted.
    [Theory]
    [InlineData("Rigs/soldier.rig", Harm.Flipped)]
    [InlineData("Prefabs/role/role.xml", Harm.Deleted)]
    [InlineData("audios/battle_start.wav", Harm.Flipped)]
    [InlineData("audios/bgm_street.wav", Harm.Flipped)]
    [InlineData("audios/bgm_street.wav", Harm.Cut)]
    [InlineData("Prefabs/map/ash_street.xml", Harm.Flipped)]
    [InlineData("MonsterSceneData/ash_street", Harm.Deleted)]
    [InlineData("MonsterSceneData/ash_street", Harm.Flipped)]
    [InlineData("AnimatorData/ash_street_gravemaw.assets", Harm.Flipped)]
    [InlineData("BossData/gravemaw.assets", Harm.Flipped)]
    [InlineData("Prefabs/map/ash_street/Floor.mosaic", Harm.Flipped)]
    [InlineData("atlas/maptexture.street-0.rgba", Harm.Flipped)]
    public void AFileThatABattleNeedsLeadsHomeWithTheEnergyBack(string file, Harm harm)
    {
        var problem = Spoil(file, harm);
        using var painter = new Painting(file);

        FreshGame.Run(Setup with { ShotsFolder = painter.Folder }, game =>
        {
            using var speakers = new Pump(game);
            game.Start();
            game.EnterHome();
            game.StartMission(0);
            Assert.True(PlayerData.CurPower < Energy, "the mission costs energy");

            var bot = new Bot(game) { Watch = () => game.Screenshot("battle") };
            bot.PlayUntil(() => game.ShowsText("cannot be loaded"));
            game.Step();
            Assert.Contains(Told(file, problem), game.Texts);
            Assert.Equal(Energy, PlayerData.CurPower);
            AssertLoggedOnce(game, file, problem);

            game.Tap("Btn_home");
            game.AwaitHome();
            Assert.DoesNotContain(Scene.Current.Nodes, node => node.TryGet<MapScript>() is not null);
            Assert.Equal(Energy, PlayerData.CurPower);
        });
    }

    static string Told(string file, string problem) => $"{file}: {problem}; reinstall the game";

    /// <summary>What the player's console shows is all that was logged as a warning or worse.</summary>
    static void AssertLoggedOnce(GameDriver game, string file, string problem)
    {
        var entry = Assert.Single(game.Logged, entry => entry.Kind >= LogKind.Warning);
        Assert.Equal(LogKind.Error, entry.Kind);
        Assert.StartsWith($"{file}: {problem}", entry.Message);
    }

    /// <returns>What the game is to say of the file.</returns>
    string Spoil(string file, Harm harm)
    {
        var path = content.File(file);
        var bytes = File.ReadAllBytes(path);
        switch (harm)
        {
            case Harm.Deleted:
                File.Delete(path);
                return "the file is missing";
            case Harm.Cut:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                return $"the file is cut short, to {bytes.Length / 2} of {bytes.Length} bytes";
            case Harm.Emptied:
                File.WriteAllBytes(path, []);
                return $"the file is cut short, to 0 of {bytes.Length} bytes";
            default:
                bytes[bytes.Length / 2] ^= 0x10;
                File.WriteAllBytes(path, bytes);
                return "the file is damaged";
        }
    }

    string[] SaveFiles() =>
        [.. Directory.GetFiles(save, "gamedata.*").Order().Select(it => it + Convert.ToHexString(File.ReadAllBytes(it)))];

    /// <summary>
    /// For a file that is first read when the picture is painted, somewhere for the game's own painter to paint, which it then
    /// does whenever a screenshot is asked for; without it, nothing is painted.
    /// </summary>
    sealed class Painting(string file) : IDisposable
    {
        readonly TempFolder? shots = file.EndsWith(".rgba") || file.StartsWith("fonts/") ? new TempFolder() : null;

        public string? Folder => shots?.Path;

        public void Dispose() => shots?.Dispose();
    }

    /// <summary>An X server for the painter, which the game in this process opens its hidden window on.</summary>
    public sealed class Display : IDisposable
    {
        readonly VirtualDisplay display = new();

        public Display()
        {
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
            setenv("DISPLAY", display.Name, 1);
        }

        public void Dispose()
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            unsetenv("DISPLAY");
            display.Dispose();
        }

        // The runtime keeps a copy of the environment of its own, which the native window library does not read.
        [DllImport("libc")]
        static extern int setenv(string name, string value, int overwrite);

        [DllImport("libc")]
        static extern int unsetenv(string name);
    }

    /// <summary>Reads the sounds that the game starts, on a thread of its own, as the speakers do.</summary>
    sealed class Pump : IDisposable
    {
        readonly Thread thread;
        volatile bool isDone;

        public Pump(GameDriver game)
        {
            var mixer = new Mixer();
            game.Host.Sound = mixer;
            thread = new Thread(() =>
            {
                var samples = new short[1024];
                while (!isDone)
                {
                    mixer.Mix(samples);
                    Thread.Sleep(1);
                }
            });
            thread.Start();
        }

        public void Dispose()
        {
            isDone = true;
            thread.Join();
        }
    }
}
