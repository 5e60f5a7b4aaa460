/// <summary>What the whole game shares. None of it is saved.</summary>
public static partial class Global
{
    /// <summary>The view id that stands for no view.</summary>
    public const int invalid = -1;

    /// <summary>Only the battle's coordinator changes it; it keeps a battle's outcome until the next one begins.</summary>
    public static Game_State mGameState = Game_State.Game_State_Runing;
    public static Camera_state mCameraState = Camera_state.Camera_state_normal;
    public static MAP_STATE mMapState = MAP_STATE.MAP_STATE_NORMAL;

    /// <summary>A battle has been prepared in this process.</summary>
    public static bool mInitGame;
    public static int mCurFightLevelId;
    public static bool mIsBossRoom;

    /// <summary>The record of the running battle, which carries over into the boss room.</summary>
    public static CompleteLevelData? completeLevelData;

    /// <summary>The battle clock, in seconds.</summary>
    public static float GameTime;
    public static DateTime mEnterLevelTime;
    public static bool invincible;

    /// <summary>Aiming and firing are automatic.</summary>
    public static bool mAutoContral = true;

    /// <summary>Above 0, the player fights with this trial weapon.</summary>
    public static int teachWeaponConfigId = -1;

    /// <summary>The seconds left of the bullet power-up.</summary>
    public static float mBufferBulletTime;
    public static TeachStep nextStep = TeachStep.step_none;

    /// <summary>Start-up has been begun in this process.</summary>
    public static bool m_initRes;

    /// <summary>The save folder, ending in "/".</summary>
    public static string mWritePath = "";
    public static bool m_ForbiddenSave;
    public static bool mIsConversionInitSuccess;

    /// <summary>True while the battle clock, the spawns, the monsters and the player advance.</summary>
    public static bool IsBattleRunning =>
        mGameState == Game_State.Game_State_Runing && mCameraState == Camera_state.Camera_state_normal;
}
