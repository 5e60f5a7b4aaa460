/// <summary>The ordinary grenade and the ice grenade.</summary>
public sealed class BombLogic : Grenade
{
    const float RestSeconds = 0.5f, WarningSeconds = 0.5f;

    /// <summary>The fuse, in seconds.</summary>
    public float m_AutoTriggerDelay = 1;
    public BOMB_TYPE m_BombType = BOMB_TYPE.BOMB_TYPE_NORMAL;

    public enum BOMB_TYPE { BOMB_TYPE_NORMAL = 1, BOMB_TYPE_ICEBOMB }

    bool IsIce => m_BombType == BOMB_TYPE.BOMB_TYPE_ICEBOMB;

    protected override void OnFrame() => BurnFuse(ref m_AutoTriggerDelay);

    /// <summary>
    /// An ordinary grenade blasts at once on contact. When its fuse runs out it first rests and
    /// warns for 0.5 seconds each, so with the default fuse the blast animation starts about 2
    /// seconds after the throw.
    /// </summary>
    protected override void OnTriggered(bool byContact)
    {
        if (IsIce)
            PlayBlast(Rig, "boom");
        else if (byContact)
            PlayBlast(Rig, "animation2");
        else
            StartRoutine(WarnThenBlast());
    }

    protected override void bombEvent(string name)
    {
        if (!Bombs.IsBlast(name))
            return;

        Bombs.Bang();
        // Ice affects the monsters in the area through excuteIceBomb and skips the weapon-based
        // damage of Blast.
        if (IsIce)
            Area.mAis.ForEach(monster => monster.excuteIceBomb());
        else
            Area.Blast();
    }

    IEnumerable<Wait> WarnThenBlast()
    {
        var (m_WarningAnim, m_BoomAnim) = (Node.Get<RigRenderer>("warning"), Node.Get<RigRenderer>("boom"));
        Rig.Play("standby");
        yield return Wait.Seconds(RestSeconds);

        (Rig.Enabled, m_WarningAnim.Enabled) = (false, true);
        m_WarningAnim.Play("warning");
        yield return Wait.Seconds(WarningSeconds);

        (m_WarningAnim.Enabled, m_BoomAnim.Enabled) = (false, true);
        // PlayBlast hooks the cue and completion handlers to the rig it is given, so this second
        // rig now triggers the damage and destroys the node.
        PlayBlast(m_BoomAnim, "1warning");
    }
}
