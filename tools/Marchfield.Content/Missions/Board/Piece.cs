namespace Marchfield.Content.Missions;

/// <summary>A unit, building, mine, troop placeholder or piece of terrain as a scenario places it.</summary>
public sealed record Piece(int Id, UnitKind Kind, Tile Tile, Army Army, MissionLine Line)
{
    public Training Training { get; init; } = Training.None;

    public bool IsComputerDriven { get; init; }

    public int TroopSlot { get; init; } = -1;

    public Production? Production { get; init; }
}

/// <summary>What sets one unit apart from others of its kind. An empty graph leaves it its kind's own.</summary>
public sealed record Training(int Rank, int General, int GeneralLevel, string Graph)
{
    public static readonly Training None = new(0, -1, 0, "");
}

/// <summary>How often a producer builds, and from which set of the product table for each country that may own it.</summary>
public sealed record Production(int Every, IReadOnlyList<(int Country, int Set)> Sets);
