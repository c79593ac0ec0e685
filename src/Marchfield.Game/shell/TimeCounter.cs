/*
 * Counts fed time up to mDelta and then runs the finish callbacks. Start only arms the counter;
 * the owner must keep calling updateTime, which moves it from start to run and, once the time is
 * reached, to Finish. A looping counter arms itself again there.
 */
namespace Marchfield.Game;

/// <summary>A countdown that its owner feeds with the frame time.</summary>
public sealed class TimeCounter(float delta, bool isGameTime)
{
    public float mTime;
    /// <summary>
    /// Game time halves the span: a delta of 10 finishes after 5 units of fed time.
    /// </summary>
    public float mDelta = isGameTime ? delta * 0.5f : delta;
    public object? mParam;
    public Time_State mState = Time_State.Time_State_none;
    public OnCounterStart? mStartCallback;
    public OnCounterFinish? mFinishCallBack;
    public OnCounterFinishWithParam? mFinishWitParam;
    public OnCounterEnd? mEndCallBack;
    public bool mIsLoop;

    public delegate void OnCounterStart();

    public delegate void OnCounterFinish();

    public delegate void OnCounterFinishWithParam(object? param);

    public delegate void OnCounterEnd(TimeCounter counter);

    public enum Time_State
    {
        Time_State_none = -1,
        Time_State_start = 1,
        Time_State_run = 2,
        Time_State_end = 3,
        Time_State_pause = 4,
        Time_State_max = 5,
    }

    public bool Loop { get => mIsLoop; set => mIsLoop = value; }

    public void Start() => (mState, mTime) = (Time_State.Time_State_start, 0);

    public void pause() => mState = Time_State.Time_State_pause;

    /// <summary>
    /// Keeps mTime and skips the start state, so the start callback does not run again.
    /// </summary>
    public void resume() => mState = Time_State.Time_State_run;

    public void stop() => mState = Time_State.Time_State_none;

    public float getPregress() => mTime / mDelta;

    public Time_State getState() => mState;

    /// <summary>
    /// Does not finish the countdown by itself; the next updateTime in the run state notices.
    /// </summary>
    public void addTime(float dt) => mTime += dt;

    public void updateTime(float dt)
    {
        if (mState == Time_State.Time_State_start)
        {
            mStartCallback?.Invoke();
            mState = Time_State.Time_State_run;
        }

        // The call that runs the start callback already counts its dt, unless that callback
        // changed nothing but the state is set to run regardless.
        if (mState == Time_State.Time_State_run && (mTime += dt) >= mDelta)
        {
            Finish();
        }
    }

    // Any callback may change the state, and so calls off what would follow.
    private void Finish()
    {
        mState = Time_State.Time_State_end;
        mFinishCallBack?.Invoke();
        mFinishWitParam?.Invoke(mParam);
        if (mState == Time_State.Time_State_end)
        {
            mEndCallBack?.Invoke(this);
        }

        if (mState == Time_State.Time_State_end && mIsLoop)
        {
            // Resets mTime to zero, so any overshoot is dropped, and the start callback runs again
            // each round.
            Start();
        }
    }
}
