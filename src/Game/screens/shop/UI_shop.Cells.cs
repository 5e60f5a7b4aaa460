public sealed partial class UI_shop
{
    const string NormalCell = "Prefabs/uiPrefab/Btn_shopCell01", BigCell = "Prefabs/uiPrefab/Btn_shopCell02";

    /// <summary>The cards and the passes come in pairs, so their cells only lead to where one is chosen.</summary>
    static bool IsSoldInItsDialog(ShopData sd) => sd.Item is ShopItem.shopItem_1 or ShopItem.StarPassElite;

    /// <summary>
    /// Null means that the offer has no dialog of its own, and showInfo then does nothing. An offer
    /// that IsSoldInItsDialog names needs a case here, or its buy button would lead nowhere.
    /// </summary>
    static View_Id? DialogOf(ShopData sd) => sd.Item switch
    {
        ShopItem.shopItem_1 => View_Id.UI_WeeklyGift,
        ShopItem.StrongBox => View_Id.UI_SafeBox,
        ShopItem.SpecialChest => View_Id.UI_BeginGift,
        ShopItem.SupplyPacks => View_Id.UI_SupplyGift,
        ShopItem.BeginnerEquip => View_Id.UI_EquipGift_Low,
        ShopItem.BeginnerWeapon => View_Id.UI_WeaponGift_Low,
        ShopItem.StarPassElite => View_Id.UI_StarGift,
        _ => null,
    };

    /// <summary>The four largest packs of each currency glitter, each more than the one before.</summary>
    static string? GetAnimName(ShopItem shopId) => shopId switch
    {
        ShopItem.shopItem_102 or ShopItem.shopItem_108 => "a",
        ShopItem.shopItem_103 or ShopItem.shopItem_109 => "b",
        ShopItem.shopItem_104 or ShopItem.shopItem_110 => "c",
        ShopItem.shopItem_105 or ShopItem.shopItem_111 => "d",
        _ => null,
    };

    void refreshRightPanel()
    {
        // The lists are rebuilt each time, because whether the safe box is listed depends on the
        // profile and can change while the shop is open.
        initDataList();
        var content = mRightComponet["Viewport/Content"];
        DestroyChild(content);
        // A page without offers has no entry, so the fallback leaves the panel empty instead of
        // throwing.
        foreach (var id in mPageDataDic.GetValueOrDefault(curSelectPageIdx, []))
        {
            // Any style but TYPE_BIG gets the normal prefab, including the styles for which
            // setItemData fills in little more than the price.
            var cell = Template.Create(GameConfigData.shopData[id].style == ShopStyle.TYPE_BIG ? BigCell : NormalCell, content);
            cell.Name = $"offer{id}";
            setItemData(cell, id);
        }
    }

    void setItemData(Node curTrans, int shopID)
    {
        var sd = GameConfigData.shopData[shopID];
        curTrans.SetOptionalSprite("Img_sale", sd.offIcon);
        curTrans.SetOptionalText("Tex_pseudo", sd.FormerPriceLabel);
        if (sd.style == ShopStyle.TYPE_BIG)
            FillBigCell(curTrans, sd);
        else if (sd.style == ShopStyle.TYPE_NORMAL)
            FillNormalCell(curTrans, sd);
        else
            curTrans.SetText("Btn_buy/Text", sd.PriceLabel);

        // Offers without an animation name leave the flash as the template has it.
        if (GetAnimName(sd.Item) is { } glitter)
        {
            curTrans.Show("spine_flash");
            curTrans.Get<RigWidget>("spine_flash").Play(glitter, loop: true);
        }
    }

    void FillNormalCell(Node cell, ShopData sd)
    {
        cell.SetText("Text_name", sd.name);
        cell.SetSprite("Img_icon", sd.giftIcon).UseNativeSize();
        // A normal cell shows a single amount, so its row needs at least one entry in rewardNums.
        cell.SetText("Img_num", sd.rewardNums[0]);
        cell.SetSprite("Img_name", sd.icon);
        WireBuyButton(cell, sd);
    }

    void FillBigCell(Node cell, ShopData sd)
    {
        cell.SetSprite("Img", sd.giftIcon);
        cell.SetOptionalSprite("Img/Img_name", sd.titleIcon);
        cell.SetText("Text_des", sd.describe);
        // A click on the cell opens the offer's dialog, if it has one, while the buy button has
        // its own handler.
        cell.OnClick(".", () => showInfo(sd));
        WireBuyButton(cell, sd);
        // Set after WireBuyButton, so this label stays whatever that call writes. For these offers
        // keyBuy opens the dialog instead of starting a purchase.
        if (IsSoldInItsDialog(sd))
            cell.SetText("Btn_buy/Text", "More Info");
        if (sd.Item is ShopItem.SpecialChest or ShopItem.SupplyPacks)
            ListGoods(cell["Img_Rewards"], sd);

        // The elite pass leads to the star track, which stays worth a visit.
        if (sd.IsSoldOut && sd.Item != ShopItem.StarPassElite)
        {
            cell.Get<Image>("Img").Color = Offers.Dimmed;
            cell.Show("Img_soldOut");
            // Both buttons are turned off, since the whole cell can be clicked as well as the buy
            // button on it.
            cell.Get<Button>().Interactable = cell.Get<Button>("Btn_buy").Interactable = false;
        }
    }

    static void ListGoods(Node list, ShopData sd)
    {
        // Shown only for the offers that list their goods; FillBigCell does not touch the list for
        // the others.
        list.Active = true;
        list.Rebuild(sd.Goods, (entry, reward) =>
        {
            entry.SetSprite("img_icon", RewardLook.Of(reward).Picture ?? "");
            entry.SetText("txt_count", reward.count);
        });
    }

    void showInfo(ShopData sd)
    {
        if (DialogOf(sd) is not { } dialog)
            return;

        // Purchases in the dialog can change what is listed or sold out, so the cells are rebuilt
        // when it exits. If no dialog was loaded, there is nothing to listen to.
        UIManager.LoadDialg(dialog)?.addExitListener(_ =>
        {
            // The shop may itself be closing by the time the dialog exits, and must not build new
            // cells then.
            if (!IsLeaving && !Node.IsDoomed)
                refreshRightPanel();
        });
    }
}
