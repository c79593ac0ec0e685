using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>The main tasks, numbered as the game's files have them.</summary>
public enum GoalKind
{
    CaptureAll,
    DestroyAll,
    Capture,
    HoldAny,
    Destroy,
    HoldAll,
    Reach,
}

/// <summary>The side tasks, numbered as the game's files have them.</summary>
public enum SideTaskKind
{
    Stand,
    Capture,
    Destroy,
    Kill,
    SaveAny,
    SaveAll,
    KeepAll,
    KeepAny,
    LoseUnder,
}

/// <summary>A main task; a round of -1 is no limit.</summary>
public sealed record Goal(GoalKind Kind, int Round, IReadOnlyList<Piece> Targets, IReadOnlyList<Tile> Tiles);

public sealed record SideTask(string Name, SideTaskKind Kind, int Round, int Count, IReadOnlyList<Piece> Targets,
    IReadOnlyList<Tile> Tiles);

public sealed record Star(level_task Kind, IReadOnlyList<int> Values, Translation Text, int Medals);
