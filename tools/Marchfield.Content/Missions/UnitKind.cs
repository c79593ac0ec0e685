namespace Marchfield.Content.Missions;

/// <summary>The place that a kind of piece takes on a tile.</summary>
public enum Role
{
    /// <summary>Soldiers, ships and forts: nothing else can stand on their tile.</summary>
    Unit,

    /// <summary>A town, dock or resource site, which units can enter.</summary>
    Site,
    Mine,
    Terrain,

    /// <summary>Where one of the player's own troops will stand.</summary>
    Placeholder,
}

/// <summary>What missions need to know of a row of the unit table.</summary>
public sealed record UnitKind(string Key, int Id, int Type, Role Role)
{
    public bool IsShip { get; init; }

    public bool IsArtillery { get; init; }

    public bool IsDock { get; init; }

    public bool Produces { get; init; }

    public int Move { get; init; }

    public int MinRange { get; init; }

    public int Range { get; init; }

    public int Sight { get; init; }

    public Treasury Price { get; init; }

    /// <summary>What entering a tile with this piece costs.</summary>
    public int EntryCost { get; init; }

    /// <summary>The types of the ground that it cannot enter.</summary>
    public IReadOnlyList<int> CannotEnter { get; init; } = [];
}
