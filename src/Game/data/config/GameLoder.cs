using orvel;

namespace orvelCommon;

/// <summary>The start-up sequence. It runs once a process, before the profile is loaded; the first failure ends it.</summary>
public static class GameLoder
{
    const string NoAdsKey = "xxx";

    /// <summary>Runs the sequence and loads the profile. A failure is shown to the player before it is passed on.</summary>
    public static void StartUp() => StartUpFailure.Watch(() =>
    {
        DamagedInstall.Watch();
        Global.m_initRes = true;
        Stage.Current.Assets.CheckInstall();
        initData();
        PlayerData.LoadFromFile();
    });

    public static void initData()
    {
        Global.m_initRes = true;
        Language.init(SystemLanguage.English);
        Global.mWritePath = App.WritableFolder + "/";
        Msg.init("xmlData/msg_" + Language.getLanguageCode());
        GameXmlLoader.LoadAll();

        var sdk = new Node("sdk") { KeepAcrossScenes = true };
        sdk.Add<AnalyticsUtils>();
        sdk.Add<IOSBrige>();
        App.Ads.Start(App.Platform switch
        {
            Platform.Android => ServiceSettings.Current.AdsKeyAndroid,
            Platform.IPhone => ServiceSettings.Current.AdsKeyIPhone,
            _ => NoAdsKey,
        });
        AdsScript.initAds();
        BroadcastCenter.registerBroadcast(Global.FRESHRES);
    }
}
