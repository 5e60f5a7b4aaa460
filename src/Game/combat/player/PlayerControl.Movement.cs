// Walking by stick or keys, and facing the way one runs.
public sealed partial class PlayerControl
{
    const float StickSpeedWhileShooting = 0.7f;
    const float SidleFrom = 45, SidleTo = 90;
    const float AimLingerSeconds = 0.5f, TurnBackSeconds = 0.2f, TurnSeconds = 0.1f;
    const float RunningViewWidening = 5, ViewStretchRate = 1;

    /// <summary>
    /// How far the soldier steps aside, at most, to get round the end or corner of what he walks into head-on. It lets him
    /// round a post, a pillar or a sandbag end from any point of it, and a stall's corner near it, but not a long wall.
    /// </summary>
    const float SlipReach = 0.8f, SlipStep = 0.05f;

    /// <summary>Below this share of the speed left along what he walks into, he is taken to meet it head-on.</summary>
    const float HeadOnSlide = 0.35f;

    /// <summary>The gap within which a wall counts as touched, and how far ahead the way must be open after a sidestep.</summary>
    const float Touch = 0.02f, Lookahead = 0.1f;

    readonly List<Collider> walls = [];
    float bodyRadius;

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

    /// <summary>
    /// Walking straight into something leaves no speed to slide along it, so the soldier would stand still against the end of
    /// a sandbag wall or the corner of a stall. Instead he steps aside, the shorter way round, as far as that opens the way.
    /// </summary>
    Vector2 SlipRound(Vector2 velocity)
    {
        var speed = velocity.Length();
        if (speed == 0)
            return velocity;

        var (at, ahead) = (Node.WorldPosition, velocity / speed);
        FindWallsNear(at, bodyRadius + SlipReach + Lookahead);
        if (BlockingPoint(at, ahead) is not { } blocking || blocking == at)
            return velocity;

        var normal = Vector2.Normalize(at - blocking);
        var slide = ahead - Vector2.Dot(ahead, normal) * normal;
        if (slide.Length() >= HeadOnSlide)
            return velocity;

        var across = new Vector2(-normal.Y, normal.X);
        var first = Vector2.Dot(slide, across) < 0 ? -1 : 1;
        var (open, openOther) = (true, true);
        for (var step = SlipStep; step <= SlipReach + SlipStep / 2 && (open || openOther); step += SlipStep)
        {
            if (open && WayRound(at + across * first * step, ahead, ref open))
                return across * first * speed;
            if (openOther && WayRound(at - across * first * step, ahead, ref openOther))
                return -across * first * speed;
        }
        return velocity;
    }

    /// <summary>Whether the way on is open from a sidestep; a sidestep that runs into something closes that side.</summary>
    bool WayRound(Vector2 spot, Vector2 ahead, ref bool open)
    {
        open = !Overlaps(spot, bodyRadius - Touch);
        return open && !Overlaps(spot + ahead * Lookahead, bodyRadius - Touch);
    }

    void FindWallsNear(Vector2 at, float reach)
    {
        Physics.Overlap(at, reach, LayerMask.All, walls);
        var own = Node.Layer;
        for (var i = walls.Count - 1; i >= 0; i--)
        {
            if (walls[i] is { IsTrigger: true } or { Body: not null } || !Physics.LayersMeet(own, walls[i].Layer))
                walls.RemoveAt(i);
        }
    }

    /// <summary>The nearest point of a wall that the soldier touches on the side he walks to.</summary>
    Vector2? BlockingPoint(Vector2 at, Vector2 ahead)
    {
        Vector2? nearest = null;
        var least = bodyRadius + Touch;
        foreach (var wall in walls)
        {
            var point = wall.ClosestPoint(at);
            if (Vector2.Distance(point, at) is var distance && distance < least && Vector2.Dot(point - at, ahead) >= 0)
                (nearest, least) = (point, distance);
        }
        return nearest;
    }

    bool Overlaps(Vector2 spot, float radius)
    {
        foreach (var wall in walls)
        {
            if (Vector2.Distance(wall.ClosestPoint(spot), spot) < radius)
                return true;
        }
        return false;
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
