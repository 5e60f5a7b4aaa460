/// <summary>The order of the shop ids on a tab: what is sold out comes last.</summary>
public sealed class ComparerShop : IComparer<int>
{
    public int Compare(int x, int y) => PlaceOf(x).CompareTo(PlaceOf(y));

    static (bool SoldOut, byte Sort) PlaceOf(int id) => (GameConfigData.shopData[id].IsSoldOut, GameConfigData.shopData[id].sort);
}
