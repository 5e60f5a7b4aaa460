/*
 * Checks how a text table is parsed, which language files get created, and where a duplicate key
 * is reported.
 */
namespace Cinderwake.Game.Tests;

public class MsgTests
{
    [Fact]
    public void EntriesSplitAtTheFirstEqualsSignAndKeepTheCommentBeforeThem()
    {
        var table = new Msg();
        // The \n, \r\n and \r all end a line. "#new" replaces "#old" and outlasts the blank lines,
        // while "#dropped" is lost at the line without an equals sign.
        table.AddEntries("#old\n#new=no entry\r\n\n\ra=b=c\rk =v\n#dropped\nno entry\nempty=", "msg.txt");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "b=c", ["k "] = "v", ["empty"] = "" }, table);
        Assert.Equal(new Dictionary<string, string> { ["a"] = "#new=no entry" }, table.mAnnotations);
    }

    [Fact]
    public void EveryLanguageGetsAnEmptyTableUnlessItHasOne() => FreshGame.Run(game =>
    {
        var tables = Directory.CreateDirectory(Path.Combine(game.SaveFolder, "xmlData")).FullName;
        File.WriteAllText(Path.Combine(tables, "msg_en.txt"), "a=b");
        Language.checkPathAndFile(game.SaveFolder);

        Assert.Equal(["a=b", "#添加文本内容\n"], Directory.GetFiles(tables).Order().Select(File.ReadAllText));
        Assert.Equal("文件创建成功!", Assert.Single(game.Logged).Message);
    });

    [Fact]
    public void AKeyGivenTwiceIsAFaultAtItsLine()
    {
        var fault = Assert.Throws<ContentException>(() => new Msg().AddEntries("a=1\r\n\r\nA=2\r\na=3", "msg.txt"));

        Assert.Equal(new SourceLine("msg.txt", 4), fault.Where);
    }
}
