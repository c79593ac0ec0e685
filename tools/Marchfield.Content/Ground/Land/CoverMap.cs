using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>Blends the tiles' terrain into smooth fields, in which no tile edge shows but every tile's centre keeps its own.</summary>
internal sealed class CoverMap
{
    private const int Border = 8;

    private readonly Cover[,] tiles;

    public CoverMap(Landscape land, Ways ways)
    {
        tiles = new Cover[land.Grid.Columns + (2 * Border), land.Grid.Rows + (2 * Border)];
        for (var row = 0; row < tiles.GetLength(1); row++)
        {
            for (var column = 0; column < tiles.GetLength(0); column++)
            {
                tiles[column, row] = Cover.Of(land, ways, new Tile(column - Border, row - Border));
            }
        }
    }

    /// <summary>The mean of the tiles around a point, weighted by a bell that is zero at <paramref name="reach"/>.</summary>
    public Cover At(Vector2 point, float reach)
    {
        var (sum, total) = (default(Cover), 0f);
        for (var row = (int)MathF.Ceiling((point.Y - reach) / Tile.RowStep); row * Tile.RowStep < point.Y + reach; row++)
        {
            var x = (point.X / Tile.Width) - ((row & 1) / 2f);
            for (var column = (int)MathF.Ceiling(x - (reach / Tile.Width)); column < x + (reach / Tile.Width); column++)
            {
                var nearness = 1 - (Vector2.DistanceSquared(point, new Tile(column, row).Centre) / (reach * reach));
                if (nearness > 0)
                {
                    var weight = nearness * nearness * nearness * nearness;
                    sum = sum.Plus(tiles[Math.Clamp(column + Border, 0, tiles.GetLength(0) - 1),
                        Math.Clamp(row + Border, 0, tiles.GetLength(1) - 1)], weight);
                    total += weight;
                }
            }
        }

        return default(Cover).Plus(sum, 1 / total);
    }
}
