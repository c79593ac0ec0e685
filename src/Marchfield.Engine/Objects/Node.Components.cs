namespace Marchfield.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>The first component of the kind on any active node.</summary>
    public static T? FindActive<T>() where T : class =>
        AllActive().Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Adds a component; on an active node it wakes before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component that the node is known to have.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The components of the kind on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> InSubtree<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest component of the kind on this node or above it.</summary>
    public T? InAncestors<T>() where T : class => TryGet<T>() ?? Parent?.InAncestors<T>();
}
