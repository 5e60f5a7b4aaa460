using static MONSTER_ANIMA_STATE;
using static MONSTER_STATE;

public sealed partial class MonsterAi
{
    /// <summary>Seconds between two looks at where the player has gone.</summary>
    const float m_DelayValue = 0.5f;

    const float DefaultShiftSpeed = 15;

    /// <summary>The speed of dashes and knock-backs. The path agent does the walking; only these shifts move the body.</summary>
    internal float m_ShiftValue = DefaultShiftSpeed;

    /// <summary>The shift follows the player.</summary>
    internal bool m_UpdateShiftDir;

    /// <summary>Set during a dash that may leave the walkable area.</summary>
    internal bool isValidPosition;

    float m_DelayTime;
    float m_ShiftTime;
    Vector2 m_ShiftDir;
    float rotateTime;

    bool IsFrozen => m_Rigid.FreezePosition;

    public void LookAt(Vector2 target) => Node.WorldRotation = Angle.Facing(target - Node.WorldPosition);

    public void StartMove()
    {
        if (!IsWalkingPath)
            m_Agent.GoTo(m_Player.Node.WorldPosition);
    }

    public void EndMove() => m_Agent.Stop();

    public void ResetMoveSpeed() => m_Agent.MaxSpeed = IsFrozen ? 0 : monsterDataLogic.GetRunSpeed();

    public void ChangeSpeedToZero() => (m_Rigid.Velocity, m_Agent.MaxSpeed) = (default, 0);

    public void Freeze(bool isFrozen) => (m_Rigid.FreezePosition, m_Animation.Player.TimeScale) = (isFrozen, isFrozen ? 0 : 1);

    /// <summary>Rushes at the place where the player is now.</summary>
    internal void Dash(float seconds) => (m_ShiftTime, m_ShiftDir) = (seconds, ToPlayer);

    /// <summary>Rushes after the player, until <see cref="m_UpdateShiftDir"/> is cleared or the time is up.</summary>
    internal void Pursue(float speed, float seconds)
    {
        (m_ShiftValue, m_UpdateShiftDir) = (speed, true);
        Dash(seconds);
    }

    /// <summary>Keeps facing the player.</summary>
    internal void Turn(float seconds) => rotateTime = seconds;

    /// <summary>Lets it pass through everything, shots included.</summary>
    internal void SetIntangible(bool isIntangible) => (m_CircleCol.Enabled, isValidPosition) = (!isIntangible, isIntangible);

    protected override void OnPhysicsStep()
    {
        if (m_MonsterState == MONSTER_STATE_DETH)
            return;

        m_Rigid.Velocity = m_ShiftTime > 0 ? m_ShiftValue * (m_UpdateShiftDir ? ToPlayer : m_ShiftDir).Normalized() : default;
        m_ShiftTime -= Clock.Delta;
        if (rotateTime > 0)
        {
            rotateTime -= Clock.Delta;
            LookAt(m_Player.Node.WorldPosition);
        }
    }

    void Chase()
    {
        if (m_AnimaIdx is MONSTER_ANIMA_STATE_ATTACK or MONSTER_ANIMA_STATE_CHANGESTATE)
        {
            ChangeSpeedToZero();
            EndMove();
            return;
        }

        ResetMoveSpeed();
        if (m_AnimaIdx == MONSTER_ANIMA_STATE_MOVE && (m_DelayTime -= Clock.Delta) < 0)
        {
            m_DelayTime = m_DelayValue;
            StartMove();
        }
    }

    // One that was pushed or summoned into a wall finds its way back through it.
    void PassWallsWhileOffMap()
    {
        if (m_MonsterState == MONSTER_STATE_ACTIVE && !isValidPosition)
            m_CircleCol.IsTrigger = !m_Agent.Map!.IsWalkable(Node.WorldPosition);
    }

    void ForgetMovement()
    {
        (m_ShiftValue, m_ShiftTime, rotateTime, m_DelayTime) = (DefaultShiftSpeed, 0, 0, 0);
        (m_UpdateShiftDir, m_CircleCol.IsTrigger) = (false, false);
        SetIntangible(false);
    }
}
