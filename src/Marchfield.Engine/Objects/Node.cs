using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>A named place in the hierarchy, with ordered children and components.</summary>
public sealed partial class Node : SceneObject
{
    private const int SmallDestruction = 64;
    private static readonly List<Node> RootList = [];

    /// <summary>What destructions gathered, kept for the next; one that a destroy hook begins takes lists of its own.</summary>
    private static readonly Stack<(List<Node> Nodes, List<Component> Doomed)> Gathered = [];
    private readonly List<Node> children = [];
    private bool active;

    /// <summary>Creates an active, empty node.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, active: true)
    {
    }

    internal Node(string name, Node? parent, bool active)
    {
        Name = name;
        Parent = parent;
        this.active = active;
        IsDestroyed = parent is { IsDestroyed: true };
        ActiveInHierarchy = active && !IsDestroyed && (parent?.ActiveInHierarchy ?? true);
        Siblings.Add(this);
    }

    public static IReadOnlyList<Node> Roots => RootList;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The camera layer of this node and its children; 0 takes the parent's, and is what the main camera shows.</summary>
    public int Layer { get; set; }

    /// <summary>An opacity that multiplies everything drawn at and below this node.</summary>
    public float Alpha { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch. Components wake when their node is first active together with all its ancestors.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesScenes { get; private set; }

    internal List<Node> ChildList => children;

    private List<Node> Siblings => Parent?.children ?? RootList;

    /// <summary>The first active node anywhere whose path ends with <paramref name="path"/>.</summary>
    public static Node? FindActive(string path) => AllActive().FirstOrDefault(node => node.PathEndsWith(path));

    /// <summary>Every active node, parents first.</summary>
    public static IEnumerable<Node> AllActive() => RootList.SelectMany(root => root.Subtree(activeOnly: true));

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
        {
            return;
        }

        var (position, scale, rotation) = (Position, WorldScale, WorldRotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
        {
            SetWorldPose(position, scale, rotation);
        }

        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this a root that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>The descendant at a path of child names joined by slashes, active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan()[range];
            node = name switch { "" or "." => node, ".." => node.Parent, _ => node.ChildNamed(name) };
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>As <see cref="Find"/>, for a node that the template is known to have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>This node and its descendants, parents first.</summary>
    public IEnumerable<Node> Subtree(bool activeOnly = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (activeOnly && !node.ActiveInHierarchy)
            {
                continue;
            }

            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the children at once, so that the node can be refilled in the same frame.</summary>
    public void DestroyChildren() => DestroyTogether([.. children]);

    public override void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Path;

    internal bool PathEndsWith(ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(Name) && (slash < 0 || (Parent?.PathEndsWith(path[..slash]) ?? false));
    }

    // Everything is marked before any hook runs, so that no hook finds a doomed neighbour alive.
    // Plain loops, since every floating number and every fallen unit comes this way.
    internal static void DestroyTogether(ReadOnlySpan<Node> tops)
    {
        var (nodes, doomed) = Gathered.TryPop(out var spare) ? spare : ([], []);
        foreach (var top in tops)
        {
            top.GatherLiving(nodes);
        }

        foreach (var node in CollectionsMarshal.AsSpan(nodes))
        {
            (node.IsDestroyed, node.ActiveInHierarchy) = (true, false);
            foreach (var component in CollectionsMarshal.AsSpan(node.components))
            {
                component.MarkDestroyed();
                doomed.Add(component);
            }
        }

        foreach (var top in tops)
        {
            top.LeaveSiblings();
        }

        foreach (var component in CollectionsMarshal.AsSpan(doomed))
        {
            component.RunDestroyHooks();
        }

        // A scene's whole tree is not kept for the floating numbers that come after it.
        if (nodes.Capacity <= SmallDestruction && doomed.Capacity <= SmallDestruction)
        {
            nodes.Clear();
            doomed.Clear();
            Gathered.Push((nodes, doomed));
        }
    }

    /// <summary>The nodes of the subtree that are not destroyed yet, in the order of <see cref="Subtree"/>.</summary>
    private void GatherLiving(List<Node> living)
    {
        if (!IsDestroyed)
        {
            living.Add(this);
        }

        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            child.GatherLiving(living);
        }
    }

    // What goes is most often what came last, such as a number that floats off a unit at the end of a board's thousands of tiles.
    private void LeaveSiblings()
    {
        var siblings = Siblings;
        var span = CollectionsMarshal.AsSpan(siblings);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(span[i], this))
            {
                siblings.RemoveAt(i);
                return;
            }
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    // The whole subtree has its new state before the first hook runs.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive())
        {
            List<Component> affected = [];
            PropagateActivity(affected);
            affected.ForEach(component => component.RefreshActivity());
        }
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void PropagateActivity(List<Component> affected)
    {
        if (ActiveInHierarchy != ShouldBeActive())
        {
            ActiveInHierarchy = !ActiveInHierarchy;
            affected.AddRange(components);
            children.ForEach(child => child.PropagateActivity(affected));
        }
    }

    private static void ResetStatics()
    {
        RootList.Clear();
        Gathered.Clear();
    }
}
