/*
 * Checks the order in which TimeCounter and TimeCounterList run their callbacks, by letting each
 * callback add a letter to a string.
 */
namespace Cinderwake.Game.Tests;

public class TimeCounterTests
{
    [Fact]
    public void ACounterFinishesOnceAndARestartSuppressesItsEnd()
    {
        var story = "";
        var counter = new TimeCounter(0.5f) { mParam = "p" };
        counter.mStartCallback = () => story += "s";
        counter.mFinishCallBack = () => story += "f";
        counter.mEndCallBack = _ => story += "e";
        counter.mFinishWitParam = param =>
        {
            if (!story.Contains('p'))
                counter.Start();
            story += param;
        };

        counter.updateTime(1);
        counter.Start();
        // Steps of 0.2 pass 0.5 on the third; the restarted counter calls its start callback only
        // in the fourth, hence "fp.s".
        for (var i = 0; i < 8; i++, story += ".")
            counter.updateTime(0.2f);

        Assert.Equal("s..fp.s..fpe...", story);
    }

    [Fact]
    public void AListRunsDelaysAddedOnTheWayAndReusesItsCounters()
    {
        var (list, story) = (new TimeCounterList(), "");
        // The inner delay, added during Advance(1), ends in that same call, so "a" comes before
        // the first dot.
        list.CallBackDelay(1, () => list.CallBackDelay(1, () => story += "a"));
        list.Advance(1);
        list.CallBackDelay(2, () => story += "b");
        list.CallBackDelay(3, list.Clear);
        list.CallBackDelay(3, () => story += "never");
        for (var i = 0; i < 4; i++)
        {
            story += ".";
            list.Advance(1);
        }

        Assert.Equal("a..b..", story);
    }
}
