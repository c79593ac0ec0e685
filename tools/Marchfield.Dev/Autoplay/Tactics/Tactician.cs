namespace Marchfield.Dev.Autoplay;

/// <summary>Weighs every move and attack of a unit, in hit points won or risked. It looks no further than the enemy's answer.</summary>
internal sealed class Tactician
{
    private const float KillBonus = 35;
    private const float CaptureBonus = 45;
    private const float PrizeBonus = 120;
    private const float GarrisonBonus = 45;
    private const float BlockedRecruiting = 8;
    private const float WoundedBonus = 20;
    private const float BlockedRoad = 20;
    private const float FlankBonus = 10;
    private const float SupportBonus = 5;
    private const float WorthOfATile = 9;
    private const float Ambush = 25;

    /// <summary>The cost of each tile between a unit and its comrades. Keeping together matters more than anything else here.</summary>
    private const float Straggling = 9;

    private const int Alone = 6;

    /// <summary>Guns go first, so that the others can finish what they soften.</summary>
    private const float GunsFirst = 60;

    private readonly Situation situation;
    private readonly Objectives goals;
    private readonly float caution;
    private readonly Dictionary<int, MarchMap> marches = [];

    /// <param name="board">The battle, during the player's turn.</param>
    /// <param name="quietRounds">The rounds since the army last struck a blow; waiting makes it bolder.</param>
    /// <param name="seeksStars">Whether the star goals count as much as the victory.</param>
    public Tactician(BoardLogic board, int quietRounds, bool seeksStars)
    {
        situation = new Situation(board);
        goals = new Objectives(situation, seeksStars);
        caution = goals.IsDefence ? 1 : Math.Clamp((goals.RoundsLeft - 1) / 6f, 0.1f, 1) / (1 + quietRounds);
    }

    public Situation Situation => situation;

    public bool WantsRecruits => !goals.HasBuiltEnough;

    /// <summary>The most urgent order for one of these units; null when all had best stay as they are.</summary>
    public Order? Best(IEnumerable<PiecesLogic> units) => units.Select(BestFor).Where(order => !order.IsIdle).MaxBy(Urgency);

    /// <summary>How far a unit of that type has from a tile to where it is needed.</summary>
    public float DistanceToAction(int typeId, BoardTileLogic tile) => MarchOf(typeId)[tile];

    public Order BestFor(PiecesLogic unit)
    {
        var march = goals.Journeys.TryGetValue(unit, out var destination) || goals.Errands.TryGetValue(unit, out destination)
            ? MarchMap.To(situation.Board, unit, destination)
            : MarchOf(unit.PiecesIdx);
        var stops = StopsOf(unit);
        var blows = BlowsOf(unit);
        var staying = WorthOfStanding(unit, unit.Tile, march);
        var best = new Order(unit, unit.Tile, null, 0);
        foreach (var tile in stops)
        {
            var gain = WorthOfStanding(unit, tile, march) - staying;
            best = gain > best.Score ? new Order(unit, tile, null, gain) : best;
            foreach (var blow in blows.Where(blow => CanStrikeFrom(unit, tile, blow.Target)))
            {
                var score = gain + WorthOfBlow(unit, tile, blow);
                best = score > best.Score ? new Order(unit, tile, blow.Target, score) : best;
            }
        }

        return best;
    }

    /// <summary>The damage of an ordinary blow. Each reckoning rolls for a critical hit, so the lesser of two is taken.</summary>
    private static float Damage(PiecesLogic striker, PiecesLogic victim) => Math.Min(striker.getDamage(victim), striker.getDamage(victim));

    private static bool CanStrikeFrom(PiecesLogic unit, BoardTileLogic tile, PiecesLogic target) =>
        Situation.Steps(tile, target.Tile) is var steps && steps >= unit.ConfigData.m_minAtkDis && steps <= unit.getAttackDistance()
        && (tile == unit.Tile || unit.canAttackAfterMove());

    private float Urgency(Order order) => order.Target != null
        ? 1000 + order.Score + (order.Unit.isPao() ? GunsFirst : 0)
        : -DistanceToAction(order.Unit.PiecesIdx, order.Unit.Tile);

    private MarchMap MarchOf(int typeId) => marches.TryGetValue(typeId, out var march)
        ? march
        : marches[typeId] = new MarchMap(situation.Board, GameConfigData.mPiecesConfig[typeId], goals.Lures);

    private List<BoardTileLogic> StopsOf(PiecesLogic unit)
    {
        List<BoardTileLogic> stops = [];
        if (!unit.IsMoved)
        {
            situation.Board.getMoveAbleTile([], stops, unit, unit.Tile.mTile, unit.getMoveDistance());
        }

        stops.RemoveAll(tile => tile.MinePiece.Live() is { } mine && mine.CountryCamp != unit.CountryCamp && mine.isShow());
        stops.RemoveAll(tile => tile == goals.Spared.Live()?.Tile);
        return [unit.Tile, .. stops];
    }

    private List<Blow> BlowsOf(PiecesLogic unit)
    {
        var reach = unit.IsAttack ? 0 : unit.getAttackDistance() + (unit.IsMoved ? 0 : unit.getMoveDistance() / 10);
        return
        [
            .. situation.Targets
                .Where(foe => foe != goals.Spared && Situation.Steps(unit.Tile, foe.Tile) <= reach)
                .Where(foe => unit.hasFunction(foe.isNavy() ? Pfunction.Pfunction_atkNavy : Pfunction.Pfunction_atkLand))
                .Select(foe => new Blow(foe, Damage(unit, foe), foe.isPao() || foe.IsBroken ? 0 : Damage(foe, unit))),
        ];
    }

