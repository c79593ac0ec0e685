namespace Marchfield.Engine;

/// <summary>Tints and greys as colour matrices: one kind of filter means one shader for the graphics driver to compile.</summary>
internal static class ColorFilters
{
    private const float Levels = 64;
    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);
    private static readonly Dictionary<(Vector3, bool), SKColorFilter> Made = [];

    public static float Lightness(Color color) => Vector3.Dot(Luma, new Vector3(color.R, color.G, color.B));

    /// <summary>Null when the picture keeps its own colours.</summary>
    public static SKColorFilter? For(Color tint, bool grey)
    {
        var c = Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * Levels) / Levels;
        if (c == Vector3.One && !grey)
        {
            return null;
        }

        if (!Made.TryGetValue((c, grey), out var filter))
        {
            var (r, g, b) = grey ? (Luma * c.X, Luma * c.Y, Luma * c.Z) : (Vector3.UnitX * c, Vector3.UnitY * c, Vector3.UnitZ * c);
            float[] matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
            Made[(c, grey)] = filter = SKColorFilter.CreateColorMatrix(matrix);
        }

        return filter;
    }
}
