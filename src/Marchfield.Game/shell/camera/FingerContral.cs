/*
 * Turns pointer, touch and wheel input into moves and zooms of the main camera. While mEnable is
 * set, each update runs Follow, which takes a press on to a pan or a pinch; a pan released in
 * motion leaves m_dir and m_smooth for Glide to play out. Steps go through Move and sizes through
 * Zoom, and both end in the revisesPos call on MianCamera. OnFirstRun has to find the camera
 * before the first update.
 */
namespace Marchfield.Game;

public sealed class CameraSizeChanged : Signal<float>;

/// <summary>Lets the player look around the board: a drag pans and glides on, the wheel or two fingers zoom.</summary>
public sealed class FingerContral : Component
{
    /// <summary>A press that moves this far, in reference pixels, pans and selects nothing.</summary>
    public const float DragThreshold = 15;
    private const float ZoomPerNotch = 0.9f;
    private const float GlideFrame = 1 / 60f;
    private const float LongestRest = 0.08f;

    public static bool mEnable = true;

    public readonly CameraSizeChanged mOnCameraSizeChanged = new();
    /// <summary>
    /// Negative, so the camera moves against the drag and the board goes with the finger.
    /// </summary>
    public float speed = -0.01f;
    public float m_smoothDelta = 0.5f;
    private Camera m_camera = null!;
    private MianCamera m_mc = null!;
    private float m_cameraSize;
    private Vector2 m_oldPosition1;
    private Vector2 m_oldPosition2;
    /// <summary>
    /// Glide step for one GlideFrame: a step made in 1/30 second is halved, while one from a frame
    /// shorter than 1/60 is not scaled up.
    /// </summary>
    private Vector2 m_dir;
    private bool m_smooth;
    /// <summary>
    /// Has two uses: during a pan the time without movement, after release the time spent gliding.
    /// </summary>
    private float m_smoothTime;
    private Gesture gesture;

    private enum Gesture
    {
        None,
        Pressing,
        Panning,
        Pinching,
    }

    public float MaxOrthographicSize { get; set; } = 4.5f;

    public float MinOrthographicSize { get; set; } = 2.2f;

    /// <summary>A view larger than the board could not be panned at all, so the board and the window's shape cap the zoom.</summary>
    private float LargestSize => m_mc.Edges.Size is { X: > 0, Y: > 0 } board
        ? Math.Min(MaxOrthographicSize, 0.4995f * Math.Min(board.Y, board.X * Screen.Height / Screen.Width))
        : MaxOrthographicSize;

    public static void setEnable(bool enable) => mEnable = enable;

    public static bool IsTouchedUI() => Input.IsOverUI;

    public void addOnCameraSizeChangedCallback(Action<float> callback) => mOnCameraSizeChanged.Add(callback);

    public void removeOnCameraSizeChangedCallback(Action<float> callback) => mOnCameraSizeChanged.Remove(callback);

    // A battle that was left in the middle of its tutorial has switched the control off.
    protected override void OnWake() => mEnable = true;

    protected override void OnFirstRun()
    {
        m_camera = Camera.Main;
        (m_cameraSize, m_mc) = (m_camera.Size, m_camera.Node.Get<MianCamera>());
    }

    protected override void OnUpdate()
    {
        if (mEnable)
        {
            Follow();
        }
        else
        {
            (gesture, m_smooth) = (Gesture.None, false);
        }

        // The window may have changed its shape.
        if (m_mc.Edges.Width > 0)
        {
            // Passing the present size back applies the limits again, even while mEnable is false.
            Zoom(m_camera.Size);
        }
    }

    private void Follow()
    {
        // A press that begins on the UI starts no gesture, so dragging off a button does not pan.
        gesture = !Input.Held ? Gesture.None : Input.Pressed && !IsTouchedUI() ? Gesture.Pressing : gesture;
        // When one finger of a pinch lifts, the gesture stays Pinching, so the other finger does
        // not pan until a new press.
        if (gesture != Gesture.None && Input.Touches is [var first, var second])
        {
            Pinch(first, second);
        }
        else if (gesture == Gesture.Pressing && Vector2.Distance(Input.Position, Input.PressPosition) >= DragThreshold)
        {
            gesture = Gesture.Panning;
            // The first step covers the whole way from the press, so the distance used up by the
            // threshold is not lost.
            Pan(Input.Position - Input.PressPosition);
        }
        else if (gesture == Gesture.Panning)
        {
            Pan(Input.Delta);
        }
        else if (gesture == Gesture.None && m_smooth)
        {
            Glide();
        }

        if (Input.Wheel != 0 && !IsTouchedUI())
        {
            ZoomAtPointer(m_camera.Size * MathF.Pow(ZoomPerNotch, Input.Wheel));
        }
    }

    private void Pan(Vector2 pixels)
    {
        if (pixels == Vector2.Zero)
        {
            // A hand that has come to rest throws nothing.
            m_smooth &= (m_smoothTime += FrameTime.Delta) < LongestRest;
        }
        else if (!m_mc.isCameraRenderContinuesMaxSize())
        {
            // Scaled by view size and screen height, so a drag moves the board equally far on
            // screen at any zoom or resolution.
            var scale = speed * m_camera.Size / ConstantData.m_targetCarmerSize * Screen.ReferenceHeight / Screen.Height;
            Move(pixels * scale);
            (m_dir, m_smooth, m_smoothTime) = (Input.Delta * scale * GlideFrame / Math.Max(FrameTime.Delta, GlideFrame), true, 0);
        }
    }

    private void Glide()
    {
        m_smooth = (m_smoothTime += FrameTime.Delta) < m_smoothDelta;
        if (m_smooth)
        {
            // Fades in a straight line: after 0.25 of 0.5 seconds the step is half of m_dir. The
            // last factor keeps the speed alike at different frame rates.
            Move(m_dir * (m_smoothDelta - m_smoothTime) / m_smoothDelta * (FrameTime.Delta / GlideFrame));
        }
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        if (gesture != Gesture.Pinching)
        {
            (gesture, m_smooth, m_oldPosition1, m_oldPosition2, m_cameraSize) = (Gesture.Pinching, false, first, second, m_camera.Size);
        }

        // Measured from the start of the pinch: fingers going from 200 to 400 pixels apart turn
        // size 4 into 2, which Zoom raises to 2.2. The floor of 1 prevents a division by zero.
        Zoom(m_cameraSize * Vector2.Distance(m_oldPosition1, m_oldPosition2) / Math.Max(1, Vector2.Distance(first, second)));
    }

    private void ZoomAtPointer(float size)
    {
        // The world point under the pointer is taken before and after the zoom, and the difference
        // moved back, so that spot stays put as far as revisesPos allows.
        var held = m_camera.ScreenToWorld(Input.Position);
        Zoom(size);
        Move((held - m_camera.ScreenToWorld(Input.Position)).XY());
    }

    private void Zoom(float size)
    {
        // The cap is applied last and wins over the minimum on a small board. A 12 by 8 board in a
        // 1600 by 900 window gives 0.4995 × 6.75, about 3.37.
        size = Math.Min(Math.Max(size, MinOrthographicSize), LargestSize);
        if (size != m_camera.Size)
        {
            // Raised on a real change only, since OnUpdate comes through here too; the camera has
            // its new size before listeners run.
            mOnCameraSizeChanged.Invoke(m_camera.Size = size);
        }

        m_mc.revisesPos();
    }

    private void Move(Vector2 step)
    {
        m_camera.Node.Position += step.WithZ(0);
        m_mc.revisesPos();
    }

    private static void ResetStatics() => mEnable = true;
}
