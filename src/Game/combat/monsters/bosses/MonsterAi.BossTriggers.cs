public sealed partial class MonsterAi
{
    /// <summary>The event of the health band that the boss is in, and the seconds until it next runs.</summary>
    BossEventData? mHpAreaEvent;
    float delayTime;

    void ArmTimeEvents()
    {
        foreach (var data in monsterDataLogic.eventList)
        {
            if (data.trigger == BossEventTrigger.Time)
                CallBackDelay(data.appearTime, () => excuteEvent(data));
        }
    }

    /// <summary>One hit sets off at most one event.</summary>
    void CheckHpEvents()
    {
        var percent = (int)(monsterDataLogic.GetCurHp() / monsterDataLogic.GetMaxHp() * 100);
        if (mCurBossEvent is { trigger: BossEventTrigger.HpArea } running && !running.BandHolds(percent))
            running.isCmpt = true;

        // The scan below stops at the first event that the hit sets off, which may come before the band that repeats.
        if (mHpAreaEvent is { } waiting && percent < waiting.minHp)
            waiting.isCmpt = true;

        var events = monsterDataLogic.eventList;
        for (var i = 0; i < events.Count; i++)
        {
            if (!events[i].isCmpt && Trigger(events[i], percent))
                return;
        }
    }

    /// <returns>Whether so much health sets the event off.</returns>
    bool Trigger(BossEventData data, int percent)
    {
        switch (data.trigger)
        {
            case BossEventTrigger.Hp when percent <= data.hp:
                excuteEvent(data);
                return true;
            case BossEventTrigger.HpArea when data.BandHolds(percent) && data != mCurBossEvent && data != mHpAreaEvent:
                (mHpAreaEvent, delayTime) = (data, data.delayTime);
                return true;
            case BossEventTrigger.HpArea when percent < data.minHp:
                data.isCmpt = true;
                return false;
            default:
                return false;
        }
    }

    void RepeatHpAreaEvent()
    {
        var band = mHpAreaEvent;
        if (band is null || band.isCmpt || (delayTime -= Clock.Delta) > 0)
            return;

        delayTime = band.delayTime;
        excuteEvent(band);
    }
}
