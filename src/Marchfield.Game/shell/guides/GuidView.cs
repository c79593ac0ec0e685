namespace Marchfield.Game;

/// <summary>Covers a screen but for one control, and points at that.</summary>
public sealed class GuidView : Component, IClickHandler
{
    private const float MoveSeconds = 0.5f;

    public Node mArrow = null!;
    public Text? mDescrib;
    public Node mTxtPanel = null!;
    public Node mClip = null!;

    /// <summary>Frames what the text speaks of: under a clear mask, the hand alone would point at whatever lies in its middle.</summary>
    public Node outline = null!;
    public GuideHighlightMask mMaskPanel = null!;
    public Node? mTarget;
    public Canvas? m_Canvas;

    /// <summary>The hole is still closing in on the target.</summary>
    public bool mUpdateclip;
    public float delatTime = 0.5f;

    /// <summary>Raised by a tap that the mask stops, so that a screen can say what it waits for.</summary>
    public Signal OnBlocked { get; } = new();

    /// <summary>A new guide over everything else on a canvas.</summary>
    public static GuidView Create(Node canvas) => Template.Create("Prefabs/teachPanel", canvas).Get<GuidView>();

    /// <summary>For a target that is still moving, everything stays blocked until <see cref="updateClip"/>.</summary>
    public void setTargetObject(Node obj, Node mCanvas, bool hastweener)
    {
        (m_Canvas, mTarget, mMaskPanel.disTouch) = (mCanvas.TryGet<Canvas>(), obj, true);
        var moving = obj.IsTweening || hastweener;
        mMaskPanel.setClip(mClip, !moving);
        if (!moving)
        {
            CloseIn(obj, 30);
        }
    }

    public void updateClip()
    {
        if (mTarget != null)
        {
            CloseIn(mTarget, 15);
            mMaskPanel.setUpdateClip();
        }
    }

    public void setMaskColor(Color c) => mMaskPanel.Color = c;

    public void setDescrib(string msg, float delay)
    {
        if (mDescrib != null)
        {
            mDescrib.Value = msg;
            (mTxtPanel.Active, mTxtPanel.Scale) = (true, new Vector3(1, 0, 1));
            mTxtPanel.TweenScaleY(1, 0.3f).Delay(delatTime + MoveSeconds + delay + (mUpdateclip ? 0 : MoveSeconds));
        }
    }

    /// <summary>Points at a target at rest, without dimming the screen.</summary>
    public void PointAt(Node target, Node canvas)
    {
        setTargetObject(target, canvas, hastweener: false);
        setMaskColor(Color.Clear);
    }

    /// <summary>The same with a text, unless <paramref name="msg"/> is empty.</summary>
    public void Explain(Node target, Node canvas, string msg, Vector2 textPosition)
    {
        mClip.KillTweens();
        mTxtPanel.KillTweens();
        PointAt(target, canvas);
        setTextPanelPos(textPosition);
        mTxtPanel.Active = msg.Length > 0;
        if (mTxtPanel.Active)
        {
            setDescrib(msg, 0);
        }
    }

    public void setTextPanelPos(Vector2 pos) => mTxtPanel.LocalPosition = pos.WithZ(0);

    /// <summary>The arrow has only one way to move, so this does nothing.</summary>
    public void setArrowAnimation(string anima)
    {
    }

    public void OnPointerClick() => OnBlocked.Invoke();

    public void clipScaleEnd() => (mUpdateclip, mMaskPanel.disTouch) = (false, false);

    protected override void OnWake() => mMaskPanel = Node.Get<GuideHighlightMask>();

    // A resized window moves the target, and a hole left behind would lock the player in.
    protected override void OnUpdate()
    {
        if (mUpdateclip)
        {
            mMaskPanel.setUpdateClip();
        }
        else if (mTarget != null && !mMaskPanel.disTouch && Vector2.Distance(mClip.Position.XY(), mTarget.WorldRect.Centre) > 1)
        {
            var shift = mTarget.WorldRect.Centre.WithZ(0) - mClip.Position;
            mClip.Position += shift;
            mArrow.Position += shift;
        }

        outline.Active = mTxtPanel.Active && !mMaskPanel.disTouch;
        (outline.Position, outline.Size) = (mClip.Position, mClip.Size * mClip.Scale.XY());
    }

    private void CloseIn(Node target, float startFactor)
    {
        Canvas.Arrange(m_Canvas.Live()?.Node.Live() ?? target);
        var scale = (target.Size / mClip.Size).WithZ(1);
        mClip.Position = target.WorldRect.Centre.WithZ(0);
        mClip.Scale = scale * startFactor;
        mClip.TweenScale(scale, MoveSeconds).Delay(delatTime).OnComplete(clipScaleEnd);
        mUpdateclip = true;
        mArrow.Active = true;
        mArrow.TweenLocalMove(mClip.LocalPosition, MoveSeconds).Delay(delatTime);
    }
}
