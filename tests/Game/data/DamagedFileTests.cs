/*
 * Spoils one file per test case and follows how far the game gets: stopped by a failure screen,
 * sent home from a battle, or playing on. The constructor makes a private copy of the content and
 * a save that is ready for a mission; a test then alters or deletes a file, and SaveFiles is
 * compared before and after. Relist decides which check is met: after it the readers themselves
 * must notice the damage, and without it a deleted file is still listed and counts as missing from
 * the install.
 */
using System.Text;
using System.Text.RegularExpressions;
using orvel.UI;

namespace Cinderwake.Game.Tests;

/// <summary>The real game on a copy of its content with one file spoilt: it says so, and keeps the save.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// Mission 0, which Deploy starts and the briefing test opens, must play on this map, or the
    /// spoilt files would not be read.
    /// </summary>
    const string Map = "ash_street";

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own two folders and no damage
    /// carries over.
    /// </summary>
    readonly TempFolder save = new(), content = new();

    public DamagedFileTests()
    {
        // Nothing is drawn or heard, so the pictures stay behind and one short sound stands in for all.
        var click = Path.Combine(GameSetup.BuiltContent, "audios", ScreenNodes.ClickSound + ".wav");
        var files = Directory.GetFiles(GameSetup.BuiltContent, "*", SearchOption.AllDirectories);
        foreach (var source in files.Where(file => !file.EndsWith(".rgba")))
        {
            var copy = content.File(Path.GetRelativePath(GameSetup.BuiltContent, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source.EndsWith(".wav") ? click : source, copy);
        }
        // Comes before the save is prepared, because Setup points at this folder and the list must
        // not name the pictures left out.
        Relist();
        PreparedSave.Write(save, Setup, profile => profile.ReadyFor(1, Gear.Good));
    }

    GameSetup Setup => new() { ContentFolder = content, SaveFolder = save };

    public void Dispose()
    {
        save.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// The pattern is a regular expression and every match is replaced. The last case renames the
    /// opening and the closing tag alike, so the file stays well-formed and only the capital is
    /// wrong; \A puts the doubled key at the very start of the text table.
    /// </summary>
    [Theory]
    [InlineData("xmlData/en/weapon.xml", "</weapon>", "", "end of file")]
    [InlineData("xmlData/en/weapon.xml", " atk=\"", " atk=\"much", "atk=\"much")]
    [InlineData("xmlData/en/weapon.xml", "<Page ", "<Pagf ", "has no <Page>")]
    [InlineData("xmlData/en/weapon.xml", " id=\"0\"", " id=\"777\"", "there is no row 0")]
    [InlineData("xmlData/scatterParam.xml", " id=\"6\"", " id=\"66\"", "there is no row MaxPower")]
    [InlineData("xmlData/msg_en.txt", @"\A", "a=1\na=2\n", "given twice")]
    [InlineData("xmlData/view.xml", " path=", " pith=", "'path'")]
    [InlineData("xmlData/view.xml", @"UI_Cover\.", "nothing.", "leads to no screen")]
    [InlineData("Prefabs/uiPrefab/UI_Cover.xml", "</UI_Cover>", "", "end of file")]
    [InlineData("xmlData/msg_en.txt", null, null, "the text table is missing")]
    [InlineData("xmlData/en/weapon.xml", null, null, "the table is missing")]
    [InlineData("xmlData/en/weapon.xml", "(</?)weapon>", "$1Weapon>", "must be <weapon>, not <Weapon>")]
    public void A_broken_table_or_cover_stops_the_start_and_is_named(string file, string? pattern, string? replacement, string reason)
    {
        // Without a pattern the file is gone.
        if (pattern is null)
            File.Delete(content.File(file));
        else
            File.WriteAllText(content.File(file), Regex.Replace(File.ReadAllText(content.File(file)), pattern, replacement!));
        // This takes a deleted file off the list too, so the table's own reader reports it and not
        // the install check.
        Relist();
        var before = SaveFiles(save);

        // On a new date the daily tasks and login days renew, so a start that went on regardless
        // would have something new to save.
        FreshGame.Run(Setup with { Now = Setup.Now.AddDays(1) }, game =>
        {
            game.ExpectException(game.Start);
            game.Wait(1);
            Assert.Contains(game.Texts, text => text.StartsWith(file) && text.Contains(reason));
            Assert.Contains("Cinderwake cannot start", game.Texts);
            Assert.Contains("Your saved game has not been changed. Close the window, mend or restore that file, and start again.",
                game.Texts);
            Assert.Empty(UIManager.Screens);
            // Once the start has failed, even a changed balance and a direct call to save must
            // leave the files as they were.
            PlayerData.Money++;
            PlayerData.SaveToFile();
        });
        Assert.Equal(before, SaveFiles(save));
    }

    [Theory]
    [InlineData("xmlData/en/weapon.xml", "the file is missing")]
    [InlineData(ContentManifest.FileName, "the list of the game's files is missing")]
    public void A_file_missing_from_the_install_asks_for_a_new_install(string file, string reason)
    {
        // Without a call to Relist the list still names the file, so the advice is to reinstall
        // and not to mend it. In the second case the list itself is what is missing.
        File.Delete(content.File(file));
        var before = SaveFiles(save);

        FreshGame.Run(Setup with { Now = Setup.Now.AddDays(1) }, game =>
        {
            game.Start();
            game.Wait(1);
            Assert.Contains(game.Texts, text => text.StartsWith(file) && text.Contains(reason));
            Assert.Contains("Your saved game has not been changed. Close the window, reinstall Cinderwake, and start again.",
                game.Texts);
        });
        Assert.Equal(before, SaveFiles(save));
    }

    // The bytes go over the file from the offset on; without any, the file is cut there.
    [Theory]
    [InlineData($"MonsterSceneData/{Map}", 20, "", "ends too early")]
    [InlineData($"MonsterSceneData/{Map}", 6, "FFFFFFFF", "NaN")]
    [InlineData($"MonsterSceneData/{Map}", 22, "FFFFFF7F", "2147483647 monsters")]
    [InlineData($"MonsterSceneData/{Map}", 36, "09030000", "Monster.xml: there is no row 777")]
    [InlineData($"TaskData/{Map}.assets", 30, "", "ends too early")]
    [InlineData($"TaskData/{Map}.assets", 0, "FFFFFF7F", "cannot have")]
    [InlineData($"TaskData/{Map}.assets", 12, "0B", "target 4 is of no known kind")]
    [InlineData($"TaskData/{Map}.assets", 13, "04", "target 4 is of no known kind")]
    [InlineData($"TaskData/{Map}.assets", 22, "09030000", "there is no row 777")]
    [InlineData($"AnimatorData/{Map}_gravemaw.assets", 0, "01", "after its last record")]
    [InlineData($"AnimatorData/{Map}_gravemaw.assets", 9, "FFFFFFFF", "step 0 has the number -1")]
    [InlineData("BossData/gravemaw.assets", 12, "", "ends too early")]
    public void A_damaged_level_file_is_logged_and_the_battle_goes_on(string file, int offset, string hex, string reason)
    {
        // The numbers are little-endian: 09030000 is 0x309, or 777, and FFFFFF7F the largest int,
        // while FFFFFFFF reads as -1 or, as a float, NaN. An empty hex patches nothing, and the
        // slice below then keeps only the bytes before the offset, 20 of them for offset 20. A
        // patch must fit inside the file, or CopyTo throws.
        var (whole, patch) = (File.ReadAllBytes(content.File(file)), Convert.FromHexString(hex));
        patch.CopyTo(whole, offset);
        File.WriteAllBytes(content.File(file), hex == "" ? whole[..offset] : whole);
        Relist();

        FreshGame.Run(Setup, game =>
        {
            var before = Deploy(game);
            game.WaitUntil(() => Global.mInitGame);
            var bot = new Bot(game);
            // The damage is logged when the game reads the file, which can be some way into the
            // battle, so the bot plays until then.
            bot.PlayUntil(() => game.Logged.Any(entry => entry.Message.StartsWith($"{file} is damaged")));
            Assert.Contains(game.Logged, entry => entry.Message.StartsWith(file) && entry.Message.Contains(reason));

            // More than a second of further battle time shows that the game did not stop at the
            // damage.
            var later = Global.GameTime + 1;
            bot.PlayUntil(() => Global.GameTime > later);
            Assert.Equal(before, SaveFiles(game.SaveFolder));
        });
    }

    /// <summary>
    /// The reader passes over a file that the install lists but lacks, and the store tells the battle of it: a file of the
    /// mission's map, or the battle scene, which the loading screen reads on its way.
    /// </summary>
    [Theory]
    [InlineData($"MonsterSceneData/{Map}")]
    [InlineData("Prefabs/battle/Scene.xml")]
    public void A_file_missing_from_the_install_on_the_way_into_a_battle_gives_it_up_and_leads_home(string file)
    {
        // The file stays on the list, which makes this a faulty install and not a damaged level.
        File.Delete(content.File(file));

        FreshGame.Run(Setup, game =>
        {
            var before = Deploy(game);
            game.WaitUntil(() => game.ShowsText(file) && game.ShowsText("the file is missing"));
            Assert.Equal(before, SaveFiles(game.SaveFolder));
            game.Tap("Btn_home");
            game.AwaitHome();
        });
    }

    [Fact]
    public void A_file_missing_from_the_install_that_the_home_screen_reads_stops_the_game_there()
    {
        var file = $"TaskData/{Map}.assets";
        File.Delete(content.File(file));

        FreshGame.Run(Setup, game =>
        {
            game.Start();
            game.EnterHome();
            var before = SaveFiles(game.SaveFolder);
            game.OpenBriefing(0);
            game.WaitUntil(() => game.ShowsText("Cinderwake cannot start") && game.ShowsText(file));
            Assert.False(game.CanTap("Btn_start"));
            // A stop that comes after a good start must shut off saving just as a failed start
            // does.
            PlayerData.SaveToFile();
            Assert.Equal(before, SaveFiles(game.SaveFolder));

            // An opaque screen over every other, out of reach of nothing below it: the title, then the reason, then the
            // advice, down the middle, and the reason is made to fit. It outlasts a change of scene.
            var canvases = Scene.Current.Nodes.Select(node => node.TryGet<Canvas>()).OfType<Canvas>().ToList();
            var own = Assert.Single(canvases, canvas => canvas.Node.Name == "StartUpFailure");
            Assert.All(canvases.Where(canvas => canvas != own), canvas => Assert.True(canvas.Order < own.Order, canvas.Node.Name));
            Assert.Empty(game.Reachable);
            var backdrop = own.Node.Get<Image>().Color;
            // Full alpha hides what lies below, and a sum under 0.3 out of a possible 3 means
            // nearly black.
            Assert.Equal((1f, true), (backdrop.A, backdrop.R + backdrop.G + backdrop.B < 0.3f));
            var lines = own.Node.Children.Select(line => (line.Name, line.Position.Y, line.Get<Text>().Shrink)).ToList();
            Assert.Equal([("title", 170f, false), ("reason", 0f, true), ("advice", -170f, false)], lines);
            Scene.Current.Load("UIScene");
            game.Wait(1);
            Assert.True(game.ShowsText("Cinderwake cannot start"));
        });
    }

    [Theory]
    [InlineData(@"</\w+>\s*\z", "", "end of file")]
    [InlineData("<MapScript", "<MapScrawl", "MapScrawl")]
    [InlineData("<MapScript[^>]*>", "", "MapScript")]
    public void A_damaged_map_is_named_and_leads_home(string pattern, string replacement, string reason)
    {
        // The first pattern removes only the last closing tag, because \z ties it to the end of
        // the file; the others rename or remove the MapScript tag.
        var file = content.File($"Prefabs/map/{Map}.xml");
        File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), pattern, replacement));
        Relist();

        FreshGame.Run(Setup, game =>
        {
            var before = Deploy(game);
            game.WaitUntil(() => game.ShowsText(Map) && game.ShowsText(reason));
            Assert.Equal(before, SaveFiles(game.SaveFolder));
            game.Tap("Btn_home");
            game.AwaitHome();
        });
    }

    [Theory]
    [InlineData("\0\u00ff{", 1)]
    [InlineData("""{"musicVolume":"1e30","soundVolume":["loud"]}""", 0)]
    public void Damaged_preferences_give_full_volume(string json, int warnings)
    {
        // Latin-1 writes each character as one byte, here 00 FF 7B, which is no JSON and gives one
        // warning. The second text parses, but its values have the wrong types: they give full
        // volume without a warning.
        File.WriteAllText(save.File("preferences.json"), json, Encoding.Latin1);
        var before = SaveFiles(save);

        FreshGame.Run(Setup, game =>
        {
            game.Start();
            game.WaitUntil(() => game.CanTap("Btn_continue"));
            Assert.Equal((1, 1), (AudioManager.m_musicVolume, AudioManager.m_soundVolume));
            Assert.Equal(warnings, game.Logged.Count(entry => entry.Message.Contains("preferences.json")));
        });
        Assert.Equal(before, SaveFiles(save));
    }

    /// <summary>
    /// Lists the content as it now is, as a build of it would, so that what these tests meet is the readers' own checks rather
    /// than the install's.
    /// </summary>
    void Relist() => ContentManifest.Write(content);

    /// <returns>The save as the home screen has left it.</returns>
    static string[] Deploy(GameDriver game)
    {
        // The snapshot comes after the home screen is reached and before the mission starts, so it
        // holds whatever the way home wrote and nothing of the battle.
        game.Start();
        game.EnterHome();
        var saved = SaveFiles(game.SaveFolder);
        game.StartMission(0);
        return saved;
    }

    /// <summary>
    /// Each entry is a path followed by the file's bytes in hex, in sorted order, so a changed byte
    /// and an added or missing file alike break the equality. Only the gamedata files count;
    /// preferences do not.
    /// </summary>
    static string[] SaveFiles(string folder) =>
        [.. Directory.GetFiles(folder, "gamedata.*").Order().Select(it => it + Convert.ToHexString(File.ReadAllBytes(it)))];
}
