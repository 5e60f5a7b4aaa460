/// <summary>A one-shot delay that advances only when its owner advances it.</summary>
public sealed class TimeCounter(float delta)
{
    public float mTime;
    public float mDelta = delta;
    public object? mParam;
    /// <summary>
    /// Until Start is called, updateTime does nothing.
    /// </summary>
    public Time_State mState = Time_State.Time_State_none;
    public OnCounterStart? mStartCallback;
    public OnCounterFinish? mFinishCallBack;
    public OnCounterFinishWithParam? mFinishWitParam;
    /// <summary>
    /// Runs after both finish callbacks, unless one of them restarted the counter. TimeCounterList
    /// uses it to queue the counter for reuse.
    /// </summary>
    public OnCounterEnd? mEndCallBack;

    public delegate void OnCounterStart();

    public delegate void OnCounterFinish();

    public delegate void OnCounterFinishWithParam(object? param);

    public delegate void OnCounterEnd(TimeCounter counter);

    public enum Time_State
    {
        Time_State_none = -1,
        Time_State_start = 1,
        Time_State_run,
        Time_State_end,
        Time_State_max,
    }

    public void Start()
    {
        mState = Time_State.Time_State_start;
        mTime = 0;
    }

    /// <summary>
    /// The call that fires the start callback also counts its own step. With a delay of 0.5 and
    /// steps of 0.2, the third call reaches 0.6 and finishes; the surplus is not carried over.
    /// </summary>
    public void updateTime(float dt)
    {
        if (mState == Time_State.Time_State_start)
        {
            mStartCallback?.Invoke();
            mState = Time_State.Time_State_run;
        }
        if (mState != Time_State.Time_State_run)
            return;

        mTime += dt;
        if (mTime < mDelta)
            return;

        // Set before the callbacks, so that a Start made inside one is not overwritten.
        mState = Time_State.Time_State_end;
        mFinishCallBack?.Invoke();
        mFinishWitParam?.Invoke(mParam);

        // A finish callback may have started the counter again.
        if (mState == Time_State.Time_State_end)
            mEndCallBack?.Invoke(this);
    }

    /// <summary>
    /// Not capped at 1: 0.6 of 0.5 gives 1.2.
    /// </summary>
    public float getPregress() => mTime / mDelta;
}
