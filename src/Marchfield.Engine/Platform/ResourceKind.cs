namespace Marchfield.Engine;

/// <summary>What a resource is. Resources of different kinds may share a path.</summary>
public enum ResourceKind
{
    Data,
    Template,
    Sprite,
    Puppet,
    Sound,
}
