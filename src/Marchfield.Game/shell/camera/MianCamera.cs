/*
 * Runs the scene's camera and the game's per-frame chores. OnWake publishes the instance, runs
 * StartUp if needed and hooks up purchases; OnFirstRun then opens the menu view or notes the
 * battle's starting size. OnUpdate counts play time and handles the back key, the shake, the
 * selection frame and pending notices. shake only sets fields, which OnUpdate plays out through
 * Shake.
 */
namespace Marchfield.Game;

/// <summary>The main camera of the menu and of the battle, and with that the game's entry point.</summary>
public sealed partial class MianCamera : Component
{
    private const float BaseShakeDelta = 0.005f;
    private const float FirstShakeFrame = 0.03f;
    private static readonly Vector2 ViewFrameScale = new(4.5f, 4);

    public bool isshakeCamera;
    public float defaultLevel = 3;
    public float shakeLevel = 3;
    public float setShakeTime = 0.2f;
    public float shakeFps = 45;
    public float shakeTime;

    /// <summary>The camera's size when the battle began; negative outside battle.</summary>
    public float scaleStandard = -1;
    private Camera selfCamera = null!;
    private float fps;
    private float frameTime;
    private float shakeDelta;

    public static MianCamera mInstance { get; private set; } = null!;

    public Camera curCamera => selfCamera;

    /// <summary>
    /// The time grows with the level within limits: with the default fields, level 3 lasts 0.2 s, 6
    /// lasts 0.4 s and 9 is cut to 0.5 s.
    /// </summary>
    public void shake(float shakelevel) =>
        (shakeLevel, isshakeCamera, shakeTime) = (shakelevel, true, Math.Clamp(setShakeTime * shakelevel / defaultLevel, 0.2f, 0.5f));

    protected override void OnWake()
    {
        mInstance = this;
        if (!Global.m_initRes)
        {
            StartUp();
        }

        selfCamera = Node.Get<Camera>();
        Purchases.Receiver = PauchesComplete;
        AudioManager.m_defaultPlayer = Node.TryGet<AudioSource>();
    }

    protected override void OnFirstRun()
    {
        ResetShake();
        if (Scenes.Current == Startup.MenuScene)
        {
            UIManager.loadView((int)(Global.m_curSelectCamp == CampType.None ? View_Id.MainView : View_Id.ui_BigMap), null);
        }
        else if (Scenes.Current == Startup.BattleScene)
        {
            scaleStandard = selfCamera.Size;
        }
    }

    protected override void OnUpdate()
    {
        PlayerData.m_playTime += FrameTime.Delta;
        if (Input.BackPressed && !Global.m_showExitDialog && !StandInSheet.IsOpen)
        {
            // Stays set until the dialog's OnDestroy clears it; if no dialog opened, the next
            // press tries again.
            Global.m_showExitDialog = ui_exitGame.showDialog((int)View_Id.ui_exitGame) != null;
        }

        if (isshakeCamera && shakeTime > 0)
        {
            Shake();
        }

        if (scaleStandard >= 0)
        {
            // Scales the frame with the view: 4.5 by 4 at the starting size, 9 by 8 at twice that
            // size.
            Node.Find("select").Live()?.Scale = (ViewFrameScale * selfCamera.Size / scaleStandard).WithZ(1);
        }

        // The open-box test comes first, so a notice is not taken from the queue until it can be
        // shown.
        if (!UIManager.Views.OfType<MsgDialog>().Any() && PlayerNotices.TryTake(out var notice))
        {
            MsgDialog.Tell(notice);
        }
    }

    private void Shake()
    {
        if ((shakeTime -= FrameTime.Delta) <= 0)
        {
            (selfCamera.ViewportOffset, isshakeCamera) = (Vector2.Zero, false);
            ResetShake();
        }
        else if ((frameTime += FrameTime.Delta) > 1 / fps)
        {
            // Offsets change at most fps times a second. FirstShakeFrame exceeds 1/45, so at the
            // default rate a shake moves on its first frame.
            frameTime = 0;
            // At level 3 each axis ranges from -0.005 to just under 0.01.
            selfCamera.ViewportOffset =
                shakeDelta * ((shakeLevel * new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle())) - Vector2.One);
        }
    }

    private void ResetShake() => (frameTime, shakeDelta, shakeTime, fps) = (FirstShakeFrame, BaseShakeDelta, setShakeTime, shakeFps);

    private static void ResetStatics() => mInstance = null!;
}
