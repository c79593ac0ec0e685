/*
 * Spreads depth-first from a start tile, paying for each tile entered, and fills two lists: the
 * tiles that can be entered and those where the unit can also stop. Run resets the marks, then
 * Spread and StepOnto call each other until the points run out, while EntryOf prices a tile once
 * per run. Progress is kept in the tiles' own mTempInt, which StepFlood also writes, so the two
 * floods must not be interleaved.
 */
namespace Marchfield.Game;

/// <summary>Works out where a unit can go with its move points: terrain costs, blockers, friends to pass and zones of control.</summary>
internal sealed class MoveFlood(int tileCount)
{
    /// <summary>A piece that costs this much or more cannot be stood on.</summary>
    public const int SolidCost = 1000;

    /// <summary>
    /// The price of an empty tile, and of every tile for a plane. A budget of 40 pays for two such
    /// tiles and leaves 10.
    /// </summary>
    private const int PlainCost = 15;
    private const int Skipped = -1;

    private readonly TileMarks reached = new(tileCount);
    private readonly TileMarks stops = new(tileCount);
    private readonly TileMarks priced = new(tileCount);
    /// <summary>
    /// Not cleared between runs; an entry counts only while its tile is marked in priced.
    /// </summary>
    private readonly Entry[] entries = new Entry[tileCount];

    private List<BoardTileLogic> reachList = [];
    private List<BoardTileLogic> stopList = [];
    private Mover mover;

    public void Run(
        List<BoardTileLogic> reach, List<BoardTileLogic> stop,
        PiecesLogic unit, BoardTileLogic start, int budget, int[]? ignored, bool isFirstStep)
    {
        mover = Describe(unit);
        reachList = reach;
        stopList = stop;
        // Tiles already in the lists are marked too, so a run adds to the lists without
        // duplicates.
        reached.Reset(reach);
        stops.Reset(stop);
        priced.Clear();
        Spread(start, budget, ignored, isFirstStep);
    }

    private static Mover Describe(PiecesLogic unit)
    {
        var isPlane = unit.isPlane();
        var clearMoveCost = GeneralCalculate.getSkillVal(
            unit, attribute_type.attribute_type_clearMoveCost, valueType.valueType_num, BattleCamp.MySelf);
        // Planes, cavalry, units that cannot be attacked and units with a move distance below 1
        // are not halted by enemies nearby.
        var heedsEnemies = !isPlane && !unit.typeOf(pieces_type.pieces_type_cavalry) && unit.attackedAble() && unit.getMoveDistance() >= 1;
        return new Mover(unit.CountryCamp, unit.ConfigData.m_moveLimit, isPlane, unit.isNavy(), clearMoveCost > 0, heedsEnemies);
    }

    private void Spread(BoardTileLogic from, int budget, ReadOnlySpan<int> ignored, bool isFirstStep)
    {
        if (budget < 1)
        {
            return;
        }

        // Handed down as it stands, so that a step skips the tiles that the step before it reaches directly.
        var neighbours = from.ScanNeighbours;
        Span<int> ring = stackalloc int[HexGrid.Sides];
        // A tile at the edge has fewer than six neighbours. A spare slot left at 0 would read as
        // the tile in row 0, column 0.
        ring.Fill(Skipped);
        for (var i = 0; i < neighbours.Length; i++)
        {
            ring[i] = neighbours[i].Id;
        }

        for (var i = 0; i < neighbours.Length; i++)
        {
            if (ignored.Contains(ring[i]))
            {
                // An ignored tile leaves the ring, so it is barred for one step only. Those later
                // in the scan are still in the ring when an earlier neighbour is stepped onto.
                ring[i] = Skipped;
            }
            else
            {
                StepOnto(neighbours[i], budget, ring, isFirstStep);
            }
        }
    }

