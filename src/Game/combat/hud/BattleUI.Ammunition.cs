// The magazine and the reserve, the reload button and the auto-buy toggle.
public sealed partial class BattleUI
{
    const float SecondsPerPip = 0.1f;

    /// <summary>Stands between the two counts, and sets the reserve in smaller, duller figures.</summary>
    const string BeforeReserve = "<size=25><color=#8FA2B8>/";

    static readonly Color AutoBuyOn = new(0, 1, 0);

    Text m_CurBulletTxt = null!;
    RigWidget m_AddAnim = null!;
    RigWidget[] pips = [];
    Node m_AutoBuyMagzine = null!;
    /// <summary>
    /// Kept so that the next FlushBullet that touches the pips can stop a refill still under way.
    /// </summary>
    Routine? refill;

    /// <summary>
    /// The cast keeps the division from dropping its fraction, and the final cast rounds down. With
    /// 7 of 30 bullets and 10 pips that is 2.33, so 2 are lit; a single bullet of 30 lights none.
    /// </summary>
    int LitPips => (int)((float)WeaponShown.BulletNumInMagazine / WeaponShown.getMaxMagezine() * pips.Length);

    /// <param name="updateBullet">Whether the pips follow the text.</param>
    /// <param name="updateWithAnim">Whether they light up one after another.</param>
    public void FlushBullet(bool updateBullet, bool updateWithAnim)
    {
        m_CurBulletTxt.Show(WeaponShown.BulletNumInMagazine, BeforeReserve, WeaponShown.BulletNum);
        if (!updateBullet)
            return;

        // A refill that went on would light pips for bullets that have been fired since.
        refill?.Stop();
        var lit = LitPips;
        // With nothing to light there is nothing to animate, so an empty magazine falls through to
        // the loop, which hides the pips at once.
        if (updateWithAnim && lit > 0)
        {
            refill = StartRoutine(bulletAnimate(lit));
            return;
        }

        for (var i = 0; i < pips.Length; i++)
            ShowPip(i, i < lit, "mandan");
    }

    /// <summary>Reloads by hand.</summary>
    public void AddBullet()
    {
        if (!Global.IsBattleRunning)
            return;

        AudioManager.playAudio(ScreenNodes.ClickSound);
        CloseSpotlight();
        // Pressing the button is what completes the reload lesson: AwaitsReloadLesson is false
        // from here on. The result is not needed, as a repeat changes nothing.
        NoteLesson(IsCompleteType.ShowedChangeBullet);

        var weapon = WeaponShown;
        // An empty magazine with the reload timer still running is already being refilled. The
        // press then moves no bullets and is only reported, with success 0.
        var reloadsByItself = m_Player.mBulletTime > 0 && weapon.BulletNumInMagazine <= 0;
        if (!reloadsByItself)
            Reload(weapon);
        Global.OnEventTDU("change_mag", $"levelId,{Global.mCurFightLevelId};type,1;success,{(reloadsByItself ? 0 : 1)}");
    }

    public void AutoBuyMagzine()
    {
        CloseSpotlight();
        PlayerData.AutoBuyBullet = !PlayerData.AutoBuyBullet;
        ShowAutoBuy();
        PlayerData.SaveToFile();
    }

    void BindAmmunition()
    {
        m_CurBulletTxt = m_GunTrans.Get<Text>("txt_des_2");
        pips = [.. m_GunTrans["bullet"].Children.Select(pip => pip.Get<RigWidget>("spine_cd"))];
        m_AddAnim = m_PropTrans.OnClick("prop0/spine_cg", AddBullet, sound: null).Node.Get<RigWidget>();
        m_AutoBuyMagzine = m_GunTrans.OnClick("img_buyBullet", AutoBuyMagzine, sound: null).Node;
        ShowAutoBuy();
    }

    void Reload(PlayerWeapon weapon)
    {
        m_Player.mBulletTime = weapon.getReloadTime();
        // Limited by the reserve and by the room left. With 12 of 30 loaded and 10 in reserve, the
        // smaller of 10 and 18 moves, leaving 22 and 0; the sum of both counts stays the same.
        var moved = Math.Min(weapon.BulletNum, weapon.getMaxMagezine() - weapon.BulletNumInMagazine);
        weapon.BulletNumInMagazine += moved;
        weapon.BulletNum -= moved;
        if (moved <= 0)
            return;

        // Comes after both counts have changed, because the text and the number of lit pips are
        // read from the weapon.
        FlushBullet(updateBullet: true, updateWithAnim: true);
        m_Player.ReloadAnim();
        m_AddAnim.Play(StartAnimation);
    }

    IEnumerable<Wait> bulletAnimate(int lit)
    {
        // Lit pips come first and each waits its turn, so 3 lit pips take 0.3 seconds. The unlit
        // ones after them have no wait and are hidden together in the last step.
        for (var i = 0; i < pips.Length; i++)
        {
            ShowPip(i, i < lit, "zidancd");
            if (i < lit)
                yield return Wait.Seconds(SecondsPerPip);
        }
        // Once the row is complete its lit pips flash together, then settle into the animation
        // that FlushBullet gives them when it skips the refill.
        for (var i = 0; i < Math.Min(lit, pips.Length); i++)
        {
            pips[i].Play("faguang");
            pips[i].Queue("mandan");
        }
    }

    void ShowPip(int index, bool isLit, string animation)
    {
        // The rig sits inside its pip, so it is the parent that is shown or hidden. A hidden pip's
        // rig is left as it was.
        pips[index].Node.Show("..", isLit);
        if (isLit)
            pips[index].Play(animation);
    }

    void ShowAutoBuy()
    {
        var color = PlayerData.AutoBuyBullet ? AutoBuyOn : Color.Red;
        m_AutoBuyMagzine.Get<Image>("img_add").Color = color;
        m_AutoBuyMagzine.FindBelow<Text>()?.Color = color;
    }
}
