using static TeachStep;

// The tutorial has the player carry the first mission's rifle and wear its jacket.
public sealed partial class UI_equipment
{
    const int ThirdWeaponSlot = 2;

    // On the row of candidates, right of the few that the lessons show: it hides no slot's name and no figure.
    static readonly Vector2 TextAt = new(0, -268);

    Node PutOnButton => information["Button_equip"];

    /// <summary>After a restart in the middle of the lesson the new gear may be in use already.</summary>
    GearCell? NewGearCell => cells.Find(cell => !cell.Gear!.IsInUse) ?? cells.LastOrDefault();

    public override void Exit()
    {
        base.Exit();
        if (Global.nextStep == step_clickLevel2)
            SendTutorialEvent("tech_24");
    }

    void TeachMethod()
    {
        if (Global.nextStep == step_clickMainWeapon)
            Teach(step_clickMainWeapon, m_Root["teach_main"], "tech_20", "key_teach20", TextAt);
    }

    void TeachAfterWeaponSlot()
    {
        if (Global.nextStep != step_clickMainWeapon || m_CurTabIndex != ThirdWeaponSlot)
            return;

        if (NewGearCell is { } cell)
            Teach(step_clickNewWeapon, Marker("teach_newgun", cell), "tech_21", "key_teach21", TextAt);
        else
            Teach(step_clickEquip, PutOnButton);
    }

    void TeachAfterArmourSlot()
    {
        if (Global.nextStep != step_clickJacketSlot || m_CurEquipType != EQUIP_TYPE.EQUIP_TYPE_CLOTH)
            return;

        if (NewGearCell is { } cell)
            Teach(step_clickNewJacket, Marker("teach_newJacket", cell), "tech_37");
        else
            Teach(step_clickEquipJacket, PutOnButton);
    }

    void TeachAfterCandidate()
    {
        if (Global.nextStep == step_clickNewWeapon && m_CurTab == TabType.weapon)
            TeachDetails(m_Root["teach_info"]);
        else if (Global.nextStep == step_clickNewJacket && m_CurTab == TabType.equip)
            Teach(step_clickEquipJacket, PutOnButton, "tech_38", "key_teach39", TextAt);
    }

    void TeachDetails(Node details)
    {
        details.Active = true;
        details.OnClick(".", () =>
        {
            details.Active = false;
            Teach(step_clickEquip, PutOnButton, "tech_22", "key_teach23", TextAt);
        });
        Teach(step_clickNewWeapon, details, "tech_21", "key_teach22", TextAt);
    }

    void TeachAfterPutOn()
    {
        if (Global.nextStep == step_clickEquip && m_CurTab == TabType.weapon)
        {
            Teach(step_clickJacketSlot, m_Root["equipment/body"], "tech_23", "key_teach37", TextAt);
        }
        else if (Global.nextStep == step_clickEquipJacket && m_CurTab == TabType.equip)
        {
            PlayerData.CurTeachPhase = TeachPhase.phase_three;
            PlayerData.SaveToFile();
            Teach(step_clickLevel2, BackArea, "tech_39");
        }
    }
}
