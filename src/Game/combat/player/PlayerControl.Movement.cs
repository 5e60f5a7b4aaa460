// Walking by stick or keys, and facing the way one runs.
public sealed partial class PlayerControl
{
    const float StickSpeedWhileShooting = 0.7f;
    const float SidleFrom = 45, SidleTo = 90;
    const float AimLingerSeconds = 0.5f, TurnBackSeconds = 0.2f, TurnSeconds = 0.1f;
    const float RunningViewWidening = 5, ViewStretchRate = 1;

    /// <summary>The direction of the walk, in degrees from +x.</summary>
    float moveAngel;
    float moveSpdMole = 1;
    float mShootStickDisTime = 1;
    bool isWalkingByKeys;

    bool IsSteered => mMoveStick.isActive || isWalkingByKeys;

    bool IsFacingTheRun => !mShootStick.isActive && mShootStickDisTime >= AimLingerSeconds;

    Vector2 StickVelocity =>
        Angle.Direction(moveAngel) * GetMoveSpeed() * (mShootStick.isActive ? StickSpeedWhileShooting : 1) * moveSpdMole;

    public float GetMoveSpeed() => roleData.mMoveSpd + EquipManager.Instance.GetEquipAttr(Equip_attribute.equip_attr_move);

    public void ChangeMoveSpeed(float val) => moveSpdMole = val;

    void CheckMove()
    {
        if (!mMoveStick.isActive)
        {
            MoveByKeys(Keyboard.Axes);
            return;
        }

        // A wall takes away part of the velocity, so it is written anew in every step.
        isWalkingByKeys = false;
        if (mRigibody.Velocity == default)
            UpdateMove();
        else
            mRigibody.Velocity = StickVelocity;
    }

    void MoveByKeys(Vector2 axes)
    {
        var wasWalking = isWalkingByKeys;
        isWalkingByKeys = axes != default;
        if (isWalkingByKeys)
        {
            if (!wasWalking)
                WidenView();
            moveAngel = Angle.Of(axes);

            // Keys jump by 45 degrees, so each step eases on from where the last one left the turn.
            if (IsFacingTheRun)
                Node.StopTweens();
            ShowWalk();
        }
        else if (wasWalking || rig.Player.Current == stance.moveFastStr1)
        {
            // The second case is a stick that was let go during a pause.
            MoveStickDisActive();
            StandByShoot();
        }
        mRigibody.Velocity = axes * GetMoveSpeed() * (mShootStick.isActive ? 1 - m_CurWeaponData.MoveMole : 1) * moveSpdMole;
    }

    void MoveStickActive()
    {
        if (!IsRunning)
            return;

        WidenView();
        UpdateMove();
    }

    void MoveStickDrag(Vector2 dir) => UpdateMove();

    void MoveStickDisActive()
    {
        if (!IsRunning)
            return;

        BattleCamera.strechNear(0, ViewStretchRate);
        mRigibody.Velocity = default;
        if (!mShootStick.isActive)
            StandBy();
    }

    void UpdateMove()
    {
        if (!Global.IsBattleRunning || !mMoveStick.isActive)
        {
            mRigibody.Velocity = default;
            return;
        }

        moveAngel = Angle.Of(mMoveStick.m_dir);
        mRigibody.Velocity = StickVelocity;
        ShowWalk();
    }

    void ShowWalk()
    {
        if (mShootStick.isActive)
        {
            mShootStickDisTime = 0;
            if (Math.Abs(moveAngel - shootAngle) is >= SidleFrom and <= SidleTo)
                SlideMove();
            else
                MoveSlow();
            return;
        }

        MoveFast();
        if (IsFacingTheRun)
        {
            Node.FinishTweens();
            Node.RotateTo(moveAngel - 90, TurnSeconds);
        }
    }

    /// <summary>A runner keeps the aim for a moment after the last shot, then turns to where the run goes.</summary>
    void CountTimeSinceShooting()
    {
        if (mShootStick.isActive)
        {
            mShootStickDisTime = 0;
        }
        else if (mShootStickDisTime < AimLingerSeconds && m_curAnimaidx == ROLE_ANIMATION_IDX.ROLE_ANIMATION_IDX_FASTMOVE)
        {
            mShootStickDisTime += Clock.Delta;
            if (mShootStickDisTime >= AimLingerSeconds)
                Node.RotateTo(moveAngel - 90, TurnBackSeconds);
        }
    }

    static void WidenView() => BattleCamera.strechFar(RunningViewWidening, ViewStretchRate);
}
