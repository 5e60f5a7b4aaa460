namespace Cinderwake.Game.Tests;

public class MsgTests
{
    [Fact]
    public void EntriesSplitAtTheFirstEqualsSignAndKeepTheCommentBeforeThem()
    {
        var table = new Msg();
        table.AddEntries("#old\n#new=no entry\r\n\n\ra=b=c\rk =v\n#dropped\nno entry\nempty=", "msg.txt");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "b=c", ["k "] = "v", ["empty"] = "" }, table);
        Assert.Equal(new Dictionary<string, string> { ["a"] = "#new=no entry" }, table.mAnnotations);
    }

    [Fact]
    public void AKeyGivenTwiceIsAFaultAtItsLine()
    {
        var fault = Assert.Throws<ContentException>(() => new Msg().AddEntries("a=1\r\n\r\nA=2\r\na=3", "msg.txt"));

        Assert.Equal(new SourceLine("msg.txt", 4), fault.Where);
    }
}
