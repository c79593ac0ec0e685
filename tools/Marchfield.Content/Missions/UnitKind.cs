using Marchfield.Content.Tables;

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

    public bool IsBuilder { get; init; }

    public bool Produces { get; init; }

    public int Move { get; init; }

    public int MinRange { get; init; }

    public int Range { get; init; }

    public int Sight { get; init; }

    /// <summary>What entering a tile with this piece costs.</summary>
    public int EntryCost { get; init; }

    /// <summary>The types of the ground that it cannot enter.</summary>
    public IReadOnlyList<int> CannotEnter { get; init; } = [];

    public static UnitKind Of(PieceRow row) => new(row.Key, row.Id, row.Type, RoleOf(row.Kind))
    {
        IsShip = row.Is("navy"),
        IsArtillery = row.Is("artillery"),
        IsDock = row.Is("dock"),
        IsBuilder = row.Is("engineer"),
        Produces = row.Is("producer"),
        Move = row.Move,
        MinRange = row.MinRange,
        Range = row.Range,
        Sight = row.Sight,
        EntryCost = row.EntryCost,
        CannotEnter = row.BlockedBy,
    };

    private static Role RoleOf(PieceKind kind) => kind switch
    {
        PieceKind.Settlement or PieceKind.Site => Role.Site,
        PieceKind.Mine => Role.Mine,
        PieceKind.Terrain => Role.Terrain,
        PieceKind.Placeholder => Role.Placeholder,
        _ => Role.Unit,
    };
}
