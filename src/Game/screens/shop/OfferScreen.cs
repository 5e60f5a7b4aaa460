/// <summary>
/// A screen that sells paid offers. Every open screen hears of a purchase, so each hands over only what was bought on it:
/// the goods are granted once, and saved at once.
/// </summary>
public abstract class OfferScreen<TScreen> : BaseUI<TScreen>
    where TScreen : OfferScreen<TScreen>
{
    ShopData? awaited;

    /// <summary>Starts a paid purchase, unless the offer is sold out.</summary>
    protected void Purchase(ShopData offer)
    {
        if (offer.IsSoldOut)
            return;

        awaited = offer;
        mobileMethd.Pauches(offer);
    }

    /// <summary>Hands over an offer that was bought on this screen. The profile is saved afterwards.</summary>
    protected abstract void dealBuySuccess(ShopData sd);

    protected override void OnStart()
    {
        base.OnStart();
        MyEvent.AddListener<int>(MyEventId.NotifyBuySuccess, dealNotifyBuySuccess);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyEvent.RemoveListener<int>(MyEventId.NotifyBuySuccess, dealNotifyBuySuccess);
    }

    void dealNotifyBuySuccess(int shopId)
    {
        if (awaited is not { } offer || offer.ID != shopId)
            return;

        awaited = null;
        dealBuySuccess(offer);
        PlayerData.SaveToFile();
    }
}
