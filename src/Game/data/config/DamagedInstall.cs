namespace orvelCommon;

/// <summary>
/// What the game does when a file of the install is found missing or damaged, wherever that was found: a battle is given up
/// and leads home, and anywhere else the game says that it cannot go on.
/// </summary>
public static class DamagedInstall
{
    static readonly string[] BattleScenes = ["LoadingScene", "GameScene", BattleMap.MapTestScene];

    /// <summary>From now on, hears of every damaged file at the start of the frame after it was found.</summary>
    public static void Watch() => Stage.Current.Assets.Damaged += Meet;

    /// <summary>Gives up the battle, or says that the game cannot go on.</summary>
    public static void Meet(DamagedFileException damage)
    {
        if (BattleScenes.Contains(Scene.Current.Name))
            BattleMap.GiveUp(damage.Message);
        else
            StartUpFailure.Refuse(damage);
    }
}
