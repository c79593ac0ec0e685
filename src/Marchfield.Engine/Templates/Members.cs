using System.Collections;
using System.Reflection;

namespace Marchfield.Engine;

/// <summary>A field or property that a template may set.</summary>
internal sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public bool IsCollection => Type.IsAssignableTo(typeof(IList));

    public Type ItemType => !IsCollection ? Type : Type.GetElementType() ?? Type.GenericTypeArguments[0];

    public void SetItems(object target, object?[] items)
    {
        var array = Array.CreateInstance(ItemType, items.Length);
        items.CopyTo(array, 0);
        Set(target, Type.IsArray ? array : Activator.CreateInstance(Type, [array]));
    }
}

/// <summary>Finds the classes and members that templates name. Members match whatever their case.</summary>
internal static class Members
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<string, Type> Components = [];
    private static readonly HashSet<Assembly> Searched = [];
    private static readonly Dictionary<(Type, string), Member?> Found = [];

    public static Type? ComponentType(string name)
    {
        if (!Components.ContainsKey(name))
        {
            var ours = AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly.FullName!.StartsWith("Marchfield", StringComparison.Ordinal));
            foreach (var type in ours.Where(Searched.Add).SelectMany(assembly => assembly.GetTypes()))
            {
                if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                {
                    Components.TryAdd(type.Name, type);
                }
            }
        }

        return Components.GetValueOrDefault(name);
    }

    public static Member? Find(Type type, string name)
    {
        if (!Found.TryGetValue((type, name), out var member))
        {
            var candidates = Lineage(type).SelectMany(each => each.GetMembers(Declared))
                .Where(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            Found[(type, name)] = member = candidates.OrderBy(each => each is FieldInfo { IsPublic: false }).Select(Wrap)
                .FirstOrDefault(each => each is not null);
        }

        return member;
    }

    public static MethodInfo? Method(Type type, string name, int parameters) => Lineage(type)
        .SelectMany(each => each.GetMethods(Declared | BindingFlags.Static))
        .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == parameters);

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    private static Member? Wrap(MemberInfo info) => info switch
    {
        FieldInfo field => new Member(field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo property when property.CanWrite || property.PropertyType.IsAssignableTo(typeof(Signal)) =>
            new Member(property.PropertyType, property.GetValue, property.SetValue),
        _ => null,
    };
}
