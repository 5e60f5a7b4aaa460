/*
 * Each test starts from its own copy of the game's tables in a temporary folder, changes one or
 * two cells there and runs a check over the copy. Spoil rewrites the cell and returns the file and
 * line where the row then stands; Faults runs the check it is given and returns what that
 * reported. Spoil has to come first, as the check is given only the folder and knows nothing of
 * the change.
 */
using System.Xml.Linq;
using Cinderwake.Content.Checks;

namespace Cinderwake.Content.Tests;

/// <summary>Spoils one cell in a copy of the game's real tables, and expects the check to say where and why.</summary>
public sealed class TableCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own and no spoilt cell
    /// carries over into another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tables").FullName;

    public TableCheckTests()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests have to run from somewhere below the folder that holds Cinderwake.slnx, since
        // nothing else ends this climb.
        while (!File.Exists(Path.Combine(root.FullName, "Cinderwake.slnx")))
            root = root.Parent!;

        var content = Path.Combine(root.FullName, "content");
        // File.Copy makes no folders, so a new subfolder of xmlData would need to be made here
        // too.
        Directory.CreateDirectory(Path.Combine(folder, "xmlData/en"));
        // Paths are taken relative to content, not to xmlData, so the copies keep the "xmlData/"
        // in front that Spoil expects.
        foreach (var file in Directory.GetFiles(Path.Combine(content, "xmlData"), "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(folder, Path.GetRelativePath(content, file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// This is the ground for the other tests: with no faults in the untouched tables, a fault
    /// found after Spoil comes from the spoilt cell.
    /// </summary>
    [Fact]
    public void TheRealTablesAreSound() => Assert.Empty(Faults(TableCheck.Run));

    /// <summary>
    /// The problem may speak of another table while the place stays with the spoilt row: when
    /// weapon 24 becomes 77, it is weaponLv.xml that lacks the id, but the fault is expected in
    /// weapon.xml.
    /// </summary>
    [Theory]
    [InlineData("en/weapon", 0, "atk", "lots", "expected a number")]
    [InlineData("en/weapon", PlayerData.FirstLongGun, "type", "0", "must not be a handgun")]
    [InlineData("en/weapon", PlayerData.FirstHandgun, "type", "2", "must be a handgun")]
    [InlineData("en/weapon", UI_settlePanel.TutorialRifle, "type", "0", "must not be a handgun")]
    [InlineData("en/equipment", UI_settlePanel.TutorialJacket, "type", "0", "must be a jacket")]
    [InlineData("en/weapon", 24, "id", "77", "weaponLv.xml has no id 77")]
    [InlineData("en/equipment", 23, "id", "77", "no box, offer or gift hands this out")]
    [InlineData("en/Monster", 110, "skillAtkPercent", "100", "every skill needs")]
    [InlineData("en/roledata", 1, "skill", "99", "skill.xml has no id 99")]
    [InlineData("en/mission", 3, "reward", "12,1", "gives the player nothing")]
    [InlineData("en/shop", 200, "payType", "3", "for nothing")]
    [InlineData("en/shop", 200, "payType", "-1", "for nothing")]
    [InlineData("en/shop", 1, "rewardNums", "1,2", "differ in number")]
    [InlineData("en/dailyReward", 14, "rewardId", "1", "drop 1 can come up empty")]
    [InlineData("en/dailyReward", 14, "rewardId", "-1", "dropData.xml has no id -1")]
    [InlineData("dropData", 4, "itemType", "4", "dropData.xml has no id 12")]
    [InlineData("dropData", 4, "weights", "1;1", "number of groups")]
    [InlineData("dropData", 9, "itemType", "0,0,0,0,0,4", "rolls itself")]
    [InlineData("scatterParam", 2, "value", "(1,110,1,5)", "needs the tiers")]
    [InlineData("starGift", 0, "id", "128", "from 0 to 127")]
    [InlineData("en/TaskData", 9, "type", "13", "could be drawn twice")]
    [InlineData("en/TaskData", 1, "paramList", "3,12", "mission.xml has no id 12")]
    [InlineData("en/TaskData", 100, "nextTask", "110", "of the same kind")]
    [InlineData("en/TaskData", 100, "nextTask", "100", "runs in a circle")]
    public void ASpoiltCellIsReportedAtItsLine(string table, int id, string column, string value, string problem)
    {
        var where = Spoil(table, id, column, value);

        // One bad cell may lead to further faults, so a single fault with both the right place and
        // the right words is enough.
        Assert.Contains(Faults(TableCheck.Run), fault => fault.Where == where && fault.Problem.Contains(problem));
    }

    /// <summary>The ids come from the code that hands the rows out, so moving one there moves what is checked.</summary>
    [Theory]
    [InlineData("a new player's handgun", "en/weapon", PlayerData.FirstHandgun)]
    [InlineData("a new player's long gun", "en/weapon", PlayerData.FirstLongGun)]
    [InlineData("the tutorial's prize", "en/weapon", UI_settlePanel.TutorialRifle)]
    [InlineData("the tutorial's spare pistol", "en/weapon", UI_settlePanel.TutorialSparePistol)]
    [InlineData("the weapon lent on a map", "en/weapon", GameMapItem.TrialWeaponRow)]
    [InlineData("the tutorial's helmet", "en/equipment", UI_settlePanel.TutorialHelmet)]
    [InlineData("the tutorial's jacket", "en/equipment", UI_settlePanel.TutorialJacket)]
    public void ARowThatTheGameHandsOutByItsIdMustBeThere(string _, string table, int id)
    {
        // The row stays in the table and only its id moves, so looking it up by the old id finds
        // nothing.
        Spoil(table, id, "id", "9999");

        Assert.Contains(Faults(TableCheck.Run), fault => fault.Problem == $"the game needs a row with id {id}");
    }

    [Fact]
    public void EveryUnreadableRowIsReportedAndNothingThatPointsAtItsTable()
    {
        // Both lines still hold after the second save, because it lays the file out just as the
        // first one did.
        SourceLine[] spoilt = [Spoil("en/weapon", 0, "rate", ""), Spoil("en/weapon", 10, "rank", "x")];

        // The whole list is compared, in order, so a third fault from a table that refers to
        // weapons would fail this.
        Assert.Equal(spoilt, Faults(TableCheck.Run).Select(fault => fault.Where));
    }

    [Fact]
    public void ASoundIsReportedOnlyWhileItIsMissing()
    {
        var where = Spoil("en/mission", 0, "bgm", "tune");
        Assert.Contains(Faults(TableAssetCheck.CheckSounds), fault => fault.Where == where);

        Directory.CreateDirectory(Path.Combine(folder, "audios"));
        // An empty file will do, so what counts is that the sound is there. Only this row is
        // looked at, as the copy holds no other sound.
        File.WriteAllText(Path.Combine(folder, "audios/tune.wav"), "");
        Assert.DoesNotContain(Faults(TableAssetCheck.CheckSounds), fault => fault.Where == where);
    }

    SourceLine Spoil(string table, int id, string column, string value)
    {
        var file = $"xmlData/{table}.xml";
        var document = XElement.Load(Path.Combine(folder, file));
        var rows = document.Descendants().ToList();
        // The place in the list is kept because the spoilt column may be the id itself, after
        // which the row could not be found by it again. Of rows that share an id, the first is
        // taken.
        var index = rows.FindIndex(row => (int?)(row.Attribute("id") ?? row.Attribute("ID")) == id);
        rows[index].SetAttributeValue(column, value);
        document.Save(Path.Combine(folder, file));

        // Saving lays the XML out afresh, so the line is read from the saved file and not from the
        // one that was loaded.
        var saved = XElement.Load(Path.Combine(folder, file), LoadOptions.SetLineInfo).Descendants().ElementAt(index);
        return new SourceLine(file, ((System.Xml.IXmlLineInfo)saved).LineNumber);
    }

    List<ContentException> Faults(Action<ContentBuild> check)
    {
        // A new build for each call keeps the faults of an earlier run out of the list.
        var build = new ContentBuild(folder, folder, folder);
        check(build);
        return [.. build.Faults];
    }
}
