namespace Marchfield.Game;

/// <summary>The panel that slides in from the right and shows the whole board. A press or a drag on it moves the main camera.</summary>
public sealed class MinimapComponent : Component, IPressHandler, IDragHandler
{
    private const float CameraDepth = -20;
    private const float SlideSeconds = 0.5f;
    private const float SlideGap = 2;

    public Node m_minimapCamera = null!;

    /// <summary>The picture of the board.</summary>
    public Node mCanvas = null!;

    /// <summary>A press on the panel is in progress.</summary>
    public bool isSlideing;

    /// <summary>The panel is slid in.</summary>
    public bool isshow;

    /// <summary>The point of the board in the picture's middle.</summary>
    public Vector2 m_cameraOffset;

    private BoardLogic mBoardLogic = null!;

    /// <summary>The largest picture of the board's shape that fits into <paramref name="room"/>.</summary>
    public static Vector2 SizeWithin(Vector2 room, BoardLogic board)
    {
        var shape = board.ViewBounds.Size;
        return shape * Math.Min(room.X / shape.X, room.Y / shape.Y);
    }

    /// <summary>Frames the board, and shrinks the panel to the board's shape.</summary>
    public void init()
    {
        mBoardLogic = Node.FindActive<BoardLogic>()!;
        var bounds = mBoardLogic.ViewBounds;
        m_minimapCamera.Get<Camera>().Size = bounds.Height / 2;
        m_minimapCamera.Position = (m_cameraOffset = bounds.Centre).WithZ(CameraDepth);
        Node.Size += SizeWithin(mCanvas.Size, mBoardLogic) - mCanvas.Size;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = Node.Width + SlideGap };
    }

    public void keyCloseAndOpen()
    {
        if (TeachManager.getCurrentStep() != teach_step.teach_none || Node.IsTweening)
        {
            return;
        }

        isshow = !isshow;
        var direction = isshow ? -1 : 1;
        AudioManager.playAudio(isshow ? "slide_open" : "slide_close");
        Node.TweenAnchoredX(Node.AnchoredPosition.X + (direction * (Node.Width + SlideGap)), SlideSeconds);
        Node.Child("btn_close/arrow").Scale = new Vector3(direction, 1, 1);
    }

    public void OnPointerDown(Vector2 point)
    {
        mBoardLogic.setTouchFuntion(false);
        isSlideing = true;
        OnDrag(point);
    }

    public void OnDrag(Vector2 point)
    {
        if (isSlideing)
        {
            var fromMiddle = (mCanvas.ToLocal(point) - mCanvas.Rect.Centre) / mCanvas.Size;
            MianCamera.mInstance.CameraMove((m_cameraOffset + (fromMiddle * mBoardLogic.ViewBounds.Size)).WithZ(0), null);
        }
    }

    public void OnPointerUp(Vector2 point)
    {
        isSlideing = false;
        mBoardLogic.setTouchFuntion(true);
    }
}
