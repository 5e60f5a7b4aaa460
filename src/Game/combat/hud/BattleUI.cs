/*
 * Ties the battle display to the player and holds what its groups share: the player, the top, prop
 * and gun nodes, and the two sticks. SetPlayer is the way in: it stores these, lets the Bind
 * methods find their widgets, shows the starting values, opens the display and only then listens
 * for currency changes. After that the battle calls in through the public methods, while
 * OnPhysicsStep keeps the minimap camera over the player. PlayThen carries the animations that
 * have a follow-up, such as cool-downs and banners.
 */
using orvel;

/// <summary>The battle's head-up display. It does nothing until the player's avatar binds it.</summary>
public sealed partial class BattleUI : Component
{
    static readonly Color m_ShootBgColor = new(0.76f, 0.12f, 0);

    public JoyStick m_MoveStick = null!;
    public JoyStick m_ShootStick = null!;

    PlayerControl m_Player = null!;
    Camera m_MiniMapCam = null!;
    Node m_TopTrans = null!, m_PropTrans = null!, m_GunTrans = null!;
    Node autoStick = null!, manualStick = null!;
    Image m_ShootStickBg = null!;

    public void SetPlayer(PlayerControl playTrs)
    {
        // The player and the three group nodes come before the Bind methods, which look up their
        // widgets below those nodes.
        m_Player = playTrs;
        Node.Show("Panel/test_Btn", false);
        m_Mask.Node.Active = true;
        (m_TopTrans, m_PropTrans, m_GunTrans) = (Node["Panel/top"], Node["Panel/prop"], Node["Panel/gun"]);

        var role = GameConfigData.roleData[PlayerData.mCurUsedRoleId];
        BindSticks();
        BindStatus(role);
        BindWeaponPanel();
        BindProps(role);
        BindMission();
        m_TopTrans.OnClick("img_setting", openSettingPanel, sound: null);

        showNormalTaskTitle(TaskManager.Instance.GetMapTaskName(), isInit: true);
        // Needs the sticks from BindSticks. It applies the stored aiming mode, so the right handle
        // is active from the start.
        changeShoot(Global.mAutoContral);
        FreshRes(Global.FRESHRES, null);
        Open();
        AudioManager.playMusic(AudioManager.m_defaultPlayer, GameConfigData.levelData[Global.mCurFightLevelId].mBgm, loop: true);
        // FreshRes writes to the currency texts, so listening begins after BindStatus has found
        // them. OnDestroy takes the listener away again.
        BroadcastCenter.addListener(Global.FRESHRES, FreshRes);
    }

    /// <summary>Switches between automatic and manual aim.</summary>
    public void changeShoot(bool isAuto)
    {
        Global.mAutoContral = isAuto;
        (autoStick.Active, manualStick.Active) = (isAuto, !isAuto);
        // Clears the tint of a shot in progress. Once manual aim is on, afterShoot no longer
        // touches the colour, so it would stay.
        m_ShootStickBg.Color = Color.White;
        m_ShootStick.mStick = isAuto ? autoStick : manualStick;
        m_ShootStick.init();
    }

    public void onShoot() => TintShootStick(m_ShootBgColor);

    public void afterShoot() => TintShootStick(Color.White);

    public void openSettingPanel()
    {
        if (GameManager.Instance.WaitForSettle || Global.mGameState != Game_State.Game_State_Runing)
            return;

        // Pausing and invincibility go together: Resume, called back by the panel, undoes both.
        GameManager.Instance.SetGameState(Game_State.Game_State_Pause);
        Global.invincible = true;
        UI_OptionPanel.showDialog(View_Id.UI_OptionPanel)?.callBack = Resume;

        static void Resume()
        {
            GameManager.Instance.SetGameState(Game_State.Game_State_Runing);
            Global.invincible = false;
        }
    }

    public void ExcuteDelay(float delay, Action? action) => After(delay, action);

    protected override void OnCreate() => m_MiniMapCam = Node.Get<Camera>("../MiniMapCamera");

    protected override void OnPhysicsStep()
    {
        // The pattern also fails on null, so steps before SetPlayer leave the camera alone, as do
        // those after the player is gone.
        if (m_Player is { IsGone: false })
            m_MiniMapCam.Node.WorldPosition = m_Player.Node.WorldPosition;
    }

    protected override void OnDestroy() => BroadcastCenter.removeListener(Global.FRESHRES, FreshRes);

    /// <summary>Shows a rig and plays one of its animations. Whatever waited for an earlier one is forgotten.</summary>
    static void PlayThen(RigWidget rig, string animation, Action then)
    {
        rig.Node.Active = true;
        rig.Play(animation);
        rig.Completed.Clear();
        rig.Completed.Add(_ =>
        {
            // Cleared before then runs, because then may start the next animation on the same rig,
            // as the cool-downs do. Clearing afterwards would delete the follow-up it has just
            // added.
            rig.Completed.Clear();
            then();
        });
    }

    static void PlayAndHide(RigWidget rig, string animation) => PlayThen(rig, animation, () => rig.Node.Active = false);

    void BindSticks()
    {
        m_MoveStick = Node.Get<JoyStick>("Panel/joystick_direct");
        m_ShootStick = Node.Get<JoyStick>("Panel/joystick_shoot");
        autoStick = m_ShootStick.Node["img_battlebutton_1/autoShootStick"];
        manualStick = m_ShootStick.Node["manualShootStick"];
        // The tinted background is the parent of the automatic handle.
        m_ShootStickBg = autoStick.Get<Image>("..");
    }

    void TintShootStick(Color color)
    {
        // The background belongs to the automatic handle, so manual shots leave it alone.
        if (Global.mAutoContral)
            m_ShootStickBg.Color = color;
    }
}
