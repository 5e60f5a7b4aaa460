public static class PurchaseHelper
{
    /// <summary>The profile remembers the offers with lower ids, one bit each.</summary>
    const int RememberedOffers = 64;
    const int VipCard = 1, SVipCard = 2;
    const int FirstGoldPack = 106, LastGoldPack = 111;

    /// <summary>Records a purchase and announces it. The offer screens that are open grant the goods and save.</summary>
    public static void pauchesSuccess(int shopId)
    {
        Tally.Add(ref PlayerData.m_PayCount, GameConfigData.shopData[shopId].price);
        if (shopId < RememberedOffers)
            PlayerData.BoughtShopItem((ShopItem)shopId);

        switch (shopId)
        {
            case VipCard:
                Global.onConversionEvent("f_buy_vip");
                break;
            case SVipCard:
                Global.onConversionEvent("f_buy_svip");
                break;
            case >= FirstGoldPack and <= LastGoldPack:
                Global.onConversionEvent("f_buy_gold");
                Global.OnEventTDU("buy_gold", "param," + LevelManager.Instance.GetMaxOpenLevel());
                break;
        }
        MyEvent.Broadcast(MyEventId.NotifyBuySuccess, shopId);
    }
}
