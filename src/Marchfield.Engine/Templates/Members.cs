using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Engine;

/// <summary>A field or property that a template may set.</summary>
internal sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    public bool IsCollection => Type.IsAssignableTo(typeof(IList));

    public Type ItemType => !IsCollection ? Type : Type.GetElementType() ?? Type.GenericTypeArguments[0];

    /// <summary>Sets an array anew, and fills a list in place: a list that a template fills must start empty.</summary>
    public void SetItems(object target, object?[] items)
    {
        // A game compiled ahead of time keeps no list's constructors for reflection to call.
        if (!Type.IsArray)
        {
            var list = Get(target) as IList ?? throw new InvalidOperationException($"A {Type.Name} that a template fills must be made with its component.");
            list.Clear();
            Array.ForEach(items, item => list.Add(item));
            return;
        }

        var array = Array.CreateInstance(ItemType, items.Length);
        items.CopyTo(array, 0);
        Set(target, array);
    }
}

/// <summary>Finds the classes and members that templates name. Members match whatever their case.</summary>
internal static class Members
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<string, Type> Components = [];
    private static readonly HashSet<Assembly> Searched = [];
    private static readonly Dictionary<(Type, string), Member?> Found = [];
    private static readonly Dictionary<Type, ILookup<string, MemberInfo>> ByName = [];
    private static readonly Dictionary<(Type, string, int), MethodInfo?> Methods = [];

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.OwnClasses)]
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
            Found[(type, name)] = member = MembersOf(type)[name].OrderBy(each => each is FieldInfo { IsPublic: false }).Select(Wrap)
                .FirstOrDefault(each => each is not null);
        }

        return member;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.OwnClasses)]
    public static MethodInfo? Method(Type type, string name, int parameters)
    {
        if (!Methods.TryGetValue((type, name, parameters), out var method))
        {
            Methods[(type, name, parameters)] = method = Lineage(type)
                .SelectMany(each => each.GetMethods(Declared | BindingFlags.Static))
                .FirstOrDefault(each => each.Name == name && each.GetParameters().Length == parameters);
        }

        return method;
    }

    // Reflection over a class's members is slow where the game is compiled ahead of time, and every outlet of a template asks every
    // component above it for a name: a class is read once.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.OwnClasses)]
    private static ILookup<string, MemberInfo> MembersOf(Type type)
    {
        if (!ByName.TryGetValue(type, out var members))
        {
            ByName[type] = members = Lineage(type).SelectMany(each => each.GetMembers(Declared))
                .ToLookup(each => each.Name, StringComparer.OrdinalIgnoreCase);
        }

        return members;
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    private static Member? Wrap(MemberInfo info) => info switch
    {
        FieldInfo field => new Member(field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo property when property.CanWrite || property.PropertyType.IsAssignableTo(typeof(Signal)) =>
            new Member(property.PropertyType, property.GetValue, property.SetValue),
        _ => null,
    };
}
