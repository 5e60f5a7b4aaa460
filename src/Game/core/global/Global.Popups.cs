/*
 * Carries out one pop-up rule: it is counted first, then its content type decides whether a view
 * opens, an interstitial is requested or an event is reported, and saveFileInterface runs last. A
 * gift rule draws one shop item by weight; if none is on offer, the head of the queue is removed
 * and the method returns before that save.
 */
using orvel.popup;

public static partial class Global
{
    /// <summary>Shows what a pop-up rule asks for; the handler for <see cref="PopupManager.OnPopupTrigged"/>.</summary>
    public static void showConfigPopup(PopupConfigData config)
    {
        PopupManager.increasePopupCount(config);
        switch (config.m_content)
        {
            case popup_content.content_gift:
                if (PickGift(config.m_contentParam) is not { } gift)
                {
                    PopupManager.removeFirstDataWithTrigger();
                    return;
                }
                if (gift is ShopItem.shopItem_1 or ShopItem.shopItem_2)
                    OpenPopup(View_Id.UI_WeeklyGift);
                break;
            case popup_content.content_taregtView:
                OpenPopup((View_Id)config.m_contentParam.Int("viewid"));
                break;
            case popup_content.content_ads:
                AdsScript.RequestInterstitial();

                // Left at the head of the queue, the rule would be handed back here without end.
                PopupManager.mDataWithTriggers.Remove(config);
                PopupManager.triggerNextDataConfig();
                break;
            case popup_content.content_rate:
                OnEventTDU("show_comment", "param,1");
                break;
            case popup_content.content_sign:
                OpenPopup(View_Id.UI_daily);
                break;
        }
        PopupManager.saveFileInterface();
    }

    static ShopItem? PickGift(PopupParams content)
    {
        // Ids and weights pair up by position, and the longer list's surplus is ignored. Items
        // whose buyLimit is 0 drop out together with their weights.
        var offers = content.Ints("ids")
            .Zip(content.Ints("random"), (id, weight) => (Id: id, Weight: weight))
            .Where(offer => GameConfigData.shopData[offer.Id].buyLimit != 0)
            .ToList();
        // The empty case must be caught first, because AverageRandom divides by the number of
        // weights. It also tops them up to 100 in place: 30 and 50 become 40 and 60, so a roll of
        // 39 takes the first offer and 40 the second.
        return offers.Count == 0 ? null : (ShopItem)offers[AverageRandom(offers.ConvertAll(offer => offer.Weight))].Id;
    }

    static void OpenPopup(View_Id view)
    {
        UIManager.LoadDialg(view);
        PopupManager.mLastPopViewId = (int)view;
    }
}
