namespace Cinderwake.Engine;

public enum AdEvent
{
    VideoAvailabilityChanged,
    VideoOpened,
    VideoStarted,
    VideoClicked,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
    InterstitialClicked,
    InterstitialClosed,
}

/// <param name="Detail">The placement of a reward, or why a video could not be shown.</param>
public readonly record struct AdNotice(AdEvent Event, string Detail = "");

public interface IAds
{
    /// <summary>Raised at the start of a frame, never inside a call to this interface.</summary>
    event Action<AdNotice>? Noticed;

    bool IsVideoAvailable { get; }

    void Start(string key);

    void ShowVideo();

    void ShowInterstitial();

    void LoadInterstitial();
}
