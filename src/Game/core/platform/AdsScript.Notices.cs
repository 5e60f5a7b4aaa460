public static partial class AdsScript
{
    public static void RewardedVideoAdOpenedEvent() { }

    public static void RewardedVideoAdStartedEvent() { }

    public static void RewardedVideoAvailabilityChangedEvent(bool available) { }

    /// <summary>
    /// With the flag down, canplayVideo lets the next request through.
    /// </summary>
    public static void RewardedVideoAdEndedEvent() => m_hasVideo = false;

    public static void RewardedVideoAdRewardedEvent(string placement) => CompletePair(isclose, ref isgetreward);

    public static void RewardedVideoAdClosedEvent()
    {
        // Runs before the counting below, so a screen hears of its reward before the show is
        // stored.
        CompletePair(isgetreward, ref isclose);
        MuteMusic(false);
        // A video counts as shown when it closes, so a failed show adds nothing.
        addVideoShowNum(ServiceKey);
    }

    public static void RewardedVideoAdShowFailedEvent(string error)
    {
        m_hasVideo = false;
        MuteMusic(false);
        if (mVideoCallback is null)
            return;

        mVideoCallback(false, ServiceKey);
        Log.Info(error);
    }

    /// <summary>
    /// The first notice of the pair only sets its own flag; the second finds that flag and reports
    /// success. If the reward comes first, isgetreward is set and the close calls back; a close
    /// without a reward reports nothing. RequestVideo resets both flags, so a pair cannot span two
    /// videos.
    /// </summary>
    static void CompletePair(bool otherHasCome, ref bool thisHasCome)
    {
        m_hasVideo = false;

        // Guarded, so that a screen's error cannot leave the music muted.
        if (mVideoCallback is not null && otherHasCome)
            Guard.Run(static callback => callback(true, ServiceKey), mVideoCallback);
        else
            thisHasCome = true;
    }

    /// <summary>
    /// Subscribed by initAds. Events without an entry in the switch yield null and are dropped.
    /// </summary>
    static void OnNotice(AdNotice notice)
    {
        Action? handler = notice.Event switch
        {
            AdEvent.VideoAvailabilityChanged => () => RewardedVideoAvailabilityChangedEvent(App.Ads.IsVideoAvailable),
            AdEvent.VideoOpened => RewardedVideoAdOpenedEvent,
            AdEvent.VideoStarted => RewardedVideoAdStartedEvent,
            AdEvent.VideoClicked => () => addVideoClickNum(ServiceKey),
            AdEvent.VideoEnded => RewardedVideoAdEndedEvent,
            AdEvent.VideoRewarded => () => RewardedVideoAdRewardedEvent(notice.Detail),
            AdEvent.VideoClosed => RewardedVideoAdClosedEvent,
            AdEvent.VideoShowFailed => () => RewardedVideoAdShowFailedEvent(notice.Detail),
            AdEvent.InterstitialClicked => () => addInsterstitalClickNum(ServiceKey),
            AdEvent.InterstitialClosed => () => addInsterstitalShowNum(ServiceKey),
            _ => null,
        };
        handler?.Invoke();
    }
}
