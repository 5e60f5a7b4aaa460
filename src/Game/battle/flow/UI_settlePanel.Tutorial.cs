public sealed partial class UI_settlePanel
{
    // The gifts on which the tutorial's next lessons rest.
    public const int TutorialBox = 0;
    public const int TutorialRifle = 19;
    public const int TutorialJacket = 5;
    public const int TutorialHelmet = 0;
    public const int TutorialSparePistol = 0;

    static Reward TutorialPrize => new(GamePropType.Weapon, TutorialRifle, 1);

    static bool HasOpenedRolePanel => PlayerData.IsCompleteType(IsCompleteType.OpenedRolePanel);

    static void TeachMethod()
    {
        if (Global.nextStep == TeachStep.step_openbox)
        {
            if (boxList.Count == 0)
                boxList.Add(TutorialBox);
            EquipManager.Instance.Add(TutorialJacket);
        }
        else if (Global.nextStep == TeachStep.step_clickChangeWeapon)
        {
            EquipManager.Instance.Add(TutorialHelmet);
            WeaponManager.Instance.Add(TutorialSparePistol);
            (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_clickLuckyBox, TeachPhase.phase_four);
        }
    }

    static void TeachBoxOpened()
    {
        if (Global.nextStep == TeachStep.step_openbox)
            (Global.nextStep, PlayerData.CurTeachPhase) = (TeachStep.step_enterWeapon, TeachPhase.phase_two);
    }

    /// <summary>
    /// Follows a new player through the first three missions, which are told apart by the tutorial's phase. The second is played
    /// in the third phase, and its win brings the fourth before the boxes are opened, so both name the second mission.
    /// </summary>
    static void ReportEarlyMission(string step, int value)
    {
        var mission = PlayerData.CurTeachPhase switch
        {
            TeachPhase.phase_one or TeachPhase.phase_two => "01",
            TeachPhase.phase_three or TeachPhase.phase_four => "02",
            _ => HasOpenedRolePanel ? null : "03",
        };
        if (mission is not null)
            Global.OnEventTDU($"level_{mission}_{step}", "param," + value);
    }
}
