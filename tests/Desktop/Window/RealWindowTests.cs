/*
 * Runs the built game as a separate process on a private X server, works it with xdotool, and
 * judges it by screen pixels, reported events, exit code and error text. A test starts the game,
 * waits until a condition on the screen holds, sends input and then waits for the effect, because
 * game and test share no clock. Positions in scenes count from the centre with y upward, while
 * pixels count from the top left, and OnDisplay converts between them. Tests that alter content
 * work on a temporary copy of the built folder, which outlives the process because using variables
 * are disposed in reverse order.
 */
namespace Cinderwake.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    const int Black = 0x000000;
    const int Blue = 0x0000FF;
    const int Green = 0x00FF00;

    /// <summary>
    /// The probes below depend on these positions. The veil at -500,200 has its centre at pixel
    /// 640-500, 360-200, which is 140,160. Moving or resizing an element means working out its
    /// probe again.
    /// </summary>
    const string TestCard = """
        <Node>
          <Canvas name="Canvas">
            <Image name="back" anchor="fill" color="#0000FF"/>
            <Image name="veil" at="-500,200" size="100" color="#FF0000/0.2"/>
            <Image name="light" at="-300,200" size="100" color="#FF0000" additive="true"/>
            <ClipArea name="hole" at="-100,200" size="50">
              <Image name="clipped" size="150" color="#FF0000"/>
            </ClipArea>
            <Image name="grey" at="100,200" size="100" sprite="UITexture/kit/button-amber" grey="true"/>
            <Text name="letter" at="300,200" value="I" fontSize="150" outline="8" color="#FFFF00"/>
            <Toggle name="switch" at="400,-200" size="100" whenOn="lamp">
              <Hotkey key="Space"/>
              <Image name="lamp" size="100" color="#00FF00"/>
            </Toggle>
            <Include template="Prefabs/kit/ScrollColumn" name="list" at="-400,-200" size="100">
              <Node name="Viewport">
                <Node name="Content">
                  <Image name="first" size="100" color="#FF0000"/>
                  <Image name="second" size="100" color="#00FF00"/>
                </Node>
              </Node>
            </Include>
          </Canvas>
        </Node>
        """;

    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void TheGameShowsItsCoverAndEndsCleanlyWhenClosed()
    {
        using var game = new GameProcess(GameProcess.BuiltFolder, display.Name);
        // A plain fill has one colour and flat shapes few, so more than 5000 distinct colours can
        // only come from a detailed picture.
        game.WaitUntil(() => display.Pixels().Distinct().Count() > 5000, "a painting fills the window");

        display.AskToClose(FindWindow());

        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void ThePictureIsRightAndShortClicksAndKeysCountAtAnySize()
    {
        using var copy = InstallWithScene(TestCard);
        using var game = new GameProcess(copy, display.Name);
        // Nothing but the blue background covers this point, so it turns blue once the card is
        // drawn.
        game.WaitUntil(() => Pixel(640, 700) == Blue, "the test card shows");

        // Red at 0.2 over blue gives 0.2*255 = 51 (33 hex) red and 0.8*255 = 204 (CC hex) blue.
        Assert.Equal(0x3300CC, Pixel(140, 160));
        // Additive red keeps the blue beneath it, which makes magenta.
        Assert.Equal(0xFF00FF, Pixel(340, 160));
        // The hole reaches 25 pixels from its centre and the image in it 75, so points 30 pixels
        // away would be red without clipping.
        Assert.Equal((0xFF0000, Blue, Blue), (Pixel(540, 160), Pixel(540, 190), Pixel(570, 160)));
        // Multiplying the lowest byte by 010101 repeats it in all three channels, so equality
        // means grey of any brightness.
        Assert.Equal(Pixel(740, 160) % 256 * 0x010101, Pixel(740, 160));
        Assert.Equal((0xFFFF00, Black), (Pixel(940, 160), Pixel(951, 160)));
        Assert.Equal(Blue, Pixel(1040, 560));

        // Press and release follow each other without a pause, so both can arrive between two
        // frames and must still count as a click.
        display.Xdotool("mousemove 1040 560 mousedown 1 mouseup 1 mousemove 9 9");
        game.WaitUntil(() => Pixel(1040, 560) == Green, "the click lights the lamp");

        // No window manager runs on this server to give the window focus, so it is set here before
        // the key is sent.
        display.Xdotool($"windowfocus --sync {FindWindow()} key --delay 0 space");
        game.WaitUntil(() => Pixel(1040, 560) == Blue, "the key puts it out");

        Assert.Equal(0xFF0000, Pixel(230, 560));
        // Button 5 is a wheel notch downward in X. Three of them bring the green second image to
        // where the red first one was.
        display.Xdotool("mousemove 230 560 click --repeat 3 5");
        game.WaitUntil(() => Pixel(230, 560) == Green, "the wheel scrolls the list");

        // At 640 wide the 16:9 picture is 360 high, leaving bars of 180 above and below. Row 175
        // is therefore black and row 185 blue, and the veil's probe moves to 140/2, 160/2+180 =
        // 70,260.
        display.Xdotool($"windowsize --sync {FindWindow()} 640 720");
        game.WaitUntil(() => (Pixel(320, 175), Pixel(320, 185), Pixel(70, 260)) == (Black, Blue, 0x3300CC), "it is letterboxed");
        // The lamp's 1040,560 becomes 520,460 by the same halving and shift, so this checks that
        // input is scaled along with the picture.
        display.Xdotool("mousemove 520 460 mousedown 1 mouseup 1 mousemove 9 9");
        game.WaitUntil(() => Pixel(520, 460) == Green, "a click in the smaller picture lights the lamp");
    }

    [Fact]
    public void TheMouseStartsAMissionAndFiresAndTheKeysWalk()
    {
        // Button positions are asked of the game's own layout beforehand, since the separate
        // process shows only pixels. Both runs skip the tutorial, so the same screens come up.
        var (cell, start) = FreshGame.Ask(game =>
        {
            game.Prepare(save => save.NoTutorial());
            game.Start();
            game.EnterHome();
            game.OpenBriefing(0);
            game.Wait(2);
            var besideTheLabel = game.Find("Btn_start").WorldRect.At(new(0.1f, 0.5f));
            return (game.Find("Emp_missionCell0/Btn_missionBg").WorldRect.Center, besideTheLabel);
        });
        using var game = new GameProcess(GameProcess.BuiltFolder, display.Name, prepare: save => save.NoTutorial());
        game.WaitUntil(() => display.Pixels().Distinct().Count() > 5000, "the cover shows");
        display.Xdotool($"windowfocus --sync {FindWindow()}");

        // A click where the mission's card will be also passes the cover, and does nothing on the briefing.
        game.Repeat(() => Click(cell), until: () => IsAmber(start), "the briefing shows its start button");
        game.Repeat(() => Click(start), until: () => game.Reported("level_start") > 0, "the battle begins");

        // The gun starts unloaded, so a second reload means that a whole magazine has been fired. Enter turns a dialogue's pages.
        game.Repeat(
            () => display.Xdotool("key Return mousemove 800 300 mousedown 1 sleep 0.5 mouseup 1"),
            until: () => game.Reported("change_mag") >= 2, "the mouse has emptied the gun");
        // No marker may have been reached yet, or the wait after the walk would pass without any
        // walking.
        Assert.Equal(0, game.Reported("target_complete"));

        // D stays down through the repeats below, which release nothing but space.
        display.Xdotool("keydown d");
        game.Repeat(
            () => display.Xdotool("key Return keydown space sleep 0.5 keyup space"),
            until: () => game.Reported("target_complete") > 0, "the key has led down the street to the first marker");

        void Click(Vector2 point) => display.Xdotool($"mousemove {OnDisplay(point).X} {OnDisplay(point).Y} click 1 sleep 0.3");

        // On a little-endian machine the bytes of 0xRRGGBB come out as blue, green, red, zero.
        // FFB040 gives 64, 176, 255 and passes, while pure blue fails on its first byte.
        bool IsAmber(Vector2 point) =>
            BitConverter.GetBytes(Pixel(OnDisplay(point).X, OnDisplay(point).Y)) is [< 110, > 130, > 220, _];
    }

    [Theory]
    [InlineData(false, "", 1, "Cinderwake cannot start: there is no display")]
    [InlineData(true, "", 1, "Cinderwake cannot start: no usable graphics device")]
    [InlineData(true, "--cheat", 2, "usage: Cinderwake")]
    [InlineData(true, "--map", 2, "usage: Cinderwake")]
    public void ABadStartGetsOneClearLine(bool hasDisplay, string argument, int code, string line)
    {
        // This second server runs beside the fixture's own and lacks GLX, so a game that gets as
        // far as opening graphics finds no OpenGL.
        using var plain = new VirtualDisplay(hasOpenGl: false);
        using var game = new GameProcess(GameProcess.BuiltFolder, hasDisplay ? plain.Name : null, argument);

        var (exitCode, errors) = game.WaitForExit();

        // Single also fails when a stack trace or a second message follows the expected line.
        Assert.StartsWith(line, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(code, exitCode);
    }

    [Fact]
    public void APageCutAfterTheInstallIsNamedOnceAndTheGameStaysUpToSaySo()
    {
        const string page = "atlas/uitexture-0.rgba";
        using var copy = Install();
        var length = new FileInfo(copy.File("content/" + page)).Length;
        // The manifest is left as it was, unlike in InstallWithScene, so the page no longer
        // matches what was installed. Its full length is read first because the message must quote
        // it.
        File.WriteAllBytes(copy.File("content/" + page), File.ReadAllBytes(copy.File("content/" + page))[..3000]);
        using var game = new GameProcess(copy, display.Name);

        // The screen that says so is plain, of the colour 0A0D14 but for its words.
        game.WaitUntil(
            () => display.Pixels().Count(pixel => pixel == 0x0A0D14) > VirtualDisplay.Width * VirtualDisplay.Height * 9 / 10,
            "the game says that it cannot start");
        display.AskToClose(FindWindow());

        var (code, errors) = game.WaitForExit();
        Assert.Equal($"Error: {page}: the file is cut short, to 3000 of {length} bytes; reinstall the game", errors.TrimEnd());
        Assert.Equal(0, code);
    }

    /// <summary>A copy of the built game with another first scene.</summary>
    static TempFolder InstallWithScene(string scene)
    {
        var copy = Install();
        File.WriteAllText(copy.File("content/Scenes/UIScene.xml"), scene);
        // Written after the scene, so that the manifest is made from the folder as the game will
        // find it.
        ContentManifest.Write(copy.File("content"));
        return copy;
    }

    /// <summary>
    /// The caller owns the returned folder and must dispose of it.
    /// </summary>
    static TempFolder Install()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(GameProcess.BuiltFolder, "*", SearchOption.AllDirectories))
        {
            var target = copy.File(Path.GetRelativePath(GameProcess.BuiltFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>
    /// Flips y and moves the origin: -500,200 becomes 140,160. Fractions are cut off toward zero.
    /// </summary>
    static (int X, int Y) OnDisplay(Vector2 point) =>
        (VirtualDisplay.Width / 2 + (int)point.X, VirtualDisplay.Height / 2 - (int)point.Y);

    /// <summary>
    /// The anchors demand the exact title. The result goes into commands and into nint.Parse, so it
    /// has to be a single window id.
    /// </summary>
    string FindWindow() => display.Xdotool("search --onlyvisible --name ^Cinderwake$");

    /// <summary>
    /// Reads the whole screen anew at each call, so two calls in one expression may see different
    /// frames. An x of 1280 or more would land in a later row.
    /// </summary>
    int Pixel(int x, int y) => display.Pixels()[y * VirtualDisplay.Width + x];
}
