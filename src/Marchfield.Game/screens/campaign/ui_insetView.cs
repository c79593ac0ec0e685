/*
 * Plays the frames of a story in a loop of tweens and timed waits. OnFirstRun loads frame 0 and
 * calls startAnim, whose background fade leads to insetImgAnim; that fades the frame in and starts
 * delayChangeInset, which waits, fades out, loads the next frame and begins again. The last frame
 * stays until keySkip folds the bars and raises closeEvent. m_curState tells Turn whether a key
 * should change the frame or hurry a running fade, and skipped shuts out keys once the story is
 * closing.
 */
namespace Marchfield.Game;

/// <summary>Plays a picture story like a film. It does not close itself: that is for the listener of its "closeEvent".</summary>
public sealed class ui_insetView : BaseUI
{
    private const float BarHeight = 80;
    private const float FadeInSeconds = 0.8f;
    private const float FadeOutSeconds = 0.5f;
    private const float ShowSeconds = 3;
    private const float PauseSeconds = 0.1f;

    public readonly CloseEvent closeEvent = new();
    public InsetGroupData mCurGroup = null!;
    public int mInsetFrameIdx = -1;
    public INSET_STATE m_curState = INSET_STATE.STATE_NORMAL;
    public Node m_topBanner = null!;
    public Node m_bottomBanner = null!;
    public Image m_blackImg = null!;
    public Image m_insetBgImg = null!;
    public Image m_insetImg = null!;
    public Text m_desTxt = null!;
    public Node m_skipBtn = null!;
    public Node m_preBtn = null!;
    public Node m_nextBtn = null!;
    public Node m_finishMark = null!;
    /// <summary>
    /// Cleared by changeInset when a step would pass the last frame; the automatic loop then starts
    /// no further fade.
    /// </summary>
    private bool hasNext = true;
    private bool skipped;

    public enum INSET_STATE
    {
        STATE_NORMAL = -1,
        STATE_FADE_IN = 1,
        STATE_FADE_OUT = 2,
    }

    private int LastFrame => mCurGroup.m_frameList.Count - 1;

    public static ui_insetView showDialog(int insetId, uiParam? param, int viewid)
    {
        var view = (ui_insetView)UIManager.LoadDialg(viewid, param)!;
        view.setInsetId(insetId);
        return view;
    }

    /// <summary>The caller must name the story with <see cref="setInsetId"/> in the same frame.</summary>
    public static new ui_insetView showView(int viewid) => (ui_insetView)UIManager.loadView(viewid, null)!;

    /// <summary>
    /// Index -1 makes the first step forward land on frame 0. It must run before OnFirstRun, which
    /// reads mCurGroup.
    /// </summary>
    public void setInsetId(int insetId) => (mCurGroup, mInsetFrameIdx) = (GameConfigData.mInsetData[insetId], -1);

    public void changeInset(bool add)
    {
        // Stepping back stops at frame 0. With five frames, a step forward from index 4 gives 5,
        // which is beyond LastFrame, so the index stays 4 and hasNext turns false.
        var index = add ? mInsetFrameIdx + 1 : Math.Max(mInsetFrameIdx - 1, 0);
        if (index > LastFrame)
        {
            (hasNext, mInsetFrameIdx) = (false, LastFrame);
            return;
        }

        mInsetFrameIdx = index;
        m_preBtn.Active = index > 0;
        // A story of a single frame shows no finish mark and keeps its next button, since index 0
        // is excluded.
        m_finishMark.Active = index > 0 && index == LastFrame;
        m_nextBtn.Active = !m_finishMark.Active;
        var frame = mCurGroup.m_frameList[index];
        // An empty path keeps the picture of the frame shown before, so several texts can share
        // one picture; an empty text likewise keeps the old words.
        m_insetImg.Sprite = frame.m_imgPath.Length > 0 ? Sprite.Load(frame.m_imgPath) : m_insetImg.Sprite;
        m_desTxt.Value = frame.m_des.Length > 0 ? frame.m_des : m_desTxt.Value;
    }

