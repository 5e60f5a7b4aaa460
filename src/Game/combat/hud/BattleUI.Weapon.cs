/*
 * Shows the weapon in hand and lets the player step through the loadout. BindWeaponPanel finds the
 * icons and wires the two buttons to changeWeapon. That first has the player switch, then redraws
 * icon, slot marks, price and bullets from WeaponShown, which the ammunition display reads as
 * well. A trial weapon takes precedence over the loadout and skips the sliding animation, and with
 * it the limit on how often one can switch.
 */
using System.Globalization;

// The weapon in hand: its picture, its slot and the price of its bullets.
public sealed partial class BattleUI
{
    const string weaponPosSprite = "UITexture/common/battle/battle_tab01";
    const string weaponPosBg = "UITexture/common/battle/battle_tab02";
    const float m_XPosition = 128;
    const float IconSlideSeconds = 0.5f;
    const float IconFadeOutSeconds = 0.1f;
    const float SwitchSeconds = 1;

    Node m_WeaponIcon = null!, m_NextWeaponIcon = null!;
    /// <summary>
    /// Set by SlideIconIn and cleared when its longest fade ends, which is what holds changeWeapon
    /// to one switch in SwitchSeconds.
    /// </summary>
    bool m_InChangeAniming;

    static PlayerWeapon? TrialWeapon => Global.teachWeaponConfigId > 0 ? Global.GetTeachWeapon() : null;

    Node m_CurWeaponSlot => m_GunTrans["gunPos"];

    Node m_LastWeaponBtn => m_GunTrans["btn_gunleft"];

    Node m_NextWeaponBtn => m_GunTrans["btn_gunright"];

    /// <summary>
    /// Takes the trial weapon if there is one, then the weapon at the player's index, and the
    /// manager's current weapon if that index finds none.
    /// </summary>
    PlayerWeapon WeaponShown =>
        TrialWeapon ?? WeaponManager.Instance.GetWeaponById(m_Player.CurWeaponIdx) ?? WeaponManager.Instance.GetCurWeapon();

    /// <summary>Takes the previous or the next weapon, at most once a second. A trial weapon is taken at any time.</summary>
    public void changeWeapon(bool isLeft)
    {
        if (m_InChangeAniming && TrialWeapon is null)
            return;

        // The player has to switch first: WeaponShown looks up the player's index, so reading it
        // earlier would give the old weapon.
        var slot = m_Player.UpdateWeapon(isLeft);
        var weapon = WeaponShown.getWpData();
        if (TrialWeapon is null)
            SlideIconIn(weapon.mIcon, isLeft ? -m_XPosition : m_XPosition);
        else
            ShowIcon(weapon.mIcon);

        FlushWeaponSlot(slot);
        ShowBulletPrice(weapon);
        FlushBullet(updateBullet: true, updateWithAnim: true);
    }

    /// <param name="slotIdx">Counts the filled slots only, as the loadout may have a gap.</param>
    public void FlushWeaponSlot(int slotIdx)
    {
        var marks = m_CurWeaponSlot.Children;
        for (int i = 0, filled = 0; i < marks.Count; i++)
        {
            marks[i].Active = WeaponManager.Instance.GetWeaponBySlotIdx(i) is not null;
            // The count goes up only at filled slots, as the test before it stops the evaluation
            // at empty ones. With slots 0 and 2 filled and slotIdx 1, slot 0 raises it to 1, slot
            // 1 is passed over and slot 2 gets the mark.
            marks[i].SetSprite(".", marks[i].Active && filled++ == slotIdx ? weaponPosSprite : weaponPosBg);
        }
    }

    void BindWeaponPanel()
    {
        (m_WeaponIcon, m_NextWeaponIcon) = (m_GunTrans["img_gunicon"], m_GunTrans["img_nextGunIcon"]);
        var weapon = (TrialWeapon ?? WeaponManager.Instance.GetCurWeapon()).getWpData();
        ShowIcon(weapon.mIcon);
        ShowBulletPrice(weapon);
        BindAmmunition();

        m_LastWeaponBtn.OnClick(".", () => changeWeapon(isLeft: true), sound: null);
        m_NextWeaponBtn.OnClick(".", () => changeWeapon(isLeft: false), sound: null).Clicked.Add(EndChangeTeach);
        // With a single weapon there is nothing to switch to, so the buttons and the slot marks
        // go.
        if (WeaponManager.Instance.GetInBagWeaponIds().Count <= 1)
        {
            visibleChangeWeaponBtn(false);
            m_CurWeaponSlot.Active = false;
        }
    }

    void ShowBulletPrice(structWeapon weapon)
    {
        var bullets = GameConfigData.scatterParam[ScatterType.BuyBulletNum].val;
        // The invariant culture keeps the price's decimal sign a point in every locale.
        m_GunTrans.SetText("txt_des_1", string.Create(CultureInfo.InvariantCulture, $"${weapon.bulletPrice} For {bullets}"));
    }

    void ShowIcon(string icon)
    {
        m_WeaponIcon.SetSprite(".", icon);
        m_NextWeaponIcon.SetSprite(".", icon);
    }

    void SlideIconIn(string icon, float fromX)
    {
        m_InChangeAniming = true;
        var incoming = m_NextWeaponIcon.SetSprite(".", icon);
        (m_NextWeaponIcon.Active, m_NextWeaponIcon.Position) = (true, new Vector2(fromX, 0));
        // Both icons travel the same way. For the previous weapon fromX is -128: the new icon
        // comes in from the left while the old one leaves to +128.
        m_NextWeaponIcon.MoveXTo(0, IconSlideSeconds);
        // After the slide the old icon takes the new picture and returns to the centre, ready to
        // be the one that leaves at the next switch. It has faded out by then, so the jump is not
        // seen.
        m_WeaponIcon.MoveXTo(-fromX, IconSlideSeconds)
            .Then(() => (m_WeaponIcon.Get<Image>().Sprite, m_WeaponIcon.Position) = (incoming.Sprite, Vector2.Zero));
        Global.CanvasGroupAlpha(m_WeaponIcon, 1, 0, IconFadeOutSeconds);
        // The fade lasts 1 second and the slide 0.5, so the icons have changed roles before
        // another switch is let in.
        Global.CanvasGroupAlpha(m_NextWeaponIcon, 0, 1, SwitchSeconds, () => m_InChangeAniming = false);
    }
}
