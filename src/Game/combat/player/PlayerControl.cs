/// <summary>The player's soldier in a battle. This file sets it up and runs its steps; each other file is one concern.</summary>
public sealed partial class PlayerControl : Component
{
    /// <summary>The keys that have been picked up in this battle.</summary>
    public readonly List<GameMapItem> pickupItems = [];
    public BattleUI m_BattleUI = null!;

    /// <summary>
    /// Advanced only by OnFrame behind its IsRunning check, which is what makes the delays stand
    /// still.
    /// </summary>
    readonly TimeCounterList timers = new();
    JoyStick mShootStick = null!, mMoveStick = null!;
    Body mRigibody = null!;
    SoundSource audioSource = null!;
    RigRenderer dialogAnimation = null!;
    roleData roleData;

    /// <summary>
    /// Looked up at first use and then kept, so it does not depend on OnCreate having run.
    /// </summary>
    public BuffLogic buffLogic => field ??= Node.Get<BuffLogic>();

    /// <summary>
    /// Gates the physics step, the frame and the late frame alike, so movement, firing, timers and
    /// camera stop and resume together.
    /// </summary>
    static bool IsRunning => Global.IsBattleRunning && Global.mInitGame;

    static MainCamera BattleCamera => GameManager.Instance.MainCamera;

    /// <summary>The delay stands still while the battle is paused or the camera is away.</summary>
    public TimeCounter CallBackDelay(float dt, TimeCounter.OnCounterFinish callback) => timers.CallBackDelay(dt, callback);

    public void DeltaTimeCounter(TimeCounter counter) => timers.Remove(counter);

    public void clearTimeCounter() => timers.Clear();

    /// <summary>
    /// For a buff type that is already running only totalTime changes: a call with 5 sets it to 5
    /// and adds nothing, and the new effect type, value and effect time are ignored.
    /// </summary>
    public void AddBuff(BuffType buffType, BuffEffectType effectType, float totaltime, float effectvalue, float effecttime)
    {
        // A puddle renews its buff in every step, which must not allocate.
        if (buffLogic.Find(buffType) is { } running)
            running.totalTime = totaltime;
        else
            buffLogic.AddBuff(new Buff(buffType, effectType, totaltime, effectvalue, effecttime));
    }

    public void StartDialog()
    {
        // The node has to be active again before it plays, because EndDialog switches it off. The
        // talk animation runs once and standby then loops until that call.
        dialogAnimation.Node.Active = true;
        dialogAnimation.Play("talk");
        dialogAnimation.Queue("standby", loop: true);
    }

    public void EndDialog() => dialogAnimation.Node.Active = false;

    public void SwitchFlushLight(bool enable) => Node["flushLight"].Active = enable;

    protected override void OnCreate()
    {
        mRigibody = Node.Get<Body>();
        audioSource = Node.Get<SoundSource>();
        rig = Node.Get<RigRenderer>();
        rig.Completed.Add(OnBodyAnimationCompleted);
        dialogAnimation = Node.Get<RigRenderer>("dialogAnim");
        (m_FirePoint, m_GunPoint) = (Node["FirePoint"], Node["FlyPoint"]);
        mBulletRayMask = LayerMask.Of(Global.playerMask);
    }

    protected override void OnStart()
    {
        // Comes first because the next lines use m_BattleUI, which it fills in, and tells the UI
        // which player it serves.
        SetUIData();
        // No weapon is in hand yet, so isLeft has no effect here: the call takes the current or
        // teaching weapon and passes its place to the slot. It must precede PlainInterval below,
        // which reads that weapon.
        m_BattleUI.FlushWeaponSlot(UpdateWeapon(isLeft: true));
        m_BattleUI.FlushBullet(true, true);
        roleData = GameConfigData.roleData[PlayerData.mCurUsedRoleId];
        m_CurHp = GetTotalHp();
        mShootTime = PlainInterval;
        CheckEquipShow();
        CheckRoleShow();
    }

    protected override void OnPhysicsStep()
    {
        // Without the reset to zero in the other case, the body would keep its last velocity and
        // glide on while the battle is stopped.
        if (IsRunning)
            CheckMove();
        else
            mRigibody.Velocity = default;
    }

    protected override void OnFrame()
    {
        if (!IsRunning)
            return;

        if (m_IsRebirth)
            FlashColor();
        // Runs before UpdateFire, so a boost that ends in this frame has already reset mShootTime
        // when the shot is decided. Timer callbacks also take effect before that decision.
        CountDownShootSpeed();
        CountTimeSinceShooting();
        timers.Advance(Clock.Delta);
        UpdateFire();
    }

    protected override void OnLateFrame()
    {
        if (!IsRunning)
            return;

        // Only automatic control searches for a target here; the camera follows in both modes.
        if (Global.mAutoContral)
            FindMinDisTarget();
        CameraFollow();
    }

    // The layer matrix outlives the battle, which may end during the revive protection.
    protected override void OnDestroy() => CollideWithMonsters(true);

    void SetUIData()
    {
        // Keeps a BattleUI that was assigned beforehand and falls back to the game manager's. The
        // sticks below are taken from whichever it is.
        m_BattleUI ??= GameManager.Instance.BattleUI;
        m_BattleUI.SetPlayer(this);
        (mMoveStick, mShootStick) = (m_BattleUI.m_MoveStick, m_BattleUI.m_ShootStick);
        mouseSteering = m_BattleUI.Node.FindBelow<MouseSteering>();

        mShootStick.onActive += ShootStickActive;
        mShootStick.onMove += ShootStickDrag;
        mShootStick.onDisActive += ShootStickDisActive;
        mMoveStick.onActive += MoveStickActive;
        mMoveStick.onMove += MoveStickDrag;
        mMoveStick.onDisActive += MoveStickDisActive;
    }

    void PlaySound(string name) => AudioManager.playAudio(audioSource, name);
}
