using orvelCommon;

namespace Cinderwake.Playtest;

/// <summary>Keeps the player's books: what an action changes must be exactly what is expected, also in the save file.</summary>
public static class Ledger
{
    const string CentsPaid = "cents paid";
    const int RememberedOffers = 64;

    /// <summary>A button that is still sliding in would slip from under the finger.</summary>
    const float SlideSeconds = 1;

    /// <summary>Taps a buy button, checks the books and dismisses the reward pop-up, if the offer has goods.</summary>
    public static void Buy(this GameDriver game, string button, int shopId)
    {
        game.Wait(SlideSeconds);
        var offer = GameConfigData.shopData[shopId];
        List<(string, long)> changes = [.. GoodsOf(offer).Select(Line), PriceOf(offer)];
        if (shopId < RememberedOffers && !PlayerData.IsBoughtShopItem((ShopItem)shopId))
            changes.Add(($"offer {shopId}", 1));

        game.ExpectChanges(() => game.Tap(button), changes);
        game.ExpectSaved();
        if (GoodsOf(offer).Any())
            game.DismissRewards();
    }

    /// <summary>Taps a button that gives something for nothing, checks the books and dismisses the reward pop-up.</summary>
    public static void Collect(this GameDriver game, string button, IEnumerable<Reward> rewards)
    {
        game.ExpectChanges(() => game.Tap(button), rewards.Select(Line));
        game.DismissRewards();
    }

    public static void ExpectNoChange(this GameDriver game, Action action) => game.ExpectChanges(action, []);

    public static void DismissRewards(this GameDriver game)
    {
        game.Tap("UI_GetReward/hint");
        game.WaitUntil(() => !game.Shows("UI_GetReward"), seconds: 1);
    }

    /// <summary>Another game, started now on the same save file, must find the same.</summary>
    public static void ExpectSaved(this GameDriver game)
    {
        var folder = game.SaveFolder;
        var found = FreshGame.Ask(new GameSetup { Now = game.Now }, _ =>
        {
            GameLoder.initData();
            Global.mWritePath = folder + "/";
            PlayerData.LoadFromFile();
            return Sum(Holdings());
        });
        game.Expect(found == Sum(Holdings()), $"a restart to find {Sum(Holdings())}, not {found}");
    }

    /// <summary>The goods of a shop row, read from its columns.</summary>
    public static IEnumerable<Reward> Listed(ShopData offer) =>
        offer.rewardTypes.Zip(offer.rewardIds, offer.rewardNums).Select(line => new Reward(line.First, line.Second, line.Third));

    static void ExpectChanges(this GameDriver game, Action action, IEnumerable<(string, long)> changes)
    {
        var expected = Sum([.. Holdings(), .. changes]);
        action();
        game.Expect(Sum(Holdings()) == expected, $"{expected}, not {Sum(Holdings())}");
    }

    static IEnumerable<Reward> GoodsOf(ShopData offer) => (ShopItem)offer.ID switch
    {
        ShopItem.shopItem_1 or ShopItem.shopItem_2 => Listed(offer).Take(1),
        ShopItem.StrongBox => [new Reward(GamePropType.Item, (int)ItemId.Coins, Global.GetSafeBoxGoldCount())],
        _ => Listed(offer),
    };

    static (string, long) PriceOf(ShopData offer) => offer.payType switch
    {
        PayType.TYPE_GOLD => ($"{ItemId.Coins}", -offer.price),
        PayType.TYPE_CASH => ($"{ItemId.Money}", -offer.price),
        _ => (CentsPaid, offer.price),
    };

    static (string, long) Line(Reward reward) => reward.itemType == GamePropType.Item
        ? ($"{(ItemId)reward.rewardId}", reward.count)
        : ($"{reward.itemType} {reward.rewardId}", 1);

    static List<(string, long)> Holdings() =>
    [
        (CentsPaid, PlayerData.m_PayCount),
        ($"{ItemId.Money}", PlayerData.Money),
        ($"{ItemId.Coins}", PlayerData.Coins),
        ($"{ItemId.WeaponPuzzle}", PlayerData.WeaponPuzzle),
        ($"{ItemId.EquipPuzzle}", PlayerData.EquipPuzzle),
        .. PlayerData.propDic.Select(prop => ($"{prop.Key}", (long)prop.Value)),
        .. WeaponManager.Instance.GetSortedWeaponList(true).Select(gun => Line(new(GamePropType.Weapon, gun.mWeaponId, 1))),
        .. EquipManager.Instance.GetSortedEquipList(true).Select(piece => Line(new(GamePropType.Equip, piece.mEquipId, 1))),
        .. Enumerable.Range(0, RememberedOffers).Where(id => PlayerData.IsBoughtShopItem((ShopItem)id))
            .Select(id => ($"offer {id}", 1L)),
    ];

    static string Sum(List<(string What, long Count)> lines) => string.Join(", ", lines
        .GroupBy(line => line.What, (what, same) => $"{what}: {same.Sum(line => line.Count)}")
        .Order(StringComparer.Ordinal));
}
