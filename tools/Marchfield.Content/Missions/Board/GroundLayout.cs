namespace Marchfield.Content.Missions;

/// <summary>A square of a mission's painted ground, or less of one at the far edges, in its own pixels.</summary>
public readonly record struct Patch(string Name, Vector2 Corner, int Width, int Height)
{
    /// <summary>On the map.</summary>
    public Vector2 Size => new Vector2(Width, Height) / GroundLayout.PixelsPerUnit;
}

/// <summary>
/// Cuts the ground into squares, so that a battle decodes and draws only those in view. Positions are on the map: in world units,
/// from the centre of the first tile, with y growing downwards.
/// </summary>
public sealed class GroundLayout(TerrainGrid grid)
{
    /// <summary>Times the detail that the closest zoom shows on a screen 1080 pixels high, so that a 4K screen sees every pixel painted.</summary>
    public const int Density = 2;

    /// <summary>About what the closest zoom shows on a screen 2160 pixels high. A smaller window decodes the patches at a half or a quarter.</summary>
    public const int PixelsPerUnit = 240 * Density;

    public const int PatchPixels = 576 * Density;

    // Neighbours overlap a little, so that no crack opens between them at any zoom.
    private const float Stride = (PatchPixels - (4f * Density)) / PixelsPerUnit;

    // The camera stops a little less than a tile beyond the outermost centres.
    private static readonly Vector2 Margin = new(Tile.Width, Tile.Height);

    public Vector2 Min => -Margin;

    public Vector2 Max => new Vector2((grid.Columns - 1) * Tile.Width, (grid.Rows - 1) * Tile.RowStep) + Margin;

    public IEnumerable<Patch> Patches =>
        from row in Enumerable.Range(0, (int)MathF.Ceiling((Max.Y - Min.Y) / Stride))
        from column in Enumerable.Range(0, (int)MathF.Ceiling((Max.X - Min.X) / Stride))
        let corner = Min + (new Vector2(column, row) * Stride)
        select new Patch($"{column}_{row}", corner, PixelsTo(Max.X - corner.X), PixelsTo(Max.Y - corner.Y));

    // What lies beyond the camera's reach is not painted: a tenth of the ground.
    private static int PixelsTo(float edge) => Math.Min(PatchPixels, (int)MathF.Ceiling(edge * PixelsPerUnit) + (4 * Density));

    /// <summary>The board is centred as if its rows were a whole tile apart.</summary>
    public Vector2 ToWorld(Vector2 onMap) =>
        new(onMap.X - (Tile.Width * (grid.Columns - 1) / 2), (Tile.Height * (grid.Rows - 1) / 2) - onMap.Y);
}
