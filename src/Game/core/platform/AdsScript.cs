/// <summary>The game's one contact with the ads service: one rewarded video at a time, with one result callback.</summary>
public static partial class AdsScript
{
    /// <summary>The network key under which the screens count their taps.</summary>
    public const string curPlayVideo = "";

    /// <summary>The network key of the ads service's own notices.</summary>
    public const string ServiceKey = "mediation";

    const string DirectKey = "direct";

    /// <summary>Stays set after it has run, until the next <see cref="canplayVideo"/>.</summary>
    public static VideoComplete? mVideoCallback;

    static bool m_hasVideo;

    // A video is won by its reward notice and its close notice together; these remember whichever came first.
    static bool isgetreward;
    static bool isclose;

    /// <param name="issuccess">True when the reward was earned, false when no video could be shown.</param>
    public delegate void VideoComplete(bool issuccess, string paltom);

    public static void initAds() => App.Ads.Noticed += OnNotice;

    /// <summary>
    /// How a screen asks for a video. <paramref name="onResult"/> hears true for a reward and false when none could be shown.
    /// It hears nothing when the player closes the video early, when another is showing, or once the screen has closed.
    /// </summary>
    public static void WatchVideo(Component screen, Action<bool> onResult)
    {
        addVideoClickNum(curPlayVideo);
        if (!canplayVideo())
            return;

        mVideoCallback += (issuccess, _) =>
        {
            if (screen.Exists() && !screen.Node.IsDoomed && screen is not BaseUI { IsLeaving: true })
                onResult(issuccess);
        };
        RequestVideo(curPlayVideo);
    }

    /// <summary>False while a video is showing for someone; otherwise drops the handlers of earlier requests.</summary>
    public static bool canplayVideo()
    {
        if (mVideoCallback is not null && m_hasVideo)
            return false;

        mVideoCallback = null;
        return true;
    }

    public static void RequestVideo(string platom)
    {
        isgetreward = isclose = false;
        if (!App.Ads.IsVideoAvailable)
        {
            mVideoCallback?.Invoke(false, ServiceKey);
            return;
        }

        App.Ads.ShowVideo();
        MuteMusic(true);
        m_hasVideo = true;
    }

    public static void RequestInterstitial()
    {
        App.Ads.ShowInterstitial();
        App.Ads.LoadInterstitial();
    }

    public static void VideoRewardCallback(bool getreward)
    {
        MuteMusic(false);
        m_hasVideo = false;
        mVideoCallback?.Invoke(getreward, DirectKey);
    }

    /// <summary>This build has no banners.</summary>
    public static void showBanner() { }

    /// <inheritdoc cref="showBanner"/>
    public static void DisBanner() { }

    static void MuteMusic(bool mute) => AudioManager.m_defaultPlayer?.Mute = mute;
}
