/*
 * Answers the iPhone calls with empty methods and fixed values, so a caller gets no error and no
 * effect. mobileMethd.OnPhone sends its requests for copying, rating, progress and web pages here
 * when the platform is the iPhone. The members are static and share no state, so they need no
 * instance and no order of calls.
 */
using orvel;

/// <summary>The iPhone's side of the device bridge. In this build none of its requests has an effect.</summary>
public sealed class IOSBrige : SingletonMono<IOSBrige>
{
    public static void requestToWeb(string url) { }

    public static void requestRate() { }

    public static void requestshowProgress(string msg) { }

    public static void requestDisProgress() { }

    public static void requestCopyText(string txt) { }

    public static bool show_gdtInstlAvalible() => false;

    public static bool show_gdtVideoAvalible() => false;

    public static bool show_ttInstlAvalible() => false;

    public static bool show_ttVideoAvalible() => false;

    public static bool isLoginGameCenter() => false;

    /// <summary>
    /// The id is constant and comes back although isLoginGameCenter is false, so it does not show
    /// that a player is signed in.
    /// </summary>
    public static string getGameCenterLocalPlayerId() => "testmac";

    public static void uploadScore(int score) { }

    public static void requestLeaboard() { }

    public static void requestAuthenGamecenter() { }

    public static void requestIOSRateView() { }

    public static void requestShowBanner() { }

    public static void requestDisBanner() { }

    public static void Share() { }

    public static void ReqttAdtrackRegister() { }

    public static void ReqttAdtrackPurches(string name, float price, string currency) { }

    public static void requestWeixinLogin() { }

    public static void requestAddQQGroup() { }
}
