namespace Marchfield.Dev.Autoplay;

public enum BattleResult
{
    Win,
    Loss,

    /// <summary>The game neither advances nor takes input.</summary>
    Stuck,
}

/// <summary>Plays the battle that is on the screen to its end, by taps alone.</summary>
public sealed class BattlePlayer(HeadlessHost host, BoardLogic board)
{
    /// <summary>A battle that neither side can decide is given up as lost after this round.</summary>
    public const int LastRound = 60;

    /// <summary>Far more game time than the longest round takes with every move shown.</summary>
    private const float SecondsUntilStuck = 1500;

    /// <summary>More than any unit can follow in a turn: a further one means that the game refuses it.</summary>
    private const int MostOrdersForAUnit = 6;

    private readonly BattleControls controls = new(host, board);
    private readonly Dictionary<PiecesLogic, int> ordersGiven = [];
    private readonly HashSet<PiecesLogic> attended = [];
    private int round = -1;
    private int lastFightRound;
    private double roundStart;
    private bool skillConsidered;

    /// <summary>Follows the tutorial and the dialogue, but otherwise only ends turns.</summary>
    public bool IsPassive { get; init; }

    /// <summary>Goes out of its way for the star goals, and puts off the victory while one can still be met.</summary>
    public bool SeeksStars { get; init; }

    /// <summary>Lets the computer's turns play out instead of skipping them.</summary>
    public bool WatchesComputer { get; init; }

    /// <summary>Is told of each order and round, to follow a battle.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Plays until the result is on the screen.</summary>
    public BattleResult Play() => PlayUntil(() => false)!.Value;

    /// <summary>Plays until the result is on the screen, or answers null as soon as the condition holds.</summary>
    public BattleResult? PlayUntil(Func<bool> condition)
    {
        while (!controls.ShowsResult)
        {
            if (condition())
            {
                return null;
            }

            NoteRound();
            if (FrameTime.Now - roundStart > SecondsUntilStuck)
            {
                return BattleResult.Stuck;
            }

            if (round > LastRound)
            {
                return BattleResult.Loss;
            }

            Act();
            host.Step();
        }

        return board.Outcome == true ? BattleResult.Win : BattleResult.Loss;
    }

    private void NoteRound()
    {
        if (board.RoundCount != round)
        {
            (round, roundStart, skillConsidered) = (board.RoundCount, FrameTime.Now, false);
            ordersGiven.Clear();
            attended.Clear();
            Trace?.Invoke($"round {round}: {board.CurPlayerUnitNum} own, {board.CurPlayerAiNum} allied, {board.CurEnemyNum} enemy");
            foreach (var target in board.m_GameTask.SelectMany(goal => goal.m_objList ?? []).Where(piece => piece.Standing() != null))
            {
                Trace?.Invoke($"  goal: {Describe(target!)}");
            }
        }
    }

    private void Act()
    {
        if (controls.DismissWhatIsInTheWay())
        {
            return;
        }

        if (board.isAiContral())
        {
            if (!WatchesComputer)
            {
                controls.SkipComputer();
            }
        }
        else if (TeachManager.mInstance?.CurrentStep is not null)
        {
            controls.FollowTutorial();
        }
        else if (controls.TakesOrders && (IsPassive || !GiveAnOrder()))
        {
            controls.EndTurn();
        }
    }

    /// <summary>Does the next useful thing; false when the turn is played out.</summary>
    private bool GiveAnOrder()
    {
        var tactician = new Tactician(board, quietRounds: Math.Max(0, round - lastFightRound - 2), SeeksStars);
        if (Staff.NextAppointment(tactician.Situation, attended) is var (unit, generalId))
        {
            attended.Add(unit);
            controls.Appoint(unit, generalId);
        }
        else if (!skillConsidered)
        {
            skillConsidered = true;
            if (Staff.ShouldFireSkill(tactician))
            {
                controls.FireCommanderSkill();
            }
        }
        else if (tactician.Best(tactician.Situation.Army.Where(CanStillAct)) is { } order)
        {
            Carry(order);
        }
        else if (Staff.NextRecruit(tactician, attended) is var (settlement, typeId))
        {
            attended.Add(settlement);
            Trace?.Invoke($"  recruit {GameConfigData.mPiecesConfig[typeId].mName} at {Place(settlement.Tile)}");
            controls.Recruit(settlement, typeId);
        }
        else
        {
            return false;
        }

        return true;
    }

    private static string Place(BoardTileLogic tile) => $"{HexGrid.Column(tile.Id)},{HexGrid.Row(tile.Id)}";

    private static string Describe(PiecesLogic piece) => $"{piece.ConfigData.mName} {Place(piece.Tile)} ({piece.getCurHp():0} hp)";

    private bool CanStillAct(PiecesLogic unit) =>
        !(unit.IsMoved && unit.IsAttack) && ordersGiven.GetValueOrDefault(unit) < MostOrdersForAUnit;

    // The blow after a move is decided anew, since the move may have lifted fog or met an ambush.
    private void Carry(Order order)
    {
        ordersGiven[order.Unit] = ordersGiven.GetValueOrDefault(order.Unit) + 1;
        if (order.Moves)
        {
            Trace?.Invoke($"  {Describe(order.Unit)} moves to {Place(order.Tile)}");
            controls.Move(order.Unit, order.Tile);
        }
        else if (order.Target.Live() is { } target)
        {
            Trace?.Invoke($"  {Describe(order.Unit)} attacks {Describe(target)}");
            lastFightRound = round;
            controls.Attack(order.Unit, target);
        }
    }
}
