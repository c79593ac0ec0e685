using System.Collections;
using System.Reflection;

namespace Marchfield.Engine;

/// <summary>Connects the nodes of a new instance to the fields and methods of its components.</summary>
internal static class Wiring
{
    /// <summary>Puts a node into the field of that name of the nearest component that has one; an array or list grows by it.</summary>
    public static void Offer(Node node, Setting outlet)
    {
        foreach (var owner in Owners(node))
        {
            if (Members.Find(owner.GetType(), outlet.Name) is { } member && member.ItemType.IsAssignableTo(typeof(SceneObject)))
            {
                var value = As(member.ItemType, node, outlet);
                if (member.IsCollection)
                {
                    member.SetItems(owner, [.. (member.Get(owner) as IList)?.OfType<object>() ?? [], value]);
                }
                else
                {
                    member.Set(owner, value);
                }

                return;
            }
        }

        throw outlet.Line.Fault($"no component at or above \"{node.Name}\" has a field \"{outlet.Name}\" for a node or component");
    }

    /// <summary>Fills a field from paths that start at the component's own node.</summary>
    public static void Refer(Component component, Member member, Setting setting)
    {
        var values = (setting.Value ?? "").Split(',')
            .Select(path => component.Node.Find(path.TrimStart('@'))
                ?? throw setting.ValueLine.Fault($"there is no \"{path}\" below \"{component.Node.Name}\""))
            .Select(object? (node) => As(member.ItemType, node, setting))
            .ToArray();
        if (member.IsCollection)
        {
            member.SetItems(component, values);
        }
        else
        {
            member.Set(component, values[0]);
        }
    }

    /// <summary>The call that "name" or "name(argument)" stands for, on the nearest component that has such a method.</summary>
    public static Action Handler(Node node, Setting setting)
    {
        var call = (setting.Value ?? "").TrimEnd(')').Split('(', 2);
        foreach (var owner in Owners(node))
        {
            if (Members.Method(owner.GetType(), call[0], call.Length - 1) is { } method)
            {
                var arguments =
                    Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType.IsAssignableTo(typeof(SceneObject))
                    ? As(parameter.ParameterType, node.Find(call[1]) ?? throw setting.ValueLine.Fault($"there is no \"{call[1]}\""), setting)
                    : TemplateValues.Parse(parameter.ParameterType, setting with { Value = call[1] }));
                return () => method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }

        throw setting.ValueLine.Fault($"no component at or above \"{node.Name}\" has a method \"{setting.Value}\"");
    }

    // The engine's own widgets are never meant, and their members would hide the game's.
    private static IEnumerable<Component> Owners(Node? node) => node is null
        ? []
        : node.Components.Where(component => component.GetType().Assembly != typeof(Wiring).Assembly).Concat(Owners(node.Parent));

    private static object As(Type type, Node node, Setting setting) => type.IsInstanceOfType(node)
        ? node
        : node.Components.FirstOrDefault(type.IsInstanceOfType)
        ?? throw setting.ValueLine.Fault($"\"{node.Name}\" has no {type.Name} for \"{setting.Name}\"");
}
