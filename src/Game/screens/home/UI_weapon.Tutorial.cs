using static TeachStep;

// The tutorial's last lessons: upgrade a weapon, then dismantle the spare pistol.
public sealed partial class UI_weapon
{
    const int LessonPistolRow = 0;
    const float AdmireUpgradeSeconds = 0.5f;

    // In the list, below the few cells that the lessons show: it hides neither the weapon's picture nor its figures.
    static readonly Vector2 TextAt = new(-375, -160);

    bool hasUpgradedInLesson;

    /// <summary>The lesson's one upgrade succeeds whatever the player can pay.</summary>
    bool IsUpgradeLesson => IsAt(step_clickUpgrade) && !hasUpgradedInLesson;

    public void TeachMethod()
    {
        if (IsAt(step_clickFirstWeapon))
            Teach(step_clickFirstWeapon, Marker("teach_weapon", weapons.Cells[0]), "tech_32", "key_teach32", TextAt);
    }

    bool IsAt(TeachStep step) => m_IsWeaponTab && Global.nextStep == step;

    void TeachAfterSelecting()
    {
        if (!IsAt(step_clickFirstWeapon))
            return;

        if (m_UpgradeBtn.Active)
            Teach(step_clickUpgrade, m_UpgradeBtn, "tech_33", "key_teach33", TextAt);
        else
            TeachDismantleButton();
    }

    void TeachAfterUpgrade()
    {
        if (!IsUpgradeLesson)
            return;

        hasUpgradedInLesson = true;
        After(AdmireUpgradeSeconds, TeachDismantleButton);
    }

    void TeachDismantleButton() => Teach(step_clickOpenResovle, m_ResovleBtn, "tech_34_1", "key_teach34_1", TextAt);

    void PutLessonPistolFirst(List<PlayerGear> owned)
    {
        var pistol = owned.Find(gear => gear is { IsInUse: false, RowId: LessonPistolRow });
        if (!IsAt(step_clickOpenResovle) || pistol is null)
            return;

        owned.Remove(pistol);
        owned.Insert(0, pistol);
        Global.nextStep = step_clickW586;
    }

    void TeachPicking(List<GearCell> cells)
    {
        if (IsAt(step_clickW586))
            Teach(step_clickW586, cells[0].Node, "tech_34_2", "key_teach34_2", new(0, -100));
        else if (Global.nextStep == step_clickOpenResovle)
            RemoveSpotlight(); // There is no pistol to point at, and the button in the hole is now covered.
    }

    void TeachAfterPicking()
    {
        if (IsAt(step_clickW586))
            Teach(step_clickResovleBtn, m_ResovelPanel["Button"], "tech_34_3");
    }

    void TeachAfterDismantling(UI_GetReward? popup)
    {
        if (!IsAt(step_clickResovleBtn))
            return;

        PlayerData.CurTeachPhase = TeachPhase.phase_end;
        PlayerData.SaveToFile();
        popup?.callBack += () =>
            Teach(step_clickCloseResovle, m_ResovelPanel["Button_quit/clickarea"], "tech_34_4").setMaskColor(Color.Clear);
    }

    void TeachLeaving()
    {
        if (IsAt(step_clickCloseResovle))
            Teach(step_end, BackArea, "tech_34_5").setMaskColor(Color.Clear);
    }
}
