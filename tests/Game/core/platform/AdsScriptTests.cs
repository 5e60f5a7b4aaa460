/*
 * Checks how AdsScript turns a request for a video and the notices that follow into one answer to
 * the caller, and how it keeps limits and counts per network. The phone plays the advertising
 * service: WatchVideo asks it for a video, Say delivers the notices, and the answers gather in a
 * list.
 */
using static Cinderwake.Engine.AdEvent;

namespace Cinderwake.Game.Tests;

public class AdsScriptTests
{
    /// <summary>
    /// The text joins every answer given, so "True" also proves that there was just one, and an
    /// empty text means that the callback wasn't called.
    /// </summary>
    [Theory]
    [InlineData("True", VideoRewarded, VideoClosed)]
    [InlineData("True", VideoEnded, VideoClosed, VideoRewarded)]
    [InlineData("", VideoOpened, VideoClosed)]
    [InlineData("False", VideoShowFailed)]
    public void ARewardNeedsBothNoticesInEitherOrder(string expected, params AdEvent[] notices) => FreshGame.Run(game =>
    {
        var (phone, results) = (new Phone(game), new List<bool>());
        var screen = AudioManager.m_defaultPlayer = new Node("screen").Add<SoundSource>();
        AdsScript.WatchVideo(screen, results.Add);
        // A second request while the first video is pending asks nothing of the service.
        Assert.Empty(phone.During(() => AdsScript.WatchVideo(screen, results.Add)));
        Assert.True(screen.Mute);

        Array.ForEach(notices, phone.Say);

        Assert.Equal(expected, string.Concat(results));
        // Sound comes back in all four cases, even where no answer was given.
        Assert.False(screen.Mute);
        Assert.Equal(2, AdsScript.getVideoClickNum(""));
        Assert.Equal("|", Preferences.GetString("adsLimit"));
    });

    [Fact]
    public void NoVideoFailsAtOnceAndAClosedScreenHearsNothing() => FreshGame.Run(game =>
    {
        var (phone, results) = (new Phone(game) { IsVideoAvailable = false }, new List<bool>());
        var screen = new Node("screen").Add<SoundSource>();
        AdsScript.WatchVideo(screen, results.Add);
        Assert.Equal([false], results);

        phone.IsVideoAvailable = true;
        AdsScript.WatchVideo(screen, results.Add);
        // The answer belongs to the screen that asked; once its node is destroyed, the reward and
        // close notices add nothing to the list.
        screen.Node.Destroy();
        phone.Say(VideoRewarded);
        phone.Say(VideoClosed);
        Assert.Equal([false], results);
    });

    [Fact]
    public void ConfiguredNetworksHaveLimitsAndStoredCounts() => FreshGame.Run(_ =>
    {
        AdsScript.ParserCustomConfig(1, "a,b;c;x:1,1;;1:y|5-6,7-8,9-9;3-4");
        // Text that can't be parsed leaves the limits read before it in force.
        AdsScript.ParserCustomConfig(1, "nonsense");
        AdsScript.addVideoShowNum("a");
        AdsScript.addVideoShowNum("a");
        AdsScript.addVideoClickNum("a");

        // Each network is stored as its name, shows and clicks, so a stands at two shows and one
        // click.
        Assert.Equal("a,2-1;b,0-0|", Preferences.GetString("adsLimit"));
        // The pairs are show and click limits matched by position: a has 5-6 and b has 7-8.
        Assert.Equal((5, 8), (AdsScript.getLimitVideoShow("a"), AdsScript.getLimitVideoClick("b")));
        Assert.Equal(100000, AdsScript.getLimitInsterstitalShow("c"));

        AdsScript.clearAdsClickNum();
        // Clearing removes the stored key altogether instead of writing zeros.
        Assert.Equal((false, 0), (Preferences.Has("adsLimit"), AdsScript.getVideoShowNum("a")));
    });
}
