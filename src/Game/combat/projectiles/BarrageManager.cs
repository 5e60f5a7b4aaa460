/// <summary>Fires rings of bullets from a point, for the barrage mine. There is one in the battle scene.</summary>
public sealed class BarrageManager : Component
{
    const int BulletsPerSound = 3;

    public static BarrageManager Instance = null!;

    /// <summary>Called with the fire point at the end of every pattern.</summary>
    public Action<Node>? OnComplete;

    string barragePath = Global.Barrage1;
    int m_Num, m_Round;
    float m_Delay, m_RoundDelay;

    /// <summary>Also changes a pattern that is still running.</summary>
    public void SetFireData(string path, int num, float numDelay, int round, float roundDelay) =>
        (barragePath, m_Num, m_Delay, m_Round, m_RoundDelay) = (path, num, numDelay, round, roundDelay);

    /// <summary>The pattern, as a routine for the caller to start. Its first bullet follows the fire point's forward.</summary>
    public IEnumerable<Wait> FirRound(Vector2 creatPoint, Node firePoint)
    {
        var angle = Angle.Of(firePoint.Forward);
        var step = 360 / m_Num;
        for (var ring = 0; ring < m_Round; ring++)
        {
            for (var i = 0; i < m_Num; i++, angle += step)
            {
                if (i % BulletsPerSound == 0)
                    AudioManager.playAudio("battle_itemshoot");
                CreatBullet(Angle.Direction(angle), creatPoint);
                yield return Wait.Seconds(m_Delay);
            }
            yield return Wait.Seconds(m_RoundDelay);
        }
        yield return Wait.NextFrame;
        OnComplete?.Invoke(firePoint);
    }

    public Barrage CreatBullet(Vector2 dir, Vector2 createPosition)
    {
        var bullet = ObjectPool.getInstance().GetPrefab(barragePath).Get<Barrage>();
        (bullet.Node.WorldPosition, bullet.Node.WorldRotation) = (createPosition, Angle.Of(dir));
        (bullet.mDir, bullet.mIsMove) = (dir, true);
        return bullet;
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }
}
