/// <summary>
/// The player may set the clock back or forward at any time. A wait never counts from a time ahead of the clock, so it
/// lasts no longer than itself; what is given once a day comes again only on a date later than the last one's.
/// </summary>
public static class WallClock
{
    /// <summary>A wait that began at a time the clock has not reached yet begins now instead.</summary>
    public static void KeepBehind(ref DateTime start)
    {
        if (start > Clock.Now)
            start = Clock.Now;
    }

    /// <summary>Whether today's date is later than that of the stamp. A stamp ahead of the clock makes it no new day.</summary>
    public static bool IsLaterDay(DateTime stamp) => Clock.Now.Date > stamp.Date;

    /// <summary>The stamp, or now if that is later: a day that was reached stays reached when the clock goes back.</summary>
    public static DateTime Latest(DateTime stamp) => stamp > Clock.Now ? stamp : Clock.Now;
}
