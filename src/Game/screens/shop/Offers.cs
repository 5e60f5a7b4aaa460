/// <summary>What the screens ask of a shop row.</summary>
public static class Offers
{
    const int CentsADollar = 100;

    /// <summary>The tint of what is not chosen, or not to be had.</summary>
    public static readonly Color Dimmed = new(0.62f, 0.62f, 0.62f, 1);

    public static ShopData Row(ShopItem id) => GameConfigData.shopData[(int)id];

    extension(ShopData offer)
    {
        public ShopItem Item => (ShopItem)offer.ID;

        public bool IsSoldOut => offer.buyLimit != -1 && PlayerData.IsBoughtShopItem(offer.Item);

        /// <summary>The safe box holds what the missions have put aside by now; every other offer what its row lists.</summary>
        public List<Reward> Goods => offer.Item == ShopItem.StrongBox
            ? [new Reward(GamePropType.Item, (int)ItemId.Coins, Global.GetSafeBoxGoldCount())]
            : Reward.ListOf(offer.rewardTypes, offer.rewardIds, offer.rewardNums);

        /// <summary>The price in its currency; dollars are larger than their cents.</summary>
        public string PriceLabel => offer.payType switch
        {
            PayType.TYPE_DOLLAR =>
                $"$<size=30>{offer.price / CentsADollar}.</size><size=24>{offer.price % CentsADollar:00}</size>",
            PayType.TYPE_CASH => $"{offer.price} Cash",
            _ => $"{offer.price} Gold",
        };

        /// <summary>Dollars and cents in one size: "$4.50".</summary>
        public string PlainPriceLabel => $"${offer.price / CentsADollar}.{offer.price % CentsADollar:00}";

        /// <summary>The dollars without trailing zeros: "$4.5".</summary>
        public string ShortPriceLabel => $"${offer.price / (decimal)CentsADollar}";

        /// <summary>What a paid offer is said to be worth, in whole dollars; empty for most.</summary>
        public string FormerPriceLabel =>
            offer is { payType: PayType.TYPE_DOLLAR, pseudoPrice: > 0 } ? $"${offer.pseudoPrice / CentsADollar}" : "";
    }

    extension(Node cell)
    {
        /// <summary>Shows a picture or a text that a row may leave empty, and hides its node if it does.</summary>
        public void SetOptionalSprite(string path, string sprite) => cell.SetSprite(path, sprite).Node.Active = sprite != "";

        /// <inheritdoc cref="SetOptionalSprite"/>
        public void SetOptionalText(string path, string words)
        {
            cell.SetText(path, words);
            cell.Show(path, words != "");
        }

        /// <summary>Fills a list whose template is a <see cref="RewardCell"/>, or has one below it.</summary>
        public void ListRewards(IEnumerable<Reward> rewards) =>
            cell.Rebuild(rewards, (entry, reward) => entry.FindBelow<RewardCell>()!.Show(reward));
    }
}
