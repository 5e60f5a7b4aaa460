using orvel;

public static partial class PlayerData
{
    public static DateTime LastRecoverTime;

    static int m_CurPower;

    /// <summary>The energy that missions cost. Bought energy may stand above the cap.</summary>
    public static int CurPower
    {
        get => m_CurPower;
        set
        {
            m_CurPower = value;
            BroadcastCenter.BoradCast(Global.FRESHRES, null);
        }
    }

    /// <summary>The whole minutes that one point of energy takes to come back.</summary>
    public static int RecoverMinutes => Math.Max(1, (int)(GameConfigData.scatterParam[ScatterType.RecoverTime].val / 60));

    /// <summary>Energy that is bought, won or given back, which may go above the cap.</summary>
    public static void AddPower(int count) => CurPower = Tally.Sum(CurPower, count);

    public static bool IsMaxPower() => CurPower >= Global.GetMaxPower();

    /// <summary>Recovers energy up to the cap and starts the wait for the next point.</summary>
    public static void UpdatePower(int count)
    {
        if (count <= 0 || IsMaxPower())
            return;

        CurPower = Tally.Sum(CurPower, count);
        if (CurPower > Global.GetMaxPower())
            CurPower = Global.GetMaxPower();
        LastRecoverTime = Clock.Now;
    }

    /// <summary>One point once the wait is over, however long ago that was.</summary>
    public static void RecoverPowerIfDue()
    {
        WallClock.KeepBehind(ref LastRecoverTime);
        if (Clock.Now >= LastRecoverTime.AddMinutes(RecoverMinutes))
            UpdatePower(1);
    }

    static void RecoverPowerEarnedAway()
    {
        WallClock.KeepBehind(ref LastRecoverTime);
        var away = Clock.Now - LastRecoverTime;
        if (away.TotalMinutes > RecoverMinutes)
            UpdatePower(Tally.Sum(0, (long)away.TotalMinutes / RecoverMinutes));
    }
}
