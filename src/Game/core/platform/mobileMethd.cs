namespace orvelCommon;

/// <summary>What the game asks of a phone. On a desktop, only the clipboard and purchases have an effect.</summary>
public static class mobileMethd
{
    public static void copyTextToClipboar(string txt)
    {
        if (App.Platform is Platform.Android or Platform.IPhone)
            OnPhone(() => IOSBrige.requestCopyText(txt), "copyText", txt);
        else
            App.Device.CopyToClipboard(txt);
    }

    public static void showMobileToast(string str) => OnPhone(null, "showToast", str);

    public static void Rate() => OnPhone(IOSBrige.requestRate, "Rate");

    public static void showProgress(string msg) => OnPhone(() => IOSBrige.requestshowProgress(msg), "showProgress", msg);

    public static void DisProgress() => OnPhone(IOSBrige.requestDisProgress, "dissMissProgress");

    public static bool isInstallGame(string package) =>
        App.Platform == Platform.Android && App.Device.CallActivity("isInstallGame", package) == 1;

    public static void openWeb(string url, string? openpackage = null) =>
        OnPhone(() => IOSBrige.requestToWeb(url), "toWebView", string.IsNullOrEmpty(openpackage) ? [url] : [url, openpackage]);

    /// <summary>Buys the paid offer with the shop id <paramref name="idx"/>. There is no store: it succeeds at once.</summary>
    public static void Pauches(int idx, string sku, string name, float price, int rewardgold) =>
        PurchaseHelper.pauchesSuccess(idx);

    /// <inheritdoc cref="Pauches(int, string, string, float, int)"/>
    public static void Pauches(ShopData offer) => Pauches(offer.ID, offer.sku, offer.name, offer.price / 100f, 0);

    static void OnPhone(Action? onIPhone, string activityMethod, params string[] arguments)
    {
        if (App.Platform == Platform.Android)
            App.Device.CallActivity(activityMethod, arguments);
        else if (App.Platform == Platform.IPhone)
            onIPhone?.Invoke();
    }
}
