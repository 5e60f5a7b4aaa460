/*
 * Checks the advert that AdsScript.WatchVideo shows: it holds the game's frames and mutes the
 * sound for five seconds, then reports true. Closed early, by key or by button, it reports nothing
 * and can be watched again. Watch starts an advert and returns the list that its results go into.
 */
using orvelCommon;

namespace Cinderwake.Desktop.Tests;

public class AdvertTests
{
    [Fact]
    public void TheGameIsHeldUntilTheAdvertEndsAndRewards() => FreshGame.Run(game =>
    {
        var results = Watch(game);
        var frame = game.Stage.Frame;

        // The waits stop on either side of the five seconds: at 4.9 the frame has not moved and
        // the countdown reads 1, and at 5.1 the reward is in.
        game.Wait(4.9f);
        Assert.Equal((frame, "1"), (game.Stage.Frame, game.TextOf("countdown/seconds")));
        Assert.Empty(results);

        game.Wait(0.2f);
        Assert.Equal([true], results);
        Assert.False(game.Shows("Advert"));
        Assert.False(AudioManager.m_defaultPlayer!.Mute);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyGivesNothingAndAllowsAnotherTry(bool byKey) => FreshGame.Run(game =>
    {
        var results = Watch(game);
        game.Wait(2);
        if (byKey)
            game.Press(Key.Escape);
        else
            game.Tap("Advert/Btn_close");
        game.Wait(0.1f);
        Assert.False(game.Shows("Advert"));
        Assert.False(AudioManager.m_defaultPlayer!.Mute);

        // The second advert has its own list, so a late reward from the closed one would show up
        // in results.
        var again = Watch(game);
        game.Wait(6);
        Assert.Empty(results);
        Assert.Equal([true], again);
    });

    /// <summary>
    /// Can be called twice in a run, so it starts the game up only if that has not been done. Each
    /// call makes a new default player, which is the one whose Mute the tests read afterwards.
    /// </summary>
    static List<bool> Watch(GameDriver game)
    {
        if (!Global.m_initRes)
            GameLoder.StartUp();
        var results = new List<bool>();
        var source = AudioManager.m_defaultPlayer = new Node("screen").Add<SoundSource>();
        AdsScript.WatchVideo(source, results.Add);
        game.Step();
        Assert.True(source.Mute);
        return results;
    }
}
