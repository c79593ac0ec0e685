/*
 * Holds scripted events between reading and writing. EventReader and ActionReader set the
 * properties that a trigger or an action kind needs, and ScriptWriter writes the others too, so
 * the defaults here end up in the game's file. The enums are written as numbers, so a new member
 * in the middle would shift those after it.
 */
namespace Marchfield.Content.Missions;

/// <summary>What fires an event, numbered as the game's files have it.</summary>
public enum Trigger
{
    Round,
    Enter,
    Lost,
    Killed,
    Captured,
    Fallen,
    Count,
    After,
}

/// <summary>What an event does, numbered as the game's files have it.</summary>
public enum ActionKind
{
    Spawn,
    SpawnAuto,
    Defect,
    Morale,
    Camera,
    Effect,
    Scene,
    Order,
    Reveal,
    OpenBars,
    CloseBars,
}

/// <summary>
/// Starting at -1 makes Own 0, Enemy 1 and One 2.
/// </summary>
public enum MoraleScope
{
    None = -1,
    Own,
    Enemy,
    One,
}

public enum MarkColour
{
    None,
    Green,
    Red,
}

public sealed record CountBound(bool OfEnemy, bool IsUpper, int Count);

public sealed record ScriptedEvent(int Id, Trigger Trigger)
{
    public int Group { get; init; } = -1;

    /// <summary>
    /// The round itself for Trigger.Round, but for Trigger.After the rounds to wait once Previous
    /// has fired.
    /// </summary>
    public int Round { get; init; }

    public int Previous { get; init; } = -1;

    public int TileId { get; init; }

    /// <summary>Unit ids; a lone -1 stands for any unit.</summary>
    public IReadOnlyList<int> Targets { get; init; } = [];

    public bool NeedsAllBounds { get; init; }

    public IReadOnlyList<CountBound> Bounds { get; init; } = [];

    public IReadOnlyList<EventAction> Actions { get; init; } = [];
}

public sealed record EventAction(ActionKind Kind)
{
    public int UnitKindId { get; init; } = -1;

    public int Country { get; init; } = -1;

    public int TileId { get; init; } = -1;

    /// <summary>
    /// Stays -1 when a spawn line has no 'from='.
    /// </summary>
    public int FromTileId { get; init; } = -1;

    public Training Training { get; init; } = Training.None;

    public int Target { get; init; } = -1;

    public MoraleScope Scope { get; init; } = MoraleScope.None;

    public int Morale { get; init; }

    public string? Effect { get; init; }

    public int Scene { get; init; } = -1;

    public string NewGraph { get; init; } = "";

    public int RevealRadius { get; init; } = -1;

    public Emphasis Emphasis { get; init; } = Emphasis.None;
}
