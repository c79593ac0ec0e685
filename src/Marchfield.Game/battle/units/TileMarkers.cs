namespace Marchfield.Game;

/// <summary>The pooled markers of one kind that a unit has put on tiles.</summary>
internal sealed class TileMarkers(string pool, float depth = -2)
{
    private readonly List<Node> shown = [];

    /// <summary>Replaces the markers with one on each tile.</summary>
    public void Show(IEnumerable<BoardTileLogic> tiles, Action<Node, BoardTileLogic>? prepare = null)
    {
        Clear();
        foreach (var tile in tiles)
        {
            if (PooledEffect.Take(pool, tile.Node, new Vector3(0, 0, depth)).Live() is { } marker)
            {
                shown.Add(marker);
                prepare?.Invoke(marker, tile);
            }
        }
    }

    public void Clear()
    {
        shown.ForEach(marker => PooledEffect.Release(pool, marker));
        shown.Clear();
    }
}
