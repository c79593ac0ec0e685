using static Marchfield.Game.BoardLogic.BranchTask;
using static Marchfield.Game.BoardLogic.GameMianTask;

namespace Marchfield.Dev.Autoplay;

/// <summary>A place that draws the army.</summary>
/// <param name="Tile">Where it is.</param>
/// <param name="Foe">What has to be struck there; null when the tile itself is to be reached.</param>
/// <param name="Detour">How many tiles nearer than a main goal it must be to be preferred.</param>
internal sealed record Lure(BoardTileLogic Tile, PiecesLogic? Foe, float Detour);

/// <summary>The mission's goals, read as what to take, what to keep and where to go.</summary>
internal sealed partial class Objectives
{
    private const float SideTaskDetour = 3;
    private const float SiteDetour = 6;
    private const float BystanderDetour = 8;

    /// <summary>How near to something that must be kept an enemy becomes a danger to it.</summary>
    private const int Perimeter = 4;

    private readonly Situation situation;

    public Objectives(Situation situation, bool seeksStars)
    {
        this.situation = situation;
        foreach (var (index, goal) in situation.Board.m_GameTask.Index())
        {
            Add(goal, isFirst: index == 0);
        }

        Array.ForEach(situation.Board.mBranchTask, AddSideTask);
        if (Lures.Count == 0 || Prizes.Count > 0)
        {
            Lures.AddRange(situation.Others.Select(piece => LureOf(piece, piece.canOccupied() ? SiteDetour : BystanderDetour)));
        }

        if (seeksStars)
        {
            SeekStars();
        }
    }

    public List<Lure> Lures { get; } = [];

    /// <summary>What must be taken or destroyed.</summary>
    public HashSet<PiecesLogic> Prizes { get; } = [];

    /// <summary>What must not be lost.</summary>
    public HashSet<PiecesLogic> Wards { get; } = [];

    /// <summary>The units that must reach a tile.</summary>
    public Dictionary<PiecesLogic, BoardTileLogic> Journeys { get; } = [];

    /// <summary>The tiles that a side task wants stood on.</summary>
    public HashSet<BoardTileLogic> Spots { get; } = [];

    /// <summary>The rounds until time runs out, this one included.</summary>
    public int RoundsLeft { get; private set; } = int.MaxValue;

    /// <summary>Whether the mission is won by lasting.</summary>
    public bool IsDefence { get; private set; }

    private IEnumerable<PiecesLogic> EnemyPieces => situation.Others.Where(piece => situation.Board.mCountries.Contains(piece.CountryIdx));

    private static List<PiecesLogic> Standing(BoardLogic.TaskTargets task) =>
        [.. (task.m_objList ?? []).Select(piece => piece.Standing()).OfType<PiecesLogic>()];

    private static Lure LureOf(PiecesLogic piece, float detour) => new(piece.Tile, Situation.LiesOpen(piece) ? null : piece, detour);

    private static BoardTileLogic? SpotOf(BoardLogic.BranchTaskData task) =>
        task.m_taskType == BranchTask_StandOn ? task.m_tileList?.FirstOrDefault() : null;

    private bool IsOpen(BoardLogic.BranchTaskData task) =>
        !task.iscomplete && (task.m_TurnNum <= 0 || situation.Board.RoundCount <= task.m_TurnNum);

    private void Add(BoardLogic.GameTaskData goal, bool isFirst)
    {
        var board = situation.Board;
        if (goal.m_taskType is GameMianTask_protectedTargets or GameMianTask_protectedTargetsAll)
        {
            IsDefence |= isFirst;
            Standing(goal).ForEach(ward => Guard(ward, rallyDetour: isFirst ? 0 : null));
            return;
        }

        RoundsLeft = goal.m_TurnNum < 0 ? RoundsLeft : Math.Min(RoundsLeft, goal.m_TurnNum - board.RoundCount);
        if (goal.m_taskType == GameMianTask_movetToDestination)
        {
            AddJourneys(goal);
            return;
        }

        var prizes = goal.m_taskType switch
        {
            GameMianTask_occupyAllCity => EnemyPieces.Where(piece => piece.canOccupied()),
            GameMianTask_clearEnemy => EnemyPieces,
            _ => situation.Others.Intersect(Standing(goal)),
        };
        foreach (var prize in prizes.Where(Prizes.Add))
        {
            Lures.Add(LureOf(prize, 0));
        }
    }

    private void AddJourneys(BoardLogic.GameTaskData goal)
    {
        foreach (var (unit, destination) in (goal.m_objList ?? []).Zip(goal.m_tileList ?? []))
        {
            if (unit.Standing().Live() is { } traveller && destination != null)
            {
                Journeys[traveller] = destination;
                Guard(traveller, rallyDetour: null);
                Lures.Add(new Lure(destination, null, 0));
            }
        }
    }

    private void Guard(PiecesLogic ward, float? rallyDetour)
    {
        Wards.Add(ward);
        if (situation.Others.Contains(ward))
        {
            Lures.Add(LureOf(ward, 0));
            return;
        }

        var raiders = situation.Targets.Where(foe => foe.canBattleAble() && Situation.Steps(foe.Tile, ward.Tile) <= Perimeter);
        Lures.AddRange(raiders.Select(foe => LureOf(foe, 0)));
        if (rallyDetour is { } detour)
        {
            Lures.AddRange(ward.Tile.ClockwiseNeighbours.Append(ward.Tile).Select(tile => new Lure(tile, null, detour)));
        }
    }

    private void AddSideTask(BoardLogic.BranchTaskData task)
    {
        if (!IsOpen(task) || IsDefence)
        {
            return;
        }

        Lures.AddRange(QuarryOf(task).Select(piece => LureOf(piece, SideTaskDetour)));
        if (SpotOf(task).Live() is { } spot)
        {
            Spots.Add(spot);
            Lures.Add(new Lure(spot, null, SideTaskDetour));
        }
    }
}
