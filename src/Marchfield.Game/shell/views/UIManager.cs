namespace qel.UI;

public sealed class ViewWillLoad : Signal<int>;

/// <summary>Opens, stacks and closes views by their id. Each scene that shows views has one.</summary>
public sealed partial class UIManager : Component
{
    private const int NoView = -1;

    public static readonly List<ViewLoader> m_onViewLoadDelegate = [];
    public static ViewWillLoad? m_viewWillLoadDelegate;
    public static UIManager? instance;
    public static int next_PrefabView = NoView;
    public static Dictionary<int, ViewData>? m_viewDatas;

    /// <summary>The sort order that the next view to run takes.</summary>
    public static int m_maxCanvasSortLayer;

    public int mNextView = NoView;
    public int mNextDialg = NoView;
    private readonly List<BaseUI> m_views = [];
    private readonly List<Node> m_tuckedRibbons = [];

    /// <summary>Creates the object of a view, or answers null for an id that it cannot make.</summary>
    public delegate Node? ViewLoader(int viewId);

    public static int NextView => instance.Live()?.mNextView ?? NoView;

    /// <summary>The open views, the topmost last.</summary>
    public static IReadOnlyList<BaseUI> Views => instance.Live()?.m_views ?? [];

    public static BaseUI? Top => Views is [.., var top] ? top : null;

    public static void setNextView(int view) => instance.Live()?.mNextView = view;

    public static void setNextDialg(int dialg) => instance.Live()?.mNextDialg = dialg;

    public static Node? GetCurrViewObj() => Top.Live()?.Node;

    public static void addViewLoader(ViewLoader loader) => m_onViewLoadDelegate.Add(loader);

    public static void removeViewLoader(ViewLoader loader) => m_onViewLoadDelegate.Remove(loader);

    public static void setViewWillLoadDelegate(ViewWillLoad? value) => m_viewWillLoadDelegate = value;

    public static Node? loadViewFromViewLoader(int viewid) =>
        m_onViewLoadDelegate.Select(loader => loader(viewid)).FirstOrDefault(node => node != null);

    /// <summary>The resource path of a view's template, or null when the view table gives none.</summary>
    public static string? TemplateOf(int viewId)
    {
        const string Folder = "Resources";
        var path = m_viewDatas?.GetValueOrDefault(viewId)?.m_path ?? "";
        var (folder, extension) = (path.IndexOf(Folder, StringComparison.Ordinal), path.LastIndexOf('.'));
        return folder >= 0 && extension > folder + Folder.Length ? path[(folder + Folder.Length + 1)..extension] : null;
    }

    public Node? InternalViewLoader(int viewId) => TemplateOf(viewId) is { } path ? Template.TryCreate(path) : null;

    public bool isTopView(BaseUI view) => m_views is [.., var top] && top == view;

    public void setToTop(BaseUI bui)
    {
        if (m_views is not [.., var top] || top == bui)
        {
            return;
        }

        if (top.m_hasFocus)
        {
            top.IsFocusView = false;
        }

        if (m_views.Remove(bui))
        {
            m_views.Add(bui);
        }

        ShowOneRibbon();
    }

    public void BroadcaseListener(string broadcastName, DataBundle bundle) =>
        LoadDialg(bundle.getValue("type", 0), bundle.getValue<uiParam?>("param", null));

    protected override void OnWake()
    {
        instance = this;
        if (next_PrefabView != NoView)
        {
            (mNextView, next_PrefabView) = (next_PrefabView, NoView);
        }

        if (m_viewDatas is null)
        {
            GameXmlLoader.ParserViewData(m_viewDatas = []);
            m_onViewLoadDelegate.Insert(0, InternalViewLoader);
        }

        loadView(null);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            (instance, m_maxCanvasSortLayer) = (null, 0);
        }

        // Every view leaves the stack, also one that the scene's end destroyed before the manager.
        while (m_views.Count > 0)
        {
            Pop()!.Node.DestroyNow();
        }
    }

    private BaseUI? Pop()
    {
        var top = m_views.LastOrDefault();
        m_views.Remove(top!);
        ShowOneRibbon();
        return top;
    }

    // Each dialog brings its title ribbon, and over a dimmed dialog the ribbon below would still peek out round the one on top:
    // of a stack, only the view drawn topmost of those with a ribbon shows it. An offer's layer lies over every other view's.
    private void ShowOneRibbon()
    {
        m_tuckedRibbons.ForEach(ribbon => ribbon.Live()?.Active = true);
        m_tuckedRibbons.Clear();
        var covered = false;
        var drawn = m_views.Where(view => view.Live() != null).Index()
            .OrderBy(pair => pair.Item.Node.InSubtree<Canvas>().FirstOrDefault().Live()?.SortingLayer ?? default).ThenBy(pair => pair.Index);
        foreach (var view in drawn.Select(pair => pair.Item).Reverse())
        {
            var ribbons = view.Node.Subtree(activeOnly: true).Where(IsRibbon).ToList();
            if (covered)
            {
                ribbons.ForEach(ribbon => ribbon.Active = false);
                m_tuckedRibbons.AddRange(ribbons);
            }

            covered |= ribbons.Count > 0;
        }
    }

    private static bool IsRibbon(Node node) => node.TryGet<Image>().Live()?.Sprite?.Path.EndsWith("kit/ribbon", StringComparison.Ordinal) == true;

    private static void ResetStatics()
    {
        m_onViewLoadDelegate.Clear();
        (m_viewWillLoadDelegate, instance, next_PrefabView, m_viewDatas, m_maxCanvasSortLayer) = (null, null, NoView, null, 0);
    }
}
