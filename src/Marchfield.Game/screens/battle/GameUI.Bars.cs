namespace Marchfield.Game;

// The black bars that frame scripted scenes.
public sealed partial class GameUI
{
    private const float BarHeight = 80;
    private const float BarSeconds = 0.5f;

    public Node m_topBanner = null!;
    public Node m_bottomBanner = null!;

    /// <summary>Everyone who waits for the bars to come to rest. The tutorial and an event may both do so.</summary>
    public EdgeEvent? mEdgeEvent;

    public void openBlackEdge(Action? done) => MoveBars(true, done);

    public void closeBlackEdge(Action? done) => MoveBars(false, done);

    private void MoveBars(bool open, Action? done)
    {
        if (done is not null)
        {
            (mEdgeEvent ??= new EdgeEvent()).Add(done);
        }

        if (Global.m_blackEdgeOpen == open && !m_bottomBanner.IsTweening)
        {
            ReleaseBarWaiters();
            return;
        }

        Global.m_blackEdgeOpen = true;

        // The bars would leave scraps of the taller controls showing.
        mViewRoot.KillTweens();
        mViewRoot.TweenAlpha(open ? 0 : 1, BarSeconds);
        Move(m_topBanner);
        Move(m_bottomBanner).OnComplete(() =>
        {
            Global.m_blackEdgeOpen = m_topBanner.Active = m_bottomBanner.Active = open;
            ReleaseBarWaiters();
        });

        Tween Move(Node bar)
        {
            bar.KillTweens();
            bar.Active = true;
            return bar.TweenValue(() => bar.Height, height => bar.Height = height, open ? BarHeight : 0, BarSeconds);
        }
    }

    // Taken first, because a waiter may move the bars again.
    private void ReleaseBarWaiters() => Interlocked.Exchange(ref mEdgeEvent, null)?.Invoke();

    public sealed class EdgeEvent : Signal;
}
