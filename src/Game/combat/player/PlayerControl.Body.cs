// What the soldier wears, and which animation it plays.
public sealed partial class PlayerControl
{
    static readonly Stance pistolStance = new("1"), longGunStance = new("2");

    RigRenderer rig = null!;
    Stance stance = pistolStance;
    ROLE_ANIMATION_IDX m_curAnimaidx;

    /// <summary>The reload animation blocks the trigger until it, or whatever replaced it, has played through.</summary>
    bool m_IsForbiddenShoot;

    public enum ROLE_ANIMATION_IDX
    {
        None,
        ROLE_ANIMATION_IDX_STANDBY,
        ROLE_ANIMATION_IDX_FASTMOVE,
        ROLE_ANIMATION_IDX_SLOWMOVE,
        ROLE_ANIMATION_IDX_SIDLE,
        ROLE_ANIMATION_IDX_DEATH,
        ROLE_ANIMATION_STANDSHOOT,
        ROLE_ANIMATION_RELOAD,
        MAX,
    }

    bool IsReloadPlaying => m_curAnimaidx == ROLE_ANIMATION_IDX.ROLE_ANIMATION_RELOAD;

    public void PlayIdleAnim() => rig.Play(stance.standStr1);

    /// <summary>On the move there is only the sound, and the trigger is not blocked.</summary>
    public void ReloadAnim()
    {
        PlaySound(GetWeaponReloadAudio());
        if (IsSteered || IsReloadPlaying)
            return;

        m_IsForbiddenShoot = true;
        m_curAnimaidx = ROLE_ANIMATION_IDX.ROLE_ANIMATION_RELOAD;
        rig.Play(stance.reloadStr1);
    }

    void CheckRoleShow() => rig.Player.ShowAttachments(Global.mRolePathHead, roleData.hasSpineTexture);

    void CheckEquipShow() => rig.Player.ShowAttachments(Global.mEquipPathHead, EquipManager.Instance.HasEquipTexture);

    void ChangeWeaponShow() => rig.Player.ShowAttachments(Global.mGunPathHead, path => path == m_CurWeaponData.spineTexture);

    void MoveFast() => Loop(stance.moveFastStr1, ROLE_ANIMATION_IDX.ROLE_ANIMATION_IDX_FASTMOVE);

    void MoveSlow() => Loop(stance.moveSlowStr1, ROLE_ANIMATION_IDX.ROLE_ANIMATION_IDX_SLOWMOVE);

    void SlideMove() => Loop(stance.moveSliderStr1, ROLE_ANIMATION_IDX.ROLE_ANIMATION_IDX_SIDLE);

    void StandBy()
    {
        if (!IsReloadPlaying)
            Loop(stance.shootStandStr1, ROLE_ANIMATION_IDX.ROLE_ANIMATION_IDX_STANDBY);
    }

    void StandByShoot()
    {
        if (!IsReloadPlaying && mShootStick.isActive && !IsSteered)
            Loop(stance.shootStandStr1, ROLE_ANIMATION_IDX.ROLE_ANIMATION_STANDSHOOT);
    }

    // A loop that is already playing goes on: restarted at every notice of a stick, it would never get past its first frame.
    // A walk cuts a reload short, and its end, which frees the trigger, then never comes: the walk frees it.
    void Loop(string animation, ROLE_ANIMATION_IDX state)
    {
        if (IsReloadPlaying)
            m_IsForbiddenShoot = false;
        m_curAnimaidx = state;
        if (rig.Player.Current != animation)
            rig.Play(animation, loop: true);
    }

    void OnBodyAnimationCompleted(string animation)
    {
        m_IsForbiddenShoot = false;
        m_curAnimaidx = ROLE_ANIMATION_IDX.ROLE_ANIMATION_STANDSHOOT;

        // The weapon was switched during the reload animation.
        if (animation == (stance == pistolStance ? longGunStance : pistolStance).reloadStr1)
            rig.Play(stance.shootStandStr1, loop: true);
    }

    /// <summary>The names of the animations for one way of holding a gun.</summary>
    sealed class Stance(string suffix)
    {
        public readonly string moveFastStr1 = "move_run" + suffix;
        public readonly string moveSlowStr1 = "move_slow" + suffix;
        public readonly string moveSliderStr1 = "move_sidle" + suffix;
        public readonly string shootStandStr1 = "standby_shoot" + suffix;
        public readonly string reloadStr1 = "reload" + suffix;
        public readonly string standStr1 = "standby" + suffix;
    }
}
