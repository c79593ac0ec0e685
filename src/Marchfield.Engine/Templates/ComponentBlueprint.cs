/*
 * Keeps a component's class and one compiled assignment for each member name, and replays them on
 * each instance that Build makes. Plain values are set during Build, while signals and references
 * to scene objects go into links, which the caller runs once the whole tree exists.
 */
using System.Diagnostics.CodeAnalysis;
namespace Marchfield.Engine;

/// <summary>One component of an expanded template, with its values parsed.</summary>
internal sealed class ComponentBlueprint(Type type)
{
    private readonly OrderedDictionary<string, Assignment> assignments = new(StringComparer.OrdinalIgnoreCase);

    private delegate void Assignment(Component component, List<Action> links);

    public Type Type { get; private set; } = type;

    public void Amend(Type type, List<Setting> settings)
    {
        // Must come before Compile, which looks members up in the class as it now stands.
        Type = Type.IsAssignableFrom(type) ? type : Type;

        // An empty value is a parameter that nobody passed.
        foreach (var setting in settings.Where(setting => setting.Value is not ""))
        {
            // Removing first moves the name to the end, so that settings a, b and a again run as
            // b, a.
            assignments.Remove(setting.Name);
            assignments.Add(setting.Name, Compile(setting));
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Reflected.OwnClasses)]
    public void Build(Node node, List<Action> links)
    {
        var component = node.Add((Component)Activator.CreateInstance(Type, nonPublic: true)!);
        foreach (var assign in assignments.Values)
        {
            assign(component, links);
        }
    }

    private Assignment Compile(Setting setting)
    {
        var member = Members.Find(Type, setting.Name) ?? throw setting.Line.Fault($"{Type.Name} has no \"{setting.Name}\"");
        if (member.Type.IsAssignableTo(typeof(Signal)))
        {
            return (component, links) => links.Add(() => ((Signal)member.Get(component)!).Add(Wiring.Handler(component.Node, setting)));
        }

        // Tested before collections, so that a list of scene objects is wired later rather than
        // parsed as values.
        if (member.ItemType.IsAssignableTo(typeof(SceneObject)))
        {
            return (component, links) => links.Add(() => Wiring.Refer(component, member, setting));
        }

        if (member.IsCollection)
        {
            var items = (setting.Value ?? "").Split(',')
                .Select(item => TemplateValues.Parse(member.ItemType, setting with { Value = item })).ToArray();
            return (component, _) => member.SetItems(component, items);
        }

        // Parsed once here, so each instance built is given the same value.
        var value = TemplateValues.Parse(member.Type, setting);
        return (component, _) => member.Set(component, value);
    }
}
