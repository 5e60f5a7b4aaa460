/// <summary>
/// The pending delays of one bullet, bomb, monster or player. They wait for as long as it does not advance them.
/// </summary>
public sealed class TimeCounterList
{
    readonly List<TimeCounter> mTimeCounter = [];
    readonly Queue<TimeCounter> mUnsedTimeCunter = new();
    readonly Stack<TimeCounter> spare = new();
    readonly TimeCounter.OnCounterEnd timeEnd;

    public TimeCounterList() => timeEnd = mUnsedTimeCunter.Enqueue;

    /// <summary>The counter is used again once it has ended, so let go of it by then.</summary>
    public TimeCounter CallBackDelay(float dt, TimeCounter.OnCounterFinish? callback)
    {
        var counter = spare.TryPop(out var used) ? used : new TimeCounter(dt) { mEndCallBack = timeEnd };
        counter.mDelta = dt;
        counter.mFinishCallBack = callback;
        counter.Start();
        mTimeCounter.Add(counter);
        return counter;
    }

    public void Remove(TimeCounter counter) => mTimeCounter.Remove(counter);

    /// <summary>A delay that a callback adds is advanced in the same call.</summary>
    public void Advance(float dt)
    {
        for (var i = 0; i < mTimeCounter.Count; i++)
            mTimeCounter[i].updateTime(dt);

        while (mUnsedTimeCunter.TryDequeue(out var ended))
        {
            if (mTimeCounter.Remove(ended))
                spare.Push(ended);
        }
    }

    /// <summary>Drops every pending delay, also from inside a callback.</summary>
    public void Clear() => mTimeCounter.Clear();
}
