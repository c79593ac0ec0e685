/*
 * Moves or scales one widget of a view in when it opens and out when it closes, while the backdrop
 * behind it fades. At the first run PrepareEntry puts the widget out of sight, and initViewFinish
 * brings it back a frame later. Closing goes through showExitAnimation, whose callback destroys
 * the view and so must run with or without a tween. The static fadeOut methods are separate and
 * fade a whole node tree.
 */
namespace qel.UI;

public enum viewTweenType
{
    viewTweenType_none = -1,
    viewTweenType_upTodown = 0,

    /// <summary>Scale.</summary>
    viewTweenType_sale = 1,
    viewTweenType_lTor = 2,
    viewTweenType_rTol = 3,
    viewTweenType_max = 4,
}

public partial class BaseUI
{
    private const float TweenSeconds = 0.5f;

    public bool m_initTweenCmpt;
    public Node? m_tweenTransform;
    public viewTweenType m_tweenType = viewTweenType.viewTweenType_none;
    public bool m_exitWithTweener;
    /// <summary>
    /// Filled by PrepareEntry before it makes the backdrop transparent; the entry fade returns to
    /// this alpha.
    /// </summary>
    public Color panelSrcColor = Color.Clear;
    public Action? m_initTweenerCallback;

    private Image? Backdrop => m_Canvas.Live()?.Node.Find("Panel").Live()?.TryGet<Image>();

    /// <summary>From the tweened widget's place in the template to where it waits out of sight.</summary>
    private Vector3 Offstage => m_tweenType switch
    {
        viewTweenType.viewTweenType_upTodown => new Vector3(0, 2 * Screen.Height / 3, 0),
        viewTweenType.viewTweenType_lTor => new Vector3(-Screen.Width / 2, 0, 0),
        viewTweenType.viewTweenType_rTol => new Vector3(Screen.Width / 2, 0, 0),
        _ => Vector3.Zero,
    };

    public virtual IEnumerable<Wait> initViewFinish()
    {
        // OnFirstRun starts this task before it calls PrepareEntry, so the frame's wait lets the
        // widget be moved away and the backdrop's colour be saved first.
        yield return Wait.Frame;
        if (m_tweenTransform != null)
        {
            m_initTweenCmpt = false;
            StartTween(m_tweenTransform, entering: true)?.OnComplete(() =>
            {
                m_initTweenCmpt = true;
                m_initTweenerCallback?.Invoke();
            });
            // This runs even when the type gives no tween, because PrepareEntry has hidden the
            // backdrop in that case too.
            Backdrop.Live()?.TweenFade(panelSrcColor.A, TweenSeconds);
        }
    }

    public virtual void showExitAnimation(Action? exitTweenCallback)
    {
        // StartTween comes last because calling it already sets the widget moving. A view closed
        // before its entry has finished skips the tween, as the exit is measured from wherever the
        // widget stands.
        if (m_exitWithTweener && m_tweenTransform != null && m_initTweenCmpt && StartTween(m_tweenTransform, entering: false) is { } tween)
        {
            tween.OnComplete(exitTweenCallback);
            Backdrop.Live()?.TweenFade(0, TweenSeconds);
        }
        else
        {
            exitTweenCallback?.Invoke();
        }
    }

    /// <summary>Fades the image, or else the text, of every active node from <paramref name="node"/> down.</summary>
    public static void fadeOut(float t, Node node) => FadeOut(t, node, _ => false);

    /// <summary>Also deactivates the nodes that have a <typeparamref name="T"/> in place of an image or a text.</summary>
    public static void fadeOut<T>(float t, Node node) where T : class => FadeOut(t, node, each => each.TryGet<T>() is not null);

    private static void FadeOut(float seconds, Node node, Predicate<Node> switchOff)
    {
        // An inactive node ends the walk here, so nothing below it is faded or switched off.
        if (!node.Active)
        {
            return;
        }

        Graphic? graphic = node.TryGet<Image>();
        graphic = graphic == null ? node.TryGet<Text>() : graphic;
        if (graphic != null)
        {
            graphic.TweenFade(0, seconds);
        }
        else if (switchOff(node))
        {
            node.Active = false;
        }

        node.Children.ToList().ForEach(child => FadeOut(seconds, child, switchOff));
    }

    /// <summary>
    /// Reads m_tweenTransform and m_tweenType right after initView, so a view has to set them by
    /// then.
    /// </summary>
    private void PrepareEntry()
    {
        if (m_tweenTransform == null)
        {
            return;
        }

        m_tweenTransform.LocalPosition += Offstage;
        if (m_tweenType == viewTweenType.viewTweenType_sale)
        {
            m_tweenTransform.Scale = Vector3.Zero;
        }

        if (Backdrop.Live() is { } backdrop)
        {
            (panelSrcColor, backdrop.Alpha) = (backdrop.Color, 0);
        }
    }

    private Tween? StartTween(Node widget, bool entering)
    {
        // The move is relative: for left to right on a screen 640 wide, the widget waits at -320,
        // enters by +320 and leaves by -320. Scaling has no offset and is tested first; other
        // types without an offset give null.
        var tween = m_tweenType == viewTweenType.viewTweenType_sale ? widget.TweenScale(entering ? 1 : 0, TweenSeconds)
            : Offstage == Vector3.Zero ? null
            : widget.TweenAnchored(widget.AnchoredPosition + (entering ? -Offstage : Offstage).XY(), TweenSeconds);
        return tween?.Ease(entering ? Ease.OutBack : Ease.InBack);
    }
}
