/*
 * Gathers what a template says about one node and its children, then turns the tree into live
 * nodes. Build works in two passes: the private overload makes the nodes and components and queues
 * the work that joins them, and only then does the queue run, since a link may need a node made
 * after its own.
 */
namespace Marchfield.Engine;

/// <summary>One node of an expanded template.</summary>
internal sealed class Blueprint(string name)
{
    private readonly List<Action<Node>> nodeSettings = [];
    private readonly List<Setting> outlets = [];
    private readonly List<ComponentBlueprint> components = [];

    public string Name { get; } = name;

    public bool Active { get; private set; } = true;

    public List<Blueprint> Children { get; } = [];

    public void Set(Setting setting)
    {
        if (setting.Name[0] == '@')
        {
            outlets.Add(setting with { Name = setting.Name[1..] });
        }
        else if (setting.Name is "hidden" or "active")
        {
            // Both names share one flag: hidden true and active false each give false, and the
            // last one set wins.
            Active = TemplateValues.Parse<bool>(setting) == (setting.Name == "active");
        }
        else
        {
            nodeSettings.Add(NodeSettings.Compile(setting));
        }
    }

    /// <summary>A component that the base already has is amended, and may become one of a derived class.</summary>
    public void AddOrAmend(ComponentSyntax syntax)
    {
        var type = Members.ComponentType(syntax.Type) ?? throw syntax.Line.Fault($"there is no component \"{syntax.Type}\"");
        // Kinship counts both ways: asking for a base class amends the derived component already
        // there, while sibling classes stand side by side.
        var component = components.Find(each => each.Type.IsAssignableFrom(type) || type.IsAssignableFrom(each.Type));
        if (component is null)
        {
            components.Add(component = new ComponentBlueprint(type));
        }

        component.Amend(type, syntax.Settings);
    }

    /// <summary>The child that a line describes: one that the base brought, one at a path, or else a new one.</summary>
    public Blueprint ChildToDescribe(string path, List<Blueprint> inherited, SourceLine line)
    {
        if (path.Contains('/'))
        {
            return path.Split('/').Aggregate(this, (node, step) =>
                node.Children.Find(child => child.Name == step) ?? throw line.Fault($"there is no \"{path}\" to amend"));
        }

        // Looks in inherited, not in Children, so a repeated new name makes another child unless
        // the caller lists the first.
        var described = inherited.Find(child => child.Name == path);
        if (described is null)
        {
            Children.Add(described = new Blueprint(path));
        }

        return described;
    }

    /// <summary>Builds and wires the tree, asleep.</summary>
    public Node Build(Node? parent)
    {
        List<Action> links = [];
        // The root is made inactive whatever its Active says; the children below it take their
        // own.
        var root = Build(parent, active: false, links);
        try
        {
            links.ForEach(link => link());
            return root;
        }
        catch (ContentException)
        {
            // Takes down the half-wired tree before the fault goes on to the caller.
            root.DestroyNow();
            throw;
        }
    }

    private Node Build(Node? parent, bool active, List<Action> links)
    {
        var node = new Node(Name, parent, active);
        nodeSettings.ForEach(apply => apply(node));
        components.ForEach(component => component.Build(node, links));
        outlets.ForEach(outlet => links.Add(() => Wiring.Offer(node, outlet)));
        Children.ForEach(child => child.Build(node, child.Active, links));
        return node;
    }
}