    private void StepOnto(BoardTileLogic tile, int budget, ReadOnlySpan<int> ring, bool isFirstStep)
    {
        var entry = EntryOf(tile);
        if (!entry.CanEnter || entry.Cost > budget)
        {
            return;
        }

        // A tile beside an enemy can be entered but uses up all that is left: with a budget of 40
        // and a cost of 15, 0 remains instead of 25.
        var left = entry.EndsMove ? 0 : budget - entry.Cost;
        if (reached.Add(tile))
        {
            reachList.Add(tile);
        }

        if (!stops.Contains(tile))
        {
            // A tile where the unit cannot stop never enters stops, so it comes through here on
            // each visit and is spread from again.
            tile.mTempInt = left;
            if (entry.CanStop)
            {
                stops.Add(tile);
                stopList.Add(tile);
            }

            Spread(tile, left, ring, false);
        }
        else if (tile.mTempInt < budget && (left > 0 || isFirstStep))
        {
            // Stores the points before paying, not after, so a later visit with the same budget or
            // less goes no further. After a revisit mTempInt is thus no longer the number of
            // points left.
            tile.mTempInt = budget;
            Spread(tile, left, ring, false);
        }
    }

    private Entry EntryOf(BoardTileLogic tile)
    {
        if (priced.Add(tile))
        {
            var entry = Price(tile);
            // Neighbours are searched only for tiles that can be entered by a unit that heeds
            // enemies.
            entries[tile.Index] = entry with { EndsMove = entry.CanEnter && mover.HeedsEnemies && IsNextToEnemy(tile) };
        }

        return entries[tile.Index];
    }

    private Entry Price(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is not { } top)
        {
            return new Entry(CanEnter: !mover.IsNavy, PlainCost, CanStop: true);
        }

        var lower = tile.LowerPiece;
        var isPassable = IsPassable(top, lower);
        var topCost = top.ConfigData.mCostMove;
        // A cost of 999 still allows a stop, 1000 does not.
        var canStop = isPassable && topCost < SolidCost;
        if (mover.IsPlane)
        {
            // Planes fly over everything at the plain price; what lies below only decides whether
            // they can stop.
            return new Entry(CanEnter: true, PlainCost, canStop);
        }

        if (canStop)
        {
            return new Entry(CanEnter: true, mover.IgnoresTerrainCost ? PlainCost : topCost, CanStop: true);
        }

        // A tile that is only passed is spread from again and again, so it must cost something.
        var groundCost = lower == null || mover.IgnoresTerrainCost ? PlainCost : Math.Max(lower.ConfigData.mCostMove, 1);
        // Only pieces of the unit's own camp can be passed. One of cost 1000 above a lower piece
        // of cost 30 is passed for 30, or for 15 with nothing beneath it.
        return new Entry(CanEnter: isPassable && top.CountryCamp == mover.Camp, groundCost, CanStop: false);
    }

    private bool IsPassable(PiecesLogic top, PiecesLogic? lower)
    {
        // For a plane the type of the top piece is no bar, but that of the lower piece still is.
        if ((!mover.IsPlane && IsBarred(top)) || (lower != null && IsBarred(lower)))
        {
            return false;
        }

        // A camp below 0 belongs to no side, so its buildings do not block.
        if (top.CountryCamp >= 0 && top.CountryCamp != mover.Camp && top.isBuildPiece() && top.attackedAble())
        {
            return false;
        }

        // Ships need a sea piece, another ship or a dock on top; an empty tile was already refused
        // in Price.
        return !mover.IsNavy || top.typeOf(pieces_type.pieces_haiyang) || top.isNavy() || top.isDockPiece();
    }

    /// <summary>
    /// Without a list of barred types the comparison with true fails, so nothing is barred.
    /// </summary>
    private bool IsBarred(PiecesLogic ground) => mover.BarredTypes?.Contains((int)ground.getPieceType()) == true;

    private bool IsNextToEnemy(BoardTileLogic tile)
    {
        foreach (var neighbour in tile.ScanNeighbours)
        {
            // Pieces without a country, planes and pieces that cannot be attacked do not halt a
            // move.
            if (neighbour.TopPiece.Live() is { CountryIdx: >= 0 } piece && piece.CountryCamp != mover.Camp
                && piece.attackedAble() && !piece.isPlane())
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Entry(bool CanEnter, int Cost, bool CanStop, bool EndsMove = false);

    /// <summary>
    /// The unit's traits, read once per run so that pricing a tile need not ask the unit again.
    /// </summary>
    private readonly record struct Mover(
        int Camp, List<int>? BarredTypes, bool IsPlane, bool IsNavy, bool IgnoresTerrainCost, bool HeedsEnemies);
}
