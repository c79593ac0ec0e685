namespace Marchfield.Engine;

/// <summary>
/// A static, or every static of a type, that the reset of statics leaves as it is: a cache of what never changes within the
/// process, or a setting of the host that runs the games.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class KeptAcrossResetsAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
