namespace Marchfield.Game;

/// <summary>Collects the tiles within a number of steps. Callers rely on the order of discovery, so the walks are depth-first.</summary>
internal sealed class StepFlood(int tileCount)
{
    private readonly TileMarks listed = new(tileCount);
    private readonly TileMarks walked = new(tileCount);
    private readonly int[] walkedRange = new int[tileCount];

    /// <summary>Walks clockwise; a range below 2 gives the neighbours.</summary>
    public void WalkClockwise(List<BoardTileLogic> list, BoardTileLogic start, int range)
    {
        listed.Reset(list);
        walked.Clear();
        Walk(list, start, range);
    }

    /// <summary>Takes the whole first ring, whatever the range, and then deepens from each of its tiles.</summary>
    public void FloodRingFirst(List<BoardTileLogic> list, BoardTileLogic start, int range)
    {
        listed.Reset(list);
        var ring = start.ScanNeighbours;
        Span<bool> isFrontier = stackalloc bool[HexGrid.Sides];
        for (var i = 0; i < ring.Length; i++)
        {
            isFrontier[i] = Visit(list, ring[i], range);
        }

        for (var i = 0; i < ring.Length; i++)
        {
            if (isFrontier[i])
            {
                Deepen(list, ring[i], range - 1);
            }
        }
    }

    public void FloodDepthFirst(List<BoardTileLogic> list, BoardTileLogic start, int range)
    {
        listed.Reset(list);
        Deepen(list, start, range);
    }

    private void Walk(List<BoardTileLogic> list, BoardTileLogic tile, int range)
    {
        foreach (var neighbour in tile.Neighbours)
        {
            if (neighbour == null)
            {
                continue;
            }

            if (listed.Add(neighbour))
            {
                list.Add(neighbour);
            }

            var addsNothing = walked.Contains(neighbour) && walkedRange[neighbour.Index] >= range - 1;
            if (range > 1 && !addsNothing)
            {
                Walk(list, neighbour, range - 1);
            }
        }

        // Only a finished walk may cut a later one short; one still under way has not listed its tiles yet.
        walked.Add(tile);
        walkedRange[tile.Index] = range;
    }

    private void Deepen(List<BoardTileLogic> list, BoardTileLogic tile, int range)
    {
        if (range < 1)
        {
            return;
        }

        foreach (var neighbour in tile.ScanNeighbours)
        {
            if (Visit(list, neighbour, range))
            {
                Deepen(list, neighbour, range - 1);
            }
        }
    }

    /// <summary>Lists the tile when it is new, and answers whether the flood should go on from it.</summary>
    private bool Visit(List<BoardTileLogic> list, BoardTileLogic tile, int range)
    {
        if (listed.Add(tile))
        {
            list.Add(tile);
            tile.mTempInt = range - 1;
            return true;
        }

        if (tile.mTempInt >= range)
        {
            return false;
        }

        // Storing the whole range stops a second revisit at the same range.
        tile.mTempInt = range;
        return true;
    }
}
