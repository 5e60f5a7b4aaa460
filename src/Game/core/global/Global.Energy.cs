public static partial class Global
{
    const int VipExtraPower = 10, SVipExtraPower = 20;

    /// <summary>The energy cap, which each of the two cards raises.</summary>
    public static int GetMaxPower() =>
        (int)GameConfigData.scatterParam[ScatterType.MaxPower].val
        + (PlayerData.IsVip ? VipExtraPower : 0)
        + (PlayerData.IsSVip ? SVipExtraPower : 0);
}
