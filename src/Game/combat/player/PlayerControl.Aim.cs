// The shoot stick: manual aim with its assist, and automatic aim.
public sealed partial class PlayerControl
{
    const float AimDegreesPerSecond = 1800;
    const float AssistRange = 3.5f, AssistStepDegrees = 4;
    const int AssistSteps = 7;
    const float m_FindRange = 8, RetargetSeconds = 2;

    /// <summary>The stick's direction in manual aim; in automatic aim the rotation that faces the target.</summary>
    float shootAngle;

    /// <summary>The stick's direction at its last notice; none while a press has not left the dead zone.</summary>
    float? startShootAngle;

    /// <summary>The stick has left its dead zone in this press.</summary>
    bool mcontinuousFire;

    /// <summary>A shot is owed, so that a quick tap fires too.</summary>
    bool mIsrotate;
    float m_FindDelay = RetargetSeconds;
    MonsterAi? m_TargetMonster;
    Tween aimTurn;

    bool IsStickInDeadZone => mShootStick.getLength() <= mShootStick.getPointRadius() / 2;

    /// <summary>The slow guns never fire after the stick is let go, nor sooner than their cooldown allows.</summary>
    bool FiresOnTap => CurWeaponType is not (GUN_TYPE.GUN_TYPE_SANDANG or GUN_TYPE.GUN_TYPE_BAZOOKA);

    void ShootStickActive()
    {
        if (!Global.IsBattleRunning)
            return;

        if (mShootTime <= 0)
            StandByShoot();
        mcontinuousFire = false;
        Node.StopTweens();

        if (!Global.mAutoContral)
        {
            AimByHand();
        }
        else if (m_TargetMonster.Exists())
        {
            shootAngle = RotationToward(m_TargetMonster.Node);
            TurnTo(shootAngle);
            mIsrotate |= FiresOnTap;
        }
    }

    void ShootStickDrag(Vector2 dir)
    {
        if (!Global.IsBattleRunning)
            return;

        StandByShoot();
        if (Global.mAutoContral || !mShootStick.isActive || (IsStickInDeadZone && !mcontinuousFire))
            return;

        shootAngle = Angle.Of(dir);
        mcontinuousFire = true;
        Node.FinishTweens();

        // Turning by the change of the angle keeps the offset that the assist gave.
        if (startShootAngle is { } before)
            Node.Rotation = Angle.Wrap(Node.Rotation + shootAngle - before);
        else
            Node.RotateTo(shootAngle - 90, TurnSeconds);
        startShootAngle = shootAngle;
    }

    void ShootStickDisActive()
    {
        m_BattleUI.afterShoot();
        if (!IsSteered)
            StandBy();
    }

    void AimByHand()
    {
        ingroRdmAngle = true;
        if (IsStickInDeadZone)
        {
            (shootAngle, startShootAngle) = (0, null);
            return;
        }

        startShootAngle = shootAngle = Angle.Of(mShootStick.m_dir);
        mcontinuousFire = true;
        var seconds = TurnTo(AssistedRotation());
        mIsrotate |= FiresOnTap;
        mShootTime = FiresOnTap ? seconds : Math.Max(mShootTime, seconds);
    }

    /// <summary>
    /// Toward the middle of a monster straight ahead, along the stick when anything else but a wall is straight ahead, or else
    /// toward the monster that is fewest degrees off. The rest of the press keeps the offset from the stick, and the middle of
    /// a long barricade can lie far to one side: turning to it would leave every later shot of the press that far off.
    /// </summary>
    float AssistedRotation()
    {
        var alongStick = shootAngle - 90;
        if (GetRayFromRoleToMonster(shootAngle) is { Tag: not "map" } ahead)
            return ahead.Monster is not null ? RotationToward(ahead.Node) : alongStick;

        for (var offset = AssistStepDegrees; offset <= AssistSteps * AssistStepDegrees; offset += AssistStepDegrees)
        {
            if ((AssistedMonsterAt(shootAngle + offset) ?? AssistedMonsterAt(shootAngle - offset)) is { } monster)
                return RotationToward(monster);
        }
        return alongStick;
    }

    Node? AssistedMonsterAt(float angle) => GetRayFromRoleToMonster(angle) is { Monster: { } monster } collider
        && (monster.m_MonsterState != MONSTER_STATE.MONSTER_STATE_SLEEP || monster.Node.Get<MonsterDataLogic>().wanderable)
            ? collider.Node
            : null;

    Collider? GetRayFromRoleToMonster(float angle) =>
        Physics.Ray(Node.WorldPosition, Angle.Direction(angle), AssistRange, mBulletRayMask)?.Collider;

    /// <summary>Starts the turn and tells how many seconds it takes.</summary>
    float TurnTo(float rotation)
    {
        var degrees = Math.Abs(Angle.Wrap(Node.Rotation) - rotation);
        var seconds = Math.Max(0, Math.Min(degrees, 360 - degrees)) / AimDegreesPerSecond;
        aimTurn = Node.RotateTo(rotation, seconds);
        return seconds;
    }

    float RotationToward(Node target) => Angle.Facing(target.WorldPosition - Node.WorldPosition);

    /// <summary>
    /// Keeps the target for a while, unless it dies or goes behind a wall. A monster that a wall hides is never taken: the
    /// soldier would empty the magazine into the wall, and with no target he fires the way he faces, at what is in front.
    /// </summary>
    void FindMinDisTarget()
    {
        m_FindDelay += Clock.Delta;
        if (m_TargetMonster is { IsTarget: true } held && m_FindDelay < RetargetSeconds
            && Targeting.InSight(Node.WorldPosition, held.Node.WorldPosition))
            return;

        m_FindDelay = 0;
        m_TargetMonster = Targeting.NearestInSight(Node.WorldPosition, m_FindRange);
        if (m_TargetMonster is not null)
            Node.StopTweens();
    }
}
