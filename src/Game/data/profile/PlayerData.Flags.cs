public static partial class PlayerData
{
    public static TeachPhase CurTeachPhase;

    /// <summary>One bit for each <see cref="global::IsCompleteType"/>.</summary>
    public static long result;

    /// <summary>The battles to finish before the rating dialog may open again.</summary>
    public static int closeCommentLevelCount;

    /// <summary>The rating dialog was put off until tomorrow.</summary>
    public static bool closeCommentToday;

    /// <summary>Means nothing to the game, but has its place in the save file.</summary>
    public static bool isResolved;

    /// <summary>Sets a one-time flag and saves.</summary>
    public static void SetComplete(IsCompleteType type)
    {
        result |= Bit((int)type);
        SaveToFile();
    }

    public static bool IsCompleteType(IsCompleteType type) => (result & Bit((int)type)) != 0;

    /// <summary>Puts the tutorial at the first step of the saved phase.</summary>
    public static void checkTeachPhase() => Global.nextStep = CurTeachPhase switch
    {
        TeachPhase.phase_one => TeachStep.step_enterHome,
        TeachPhase.phase_two => TeachStep.step_enterWeapon,
        TeachPhase.phase_three => TeachStep.step_clickLevel2,
        TeachPhase.phase_four => TeachStep.step_clickLuckyBox,
        TeachPhase.phase_five => TeachStep.step_clickWeapon,
        _ => TeachStep.step_end,
    };

    // The shift wraps, so numbers from 64 on share the bits of lower ones.
    static long Bit(int number) => 1L << number;
}
