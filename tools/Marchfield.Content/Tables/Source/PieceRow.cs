namespace Marchfield.Content.Tables;

public enum PieceKind
{
    Unit,
    Settlement,
    Site,
    Fort,
    Mine,
    Placeholder,
    Terrain,
}

/// <summary>One kind of piece, with its nation's and its role's numbers worked in.</summary>
/// <param name="Source">The row that it comes from, which holds the columns that only its kind has.</param>
public sealed record PieceRow(int Id, string Key, PieceKind Kind, Row Source)
{
    public const int Impassable = 1000;
    public const int OpenGround = 15;

    /// <summary>The keys of its type and of that type's ancestors, nearest first.</summary>
    public required IReadOnlyList<string> Lineage { get; init; }

    /// <summary>The id of its type.</summary>
    public required int Type { get; init; }

    /// <summary>For a mobile unit, the role that it has or is modelled on; otherwise its key.</summary>
    public string Role { get; init; } = Key;

    /// <summary>The code of a mobile unit's nation.</summary>
    public string Nation { get; init; } = "";

    public int Country { get; init; } = -1;

    public bool IsElite { get; init; }

    public int Hp { get; init; }

    public int Attack { get; init; }

    public int Defence { get; init; }

    public int Move { get; init; }

    public int MinRange { get; init; }

    public int Range { get; init; }

    public int Sight { get; init; }

    public int Exp { get; init; }

    /// <summary>The move points that entering its tile costs.</summary>
    public int EntryCost { get; init; } = Impassable;

    /// <summary>The ids of the terrain types that it cannot enter or be built on.</summary>
    public IReadOnlyList<int> BlockedBy { get; init; } = [];

    /// <summary>The decision graph that it follows unless a mission names another; empty for a piece that never acts.</summary>
    public string Graph { get; init; } = "";

    public string Prefab => Key;

    public string Icon => $"PiecesIcon/{Key}";

    public string Skeleton => Kind is PieceKind.Terrain or PieceKind.Placeholder ? "" : $"pieces/{Key}";

    public bool Is(string type) => Lineage.Contains(type);
}
