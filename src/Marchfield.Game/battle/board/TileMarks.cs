namespace Marchfield.Game;

/// <summary>A reusable set of tiles that empties in constant time, so that floods neither search lists nor allocate.</summary>
internal sealed class TileMarks(int tileCount)
{
    private readonly int[] stamps = new int[tileCount];
    private int current = 1;

    public void Clear() => current++;

    /// <summary>Makes the set hold exactly these tiles.</summary>
    public void Reset(List<BoardTileLogic> tiles)
    {
        Clear();
        foreach (var tile in tiles)
        {
            Add(tile);
        }
    }

    public bool Contains(BoardTileLogic tile) => stamps[tile.Index] == current;

    /// <summary>Answers false when the tile was already in the set.</summary>
    public bool Add(BoardTileLogic tile)
    {
        var isNew = !Contains(tile);
        stamps[tile.Index] = current;
        return isNew;
    }
}