    public void startAnim()
    {
        m_blackImg.Alpha = m_insetBgImg.Alpha = m_insetImg.Alpha = m_desTxt.Alpha = 0;
        MoveBars(0, BarHeight);
        m_blackImg.TweenFade(0.5f, 0.5f);
        // The first frame begins to appear after 0.8 + 0.1 = 0.9 seconds, once the background is
        // in place.
        m_insetBgImg.TweenFade(1, FadeInSeconds).OnComplete(() => Delay(PauseSeconds, insetImgAnim));
        foreach (var button in (Node[])[m_skipBtn, m_preBtn, m_nextBtn])
        {
            button.Alpha = 0;
            button.TweenAlpha(1, FadeInSeconds);
        }
    }

    /// <summary>Fades the frame in.</summary>
    public void insetImgAnim()
    {
        m_insetImg.Alpha = m_desTxt.Alpha = 0;
        m_curState = INSET_STATE.STATE_FADE_IN;
        FadeFrame(1, FadeInSeconds).OnComplete(() =>
        {
            m_curState = INSET_STATE.STATE_NORMAL;
            StartTask(delayChangeInset());
        });
    }

    public IEnumerable<Wait> delayChangeInset()
    {
        yield return Wait.Seconds(ShowSeconds);
        // The index is read after the wait, so pages turned by key in those three seconds count.
        // The state is set before the fade starts, so that a key pressed during it hurries the
        // fade.
        m_curState = mInsetFrameIdx < LastFrame ? INSET_STATE.STATE_FADE_OUT : INSET_STATE.STATE_NORMAL;
        if (mInsetFrameIdx < LastFrame)
        {
            FadeFrame(0, FadeOutSeconds).OnComplete(() =>
            {
                changeInset(add: true);
                if (hasNext)
                {
                    Delay(PauseSeconds, insetImgAnim);
                }
            });
        }
    }

    public void keyNext() => Turn(forward: true);

    public void keyPre() => Turn(forward: false);

    public void keySkip()
    {
        if (skipped)
        {
            return;
        }

        // A story that played on would bring its buttons back.
        skipped = true;
        StopTasks();
        // The tweens of the background and the text carry the completion steps that lead to the
        // next fade, so they must end along with the tasks.
        Array.ForEach<Drawable>([m_insetBgImg, m_insetImg, m_desTxt], part => part.KillTweens());
        // Listeners hear of the close only after the bars have shrunk from 80 to 0, half a second
        // later. The skipped flag keeps a second press from raising the event again.
        MoveBars(BarHeight, 0).OnComplete(() =>
        {
            Array.ForEach([m_insetImg.Node, m_desTxt.Node, m_preBtn, m_nextBtn, m_skipBtn, m_finishMark], part => part.Active = false);
            closeEvent.Invoke();
        });
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        closeEvent.AddFrom(m_paramSession, "closeEvent");
        // Loads the first frame and sets which buttons are active before startAnim makes them
        // transparent and fades them in.
        changeInset(add: true);
        startAnim();
    }

    /// <summary>
    /// Between fades this changes the frame at once. During a fade the direction is not used: the
    /// picture and text jump to the fade's end, and a fade-out is followed by the fade-in state,
    /// because the next frame is due.
    /// </summary>
    private void Turn(bool forward)
    {
        if (skipped)
        {
            return;
        }

        if (m_curState == INSET_STATE.STATE_NORMAL)
        {
            changeInset(forward);
            return;
        }

        m_insetImg.KillTweens(complete: true);
        m_desTxt.KillTweens(complete: true);
        m_curState = m_curState == INSET_STATE.STATE_FADE_OUT ? INSET_STATE.STATE_FADE_IN : INSET_STATE.STATE_NORMAL;
    }

    /// <summary>
    /// Both tweens last equally long, and only the text's is returned, so a caller's completion
    /// step runs once per fade rather than twice.
    /// </summary>
    private Tween FadeFrame(float alpha, float seconds)
    {
        m_insetImg.TweenFade(alpha, seconds);
        return m_desTxt.TweenFade(alpha, seconds);
    }

    /// <summary>
    /// Sets the starting height outright, so the move does not depend on where the bars stood. The
    /// bottom bar's tween stands for both, as they take the same half second.
    /// </summary>
    private Tween MoveBars(float fromHeight, float toHeight)
    {
        Move(m_topBanner);
        return Move(m_bottomBanner);

        Tween Move(Node bar)
        {
            bar.Height = fromHeight;
            return bar.TweenValue(() => bar.Height, height => bar.Height = height, toHeight, 0.5f);
        }
    }
}
