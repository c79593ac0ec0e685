using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Game;

/// <summary>Remembers the declared values of a class's static fields, so that they need not be written out again to reset them.</summary>
/// <remarks>Take it in the static constructor. Arrays are copied one level deep; other collections must start empty.</remarks>
internal sealed class InitialState([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)] Type type)
{
    private readonly (FieldInfo Field, object? Value)[] _fields =
    [
        .. type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, Fresh(field.GetValue(null)))),
    ];

    public void Restore()
    {
        foreach (var (field, value) in _fields)
        {
            field.SetValue(null, Fresh(value));
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The collection's class is made by the game's own code, which keeps its constructor.")]
    private static object? Fresh(object? value) => value switch
    {
        Array array => array.Clone(),
        ICollection => Activator.CreateInstance(value.GetType()),
        _ => value,
    };
}
