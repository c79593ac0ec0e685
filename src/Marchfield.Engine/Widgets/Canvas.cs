namespace Marchfield.Engine;

/// <summary>Overlay canvases lie above all others; the other two modes lie between the world and them.</summary>
public enum RenderMode
{
    Overlay,
    Camera,
    World,
}

/// <summary>
/// The root of a tree of widgets, as large as the screen. Inside another canvas it only matters when it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> All = [];
    private static readonly List<IArranged> Arranging = [];

    public RenderMode RenderMode { get; set; }

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Of two with the same order, the one that woke later lies on top.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    public bool IsRoot => Outer is null;

    internal bool IsOverlay => Outer?.IsOverlay ?? RenderMode == RenderMode.Overlay;

    internal bool IsSortedAlone => OverrideSorting || IsRoot;

    private Canvas? Outer => Node.Parent?.InAncestors<Canvas>();

    /// <summary>Lays out a subtree now, for code that needs sizes before the frame ends.</summary>
    public static void Arrange(Node node)
    {
        var first = Arranging.Count;
        Collect(node);
        for (var i = first; i < Arranging.Count; i++)
        {
            Guard.Run(Arranging[i].Arrange);
        }

        Arranging.RemoveRange(first, Arranging.Count - first);
    }

    internal static void ArrangeAll()
    {
        foreach (var canvas in All.FindAll(static canvas => canvas.IsRunning && canvas.IsRoot))
        {
            canvas.CoverScreen();
            Arrange(canvas.Node);
        }
    }

    internal static List<Canvas> InDrawingOrder() =>
        [.. All.Where(canvas => canvas.IsRunning && canvas.IsSortedAlone)
            .OrderBy(canvas => (canvas.IsOverlay, canvas.SortingLayer, canvas.SortingOrder))];

    protected override void OnWake()
    {
        All.Add(this);
        if (IsRoot)
        {
            CoverScreen();
        }
    }

    protected override void OnDestroy() => All.Remove(this);

    // Children first, because a container is measured by what it holds.
    private static void Collect(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (child.ActiveInHierarchy)
            {
                Collect(child);
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is IArranged arranged && component.Enabled)
            {
                Arranging.Add(arranged);
            }
        }
    }

    private void CoverScreen() => Node.Size = Screen.Size;

    private static void ResetStatics()
    {
        All.Clear();
        Arranging.Clear();
    }
}

/// <summary>A widget that sizes or places things at the end of each frame.</summary>
public interface IArranged
{
    void Arrange();
}

/// <summary>Cuts what lies below its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Clip : Component;
