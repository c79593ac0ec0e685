namespace qel.UI;

/// <summary>The base of every screen and dialog. It sits on the root of the view's template, at or above its canvas.</summary>
public partial class BaseUI : Component
{
    public uiParam? m_paramSession;
    public Canvas m_Canvas = null!;
    public UIManager? m_manager;
    public int m_uiType;
    public bool m_hasFocus;
    public RenderMode canvasRenderMode;
    public readonly UIExitEvent m_exitListener = new();

    public uiParam? ParamSession { get => m_paramSession; set => m_paramSession = value; }

    public UIManager setManager { set => m_manager = value; }

    /// <summary>The view has left the stack and only waits for its exit tween or the end of the frame.</summary>
    public bool IsClosing { get; private set; }

    public bool IsFocusView
    {
        get => m_hasFocus;
        set
        {
            if (value)
            {
                requestFocus();
                return;
            }

            m_hasFocus = false;
            onDisAppear();
        }
    }

    /// <summary>Opens the view with this id as the screen. A view whose callers need its own type declares its own.</summary>
    public static BaseUI? showView(int viewid) => UIManager.loadView(viewid, null);

    /// <summary>Opens the view with this id as a dialog over the screen.</summary>
    public static BaseUI? showDialog(int viewid) => UIManager.LoadDialg(viewid);

    /// <summary>Opens the view with this id as a dialog over the screen, with what it reads at its first run.</summary>
    public static BaseUI? showDialog(uiParam? param, int viewid) => UIManager.LoadDialg(viewid, param);

    public virtual void setSortOrder(int orderId) => m_Canvas.Live()?.SortingOrder = orderId;

    public int getSortOrder() => m_Canvas.SortingOrder;

    /// <summary>Reads the parameters and fills the widgets, at the view's first run.</summary>
    public virtual void initView(uiParam? param)
    {
    }

    public virtual void onDisAppear()
    {
    }

    /// <summary>Also called on opening, before <see cref="initView"/>.</summary>
    public virtual void onReAppear()
    {
    }

    public void requestFocus()
    {
        if (m_hasFocus)
        {
            return;
        }

        m_manager.Live()?.setToTop(this);
        m_hasFocus = true;
        m_Canvas = m_Canvas.Live() ?? Node.InSubtree<Canvas>().FirstOrDefault(canvas => canvas.Node.ActiveInHierarchy)!;
        onReAppear();
    }

    /// <summary>The listener runs when the view is destroyed, also by a scene change.</summary>
    public void addExitListener(Action<BaseUI> callback) => m_exitListener.Add(callback);

    public void excuteDelayTime(float delay, Action action) => Delay(delay, action);

    /// <summary>Closes this view; a second call does nothing.</summary>
    public void Close() => UIManager.DestoryView(this);

    // A shield over the whole view, so that no button of a closing dialog can act a second time.
    internal void BeginClosing()
    {
        IsClosing = true;
        if (m_Canvas != null)
        {
            var shield = new Node("closing", m_Canvas.Node);
            shield.FillParent();
            shield.Add(new Image { Color = Color.Clear });
        }
    }

    /// <summary>Listens to the event bus for as long as the view lives.</summary>
    protected void Listen(string key, Action<string, DataBundle?> listener)
    {
        BroadcastCenter.addListener(key, listener);
        addExitListener(_ => BroadcastCenter.removeListener(key, listener));
    }

    protected override void OnFirstRun()
    {
        m_Canvas = Node.InSubtree<Canvas>().FirstOrDefault()!;
        if (m_Canvas != null)
        {
            m_Canvas.RenderMode = canvasRenderMode;
            m_Canvas.SortingOrder = UIManager.m_maxCanvasSortLayer++;
        }

        initView(m_paramSession);
        StartTask(initViewFinish());
        PrepareEntry();
    }

    protected override void OnDestroy() => m_exitListener.Invoke(this);

    public sealed class UIExitEvent : Signal<BaseUI>;
}
