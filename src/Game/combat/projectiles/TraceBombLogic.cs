/// <summary>The homing grenade. Its damage falls off from the centre.</summary>
public sealed class TraceBombLogic : Grenade
{
    /// <summary>
    /// With the default fuse of 5, the grenade flies freely for its first second and homes during
    /// the remaining 4.
    /// </summary>
    const float HomingFuseLeft = 4, HomingReach = 3, HomingSeconds = 1;
    const float CountdownSeconds = 1;
    /// <summary>
    /// At 1.5 units a monster takes 1500 - 700 = 800; from about 3.2 units on, the damage is 0.
    /// </summary>
    const float CentreDamage = 1500, DamageLostPerUnit = 700 / 1.5f;

    /// <summary>The fuse, in seconds.</summary>
    public float mDelta = 5;
    public float AutoTraceRange = 5;

    MonsterAi? mTargetEnemy;

    protected override void OnFrame()
    {
        BurnFuse(ref mDelta);
        // Checked after the fuse, which may trigger the grenade in this very frame. A new move
        // would then drag the halted blast along.
        if (m_IsTrigged || mDelta > HomingFuseLeft)
            return;

        if (mTargetEnemy is { IsLive: true })
            Node.MoveToWorld(mTargetEnemy.Node.WorldPosition, HomingSeconds);
        else
            FindMinDisTarget();
    }

    protected override void OnTriggered(bool byContact) => PlayBlast(Rig, "bomb", startAt: byContact ? CountdownSeconds : 0);

    protected override void bombEvent(string name)
    {
        if (name != "attacking")
            return;

        foreach (var monster in Area.mAis)
        {
            var distance = Vector2.Distance(monster.Node.WorldPosition, Node.WorldPosition);
            monster.excuteDamageWithDelay(Math.Max(0, CentreDamage - DamageLostPerUnit * distance), 0, default);
        }
    }

    /// <summary>
    /// The smaller range wins: the default 5 is cut to 3.
    /// </summary>
    void FindMinDisTarget() => mTargetEnemy = Targeting.Nearest(Node.WorldPosition, Math.Min(AutoTraceRange, HomingReach));
}
