namespace Cinderwake.Desktop.Tests;

public class PreparedSaveTests
{
    /// <summary>The last row of each slot's armour, the best there is.</summary>
    static readonly int[] BestArmour = [3, 8, 13, 18, 23];

    const int Vanguard = 21, MainSlot = 2;

    /// <remarks>The game would not load a save that has won missions it does not have, so the profile is read as it is made.</remarks>
    [Theory]
    [InlineData(11, 8, 4)]
    [InlineData(12, 9, 5)]
    [InlineData(30, 10, 10)]
    public void FittingGearPastTheLastMissionIsTheBestThereIsAndNoLevelPassesTheTop(int mission, int gunLevel, int armourLevel)
    {
        using var save = new TempFolder();
        PreparedSave.Write(save.Path, new GameSetup(), profile =>
        {
            profile.ReadyFor(mission, Gear.Fitting);

            var worn = EquipManager.Instance.GetSortedEquipList(usingFirst: true).Where(piece => piece.IsInUse);
            Assert.Equal(BestArmour.Select(row => (row, armourLevel)), worn.Select(piece => (piece.RowId, piece.Level)).Order());
            var main = WeaponManager.Instance.GetWeaponBySlotIdx(MainSlot)!;
            Assert.Equal((Vanguard, gunLevel), (main.RowId, main.Level));
        });
    }
}
