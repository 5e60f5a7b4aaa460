/*
 * Counts presses of one button and, on the 32nd, grants all gear of rank 5, adds a million to each
 * of four balances and opens the listed missions. TestMethod raises Global.m_ForbiddenSave before
 * it grants anything, and shows the home view last, once there is something new to display.
 */
using orvel;

// An invisible button that gives a developer everything, for this run only.
public sealed partial class UI_homePanel
{
    const int DeveloperTaps = 32;
    const int DeveloperRank = 5;
    const int DeveloperGoods = 1_000_000;

    int m_TestCount;

    void CountDeveloperTap()
    {
        // Tests for equality, so the 33rd and later taps on the same panel grant nothing more.
        if (++m_TestCount == DeveloperTaps)
            TestMethod();
    }

    static void TestMethod()
    {
        Global.m_ForbiddenSave = true;
        testAddRes();
        testOpenAll();
        showView(View_Id.UI_homePanel);
    }

    static void testAddRes()
    {
        foreach (var (id, _) in GameConfigData.weaponData.Where(row => row.Value.mRank == DeveloperRank))
            WeaponManager.Instance.Add(id);
        foreach (var (id, _) in GameConfigData.equipData.Where(row => row.Value.mRank == DeveloperRank))
            EquipManager.Instance.Add(id);

        PlayerData.WeaponPuzzle = Tally.Sum(PlayerData.WeaponPuzzle, DeveloperGoods);
        PlayerData.EquipPuzzle = Tally.Sum(PlayerData.EquipPuzzle, DeveloperGoods);
        PlayerData.Money = Tally.Sum(PlayerData.Money, DeveloperGoods);
        PlayerData.Coins = Tally.Sum(PlayerData.Coins, DeveloperGoods);
        BroadcastCenter.BoradCast(Global.FRESHRES);
    }

    static void testOpenAll()
    {
        foreach (var mission in ListedMissions)
            Levels.AddLevel(mission.mId);
    }
}