    private float WorthOfBlow(PiecesLogic unit, BoardTileLogic from, Blow blow)
    {
        var (target, steps) = (blow.Target, Situation.Steps(from, blow.Target.Tile));
        var kills = blow.Dealt >= target.getCurHp();
        var answer = kills || steps > target.getAttackDistance() ? 0 : blow.Answer;
        var importance = goals.Prizes.Contains(target) ? 1.7f : !target.canBattleAble() ? 0.5f : target.isPao() ? 1.3f : 1;
        var worth = importance * (Math.Min(blow.Dealt, target.getCurHp()) + (kills ? KillBonus : WoundedBonus * (1 - target.Health())));
        if (steps == 1 && !kills)
        {
            worth += (unit.willMakeCrossStateIfMoveTo(from, target) ? FlankBonus : 0)
                + (unit.willMakeSuppoetAtkIfMoveTo(from, target) ? SupportBonus : 0)
                + (unit.typeOf(pieces_type.pieces_type_cavalry) ? 2 * Situation.Steps(unit.Tile, from) : 0);
        }

        return worth - (answer >= unit.getCurHp() ? 80 * Value(unit) : 0.45f * answer * Value(unit) * Math.Max(caution, 0.5f));
    }

    private float WorthOfStanding(PiecesLogic unit, BoardTileLogic tile, MarchMap march)
    {
        var ground = tile == unit.Tile ? tile.LowerPiece : tile.TopPiece;
        var isSpent = unit.Health() < 0.3f && caution > 0.5f && !goals.Journeys.ContainsKey(unit);
        var isKept = goals.Wards.Contains(unit) && !goals.Journeys.ContainsKey(unit);
        var worth = -march[tile] * WorthOfATile * (isSpent || isKept ? 0.2f : 1) - Risk(unit, tile, ground);
        if (ground != null && ground.canOccupied())
        {
            worth += WorthOfBuilding(unit, ground);
        }

        worth -= goals.Errands.ContainsKey(unit) ? 0 : Straggling * caution * Math.Max(0, StepsToCompany(unit, tile) - 1);
        worth -= Ambush * caution * (tile != unit.Tile && situation.IsNextToHiddenFoe(tile) ? 1 : 0);
        worth -= goals.Journeys.Where(journey => journey.Key != unit).Sum(journey => Obstruction(tile, journey.Key, journey.Value));
        return worth + (goals.Spots.Contains(tile) ? CaptureBonus : 0);
    }

    /// <summary>What it costs to stand on a traveller's destination, or just ahead of one who finds his own way.</summary>
    private static float Obstruction(BoardTileLogic tile, PiecesLogic traveller, BoardTileLogic destination)
    {
        var isAhead = Situation.Steps(tile, traveller.Tile) <= 3
            && Situation.Steps(tile, destination) < Situation.Steps(traveller.Tile, destination) - 1;
        return tile == destination ? PrizeBonus : isAhead && traveller.IsAi() ? BlockedRoad : 0;
    }

    /// <summary>How far the second nearest comrade is, up to a distance beyond which the unit is on its own anyway.</summary>
    private int StepsToCompany(PiecesLogic unit, BoardTileLogic tile)
    {
        var (nearest, second) = (Alone, Alone);
        foreach (var comrade in situation.Army.Where(comrade => comrade != unit))
        {
            var steps = Situation.Steps(comrade.Tile, tile);
            (nearest, second) = (Math.Min(nearest, steps), Math.Min(second, Math.Max(nearest, steps)));
        }

        return second;
    }

    private float WorthOfBuilding(PiecesLogic unit, PiecesLogic building)
    {
        if (building.CountryCamp != unit.CountryCamp)
        {
            return !unit.occupyAble() ? 0 : goals.Prizes.Contains(building) || goals.Wards.Contains(building) ? PrizeBonus : CaptureBonus;
        }

        var healing = building.canBuji() ? 25 * (1 - unit.Health()) : 0;
        if (situation.ThreatOn(building.Tile) == 0)
        {
            return healing - (building.canProductAble() ? BlockedRecruiting : 0);
        }

        return healing + (goals.Wards.Contains(building) && !unit.isPao() ? GarrisonBonus : 0);
    }

    /// <summary>What standing on a tile is likely to cost. Friends nearby draw their share of the blows.</summary>
    private float Risk(PiecesLogic unit, BoardTileLogic tile, PiecesLogic? ground)
    {
        var isWard = goals.Wards.Contains(unit);
        var threat = isWard ? situation.WorstCaseOn(tile) : situation.ThreatOn(tile);
        if (threat == 0)
        {
            return 0;
        }

        var company =
            situation.Friends.Count(friend => friend != unit && friend.canBattleAble() && Situation.Steps(friend.Tile, tile) <= 2);
        var exposure = 1 + (0.15f * situation.Board.getSurroundPiecesNumAtTileWithoutCamp(tile, unit.CountryCamp) * (unit.isPao() ? 5 : 1));
        var cover = 1 - ((ground.Live()?.ConfigData.m_terrain[1] ?? 0) / 200);
        var expected = threat * exposure * cover / (1 + (0.4f * company));
        var share = isWard ? Math.Max(expected, threat / 2) / unit.getCurHp() : Math.Min(expected / unit.getCurHp(), 1.5f);
        return (isWard && !goals.Journeys.ContainsKey(unit) ? 2 : caution) * Value(unit) * ((12 * share) + (14 * share * share));
    }

    /// <summary>How much more than a common unit's this one's loss would hurt.</summary>
    private float Value(PiecesLogic unit) =>
        goals.Wards.Contains(unit) ? 4 : unit.GeneralIdx >= 0 || unit.TroopId >= 0 ? 1.3f : 1;

    private sealed record Blow(PiecesLogic Target, float Dealt, float Answer);
}
