/*
 * Steps through a dialogue's frames and reports its end. setCinemaId must run before the first
 * run, because OnFirstRun calls nextCinema to show the opening line. Each tap goes back to
 * nextCinema, which completes a pending line, shows the next one, or calls End. mDoAction links
 * the steps: Show sets it and ActionCompelte clears it once the text is in place.
 */
namespace Marchfield.Game;

public delegate void CinemaEndCallback(int cinemaId);

/// <summary>Plays a dialogue, one speaker's line at a tap.</summary>
public class CinemaView : BaseUI, IPressHandler
{
    public const int mIconHeight = 160;
    private const float OpenSeconds = 0.2f;
    private const float BarHeight = 50;

    public static int m_currentActiveCinemaIdx = -1;

    public CinemaEndCallback? mEndCallBack;
    public Node? mActiveObjAfterEnd;
    public Node mUpRoot = null!;
    public Node mDownRoot = null!;
    public int mCinemaFrameIdx;

    /// <summary>The current line has not been shown yet.</summary>
    public bool mDoAction;
    private Cinema? mCurCinema;
    private Text? tweenerText;

    public static CinemaView showDialog(int cinemaId, int viewid)
    {
        var view = (CinemaView)UIManager.LoadDialg(viewid)!;
        view.setCinemaId(cinemaId);
        return view;
    }

    public static new CinemaView showView(int viewid) => (CinemaView)UIManager.loadView(viewid, null)!;

    /// <summary>
    /// An unknown id leaves no dialogue, so the first nextCinema goes straight to End, which still
    /// reports that id.
    /// </summary>
    public void setCinemaId(int id) =>
        (mCurCinema, mCinemaFrameIdx, mDoAction, m_currentActiveCinemaIdx) = (GameConfigData.mCiname.GetValueOrDefault(id), 0, false, id);

    /// <summary>The dialogue is chosen by <see cref="setCinemaId"/>, so this does nothing.</summary>
    public void initCinema(int cid)
    {
    }

    public void nextCinema()
    {
        if (mDoAction)
        {
            // A tap while the panel is opening finishes this line instead of skipping it. Show
            // sets tweenerText together with mDoAction.
            tweenerText!.KillTweens(complete: true);
        }
        else if (mCurCinema?.mFrames is { } frames && mCinemaFrameIdx < frames.Count)
        {
            // The index moves on as the frame is read: with two frames, the first two steps show 0
            // and 1 and the next one ends the dialogue.
            Show(frames[mCinemaFrameIdx++]);
        }
        else if (!IsClosing)
        {
            // The IsClosing test keeps further taps from ending the dialogue again while it
            // closes.
            End();
        }
    }

    public void ActionCompelte() => mDoAction = false;

    public virtual void OnPointerUp(Vector2 point)
    {
        nextCinema();
        AudioManager.playAudio("Click_normal");
    }

    public virtual void OnPointerDown(Vector2 point)
    {
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (!Global.m_blackEdgeOpen)
        {
            mUpRoot.AnchoredPosition += new Vector2(0, BarHeight);
            mDownRoot.AnchoredPosition -= new Vector2(0, BarHeight);
        }

        nextCinema();
    }

    private void Show(CinameFrame frame)
    {
        mDoAction = true;
        (mUpRoot.Active, mDownRoot.Active) = (frame.mPos == 0, frame.mPos != 0);
        var panel = frame.mPos == 0 ? mUpRoot : mDownRoot;
        var portrait = panel.Get<Image>("Image");
        if ((portrait.Sprite = Sprite.Load(frame.mHeadIcon)) is { } sprite)
        {
            // Fixes the height at 160 and keeps the proportions: a 320 by 200 portrait becomes 256
            // by 160.
            portrait.Node.Size = sprite.Size * (mIconHeight / sprite.Size.Y);
        }

        // The callback below captures this local, so it writes to this frame's panel even if
        // tweenerText has moved on.
        var content = tweenerText = panel.Get<Text>("Text_content");
        (panel.Get<Text>("Text_name").Value, content.Value) = (frame.mName, "");
        panel.Scale = new Vector3(0, 1, 0);
        panel.TweenScaleX(1, OpenSeconds);
        content.TweenSequence().AppendInterval(OpenSeconds).AppendCallback(() => content.Value = frame.mContent).OnComplete(ActionCompelte);
    }

    private void End()
    {
        // A callback may open the next dialogue, which then is the active one.
        var id = Interlocked.Exchange(ref m_currentActiveCinemaIdx, -1);
        // Emptied before the call, so the callback runs once at most.
        Interlocked.Exchange(ref mEndCallBack, null)?.Invoke(id);
        mActiveObjAfterEnd.Live()?.Active = true;
        Close();
    }

    private static void ResetStatics() => m_currentActiveCinemaIdx = -1;
}
