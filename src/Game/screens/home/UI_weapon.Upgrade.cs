/*
 * Raises the selected weapon or piece of armour by one level and brings the screen up to date.
 * Upgrade either performs the step and redraws the cell, the stats and the price, or leaves the
 * level alone and lets Refuse tell the player why. All of it works on Tab.Selected, so it follows
 * whichever tab is open.
 */
using orvel;

public sealed partial class UI_weapon
{
    Particles? m_LvUpEffect;

    Node m_UpgradeBtn => m_RightPanel["Button_upgrade"];

    /// <summary>Does not save: the home screen does when the player leaves.</summary>
    public void Upgrade()
    {
        AudioManager.playAudio("equip_upgrade");
        if (Tab.Selected is not { } gear)
            return;

        // The lesson waives the resources, but not the level cap.
        if (!gear.IsMaxLevel() && (gear.IsResEnough() || IsUpgradeLesson))
        {
            gear.Upgrade();
            ShowLevelUpEff();
            Tab.SelectedCell?.ShowLevel();
            Tab.ShowStats();
            ShowUpgradePrice();
        }
        else
        {
            Refuse(gear);
        }
        // Must come after the check above: it sets hasUpgradedInLesson, which ends the lesson's
        // free pass.
        TeachAfterUpgrade();
        BroadcastCenter.BoradCast(Global.FRESHRES);
    }

    public void FlushResNeed(int num1, int num2)
    {
        m_UpgradeBtn.SetText("consume01/Text", num1);
        m_UpgradeBtn.SetText("consume02/Text", num2);
    }

    public void ShowLevelUpEff()
    {
        var picture = Tab.Picture;
        m_LvUpEffect ??= Template.Create("Prefabs/effect/eff_lvup", m_RightPanel["stage"]).Get<Particles>();
        m_LvUpEffect.Play();
        picture.Shake();

        var beam = picture.Node.Get<RigWidget>("../skeleton_bg");
        beam.Node.Active = true;
        beam.Play("up");
        // The beam is reused, so the handler of the last upgrade is dropped before a new one is
        // added.
        beam.Completed.Clear();
        beam.Completed.Add(_ => beam.Node.Active = false);
    }

    void ShowUpgradePrice()
    {
        // With nothing selected the comparison is with null, which equals neither false nor true,
        // so the button and the label are both hidden.
        m_UpgradeBtn.Active = Tab.Selected?.IsMaxLevel() == false;
        m_RightPanel.Show("txt_maxLevel", Tab.Selected?.IsMaxLevel() == true);
        if (Tab.Selected is PlayerWeapon weapon)
            FlushResNeed(weapon.getWpLvData().puzzleRec, weapon.getWpLvData().moneyRec);
        else if (Tab.Selected is PlayerEquip piece)
            FlushResNeed(piece.getEquipLvData().puzzleRec, piece.getEquipLvData().moneyRec);
    }

    void Refuse(PlayerGear gear)
    {
        if (m_IsWeaponTab && !PlayerData.isResolved)
        {
            PlayerData.isResolved = true;
            PlayerData.SaveToFile();
        }

        var maxed = m_IsWeaponTab ? "Weapon Is Max Level !" : "Equip Is Max Level !";
        ShowToast(gear.IsMaxLevel() ? maxed : "Insufficient Resources Required !");
    }
}
