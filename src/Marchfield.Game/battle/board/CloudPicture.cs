using SkiaSharp;

namespace Marchfield.Game;

/// <summary>Paints cloud over a hexagonal lattice. A pixel blends the three cells around it, found through billowing noise.</summary>
internal sealed class CloudPicture
{
    private const float PixelsPerUnit = 14;

    /// <summary>The side, in texels, of the blocks of which those that are clear throughout are left undrawn.</summary>
    private const int Block = 8;

    /// <summary>How far the cloud's edge strays from the cells' edges, in world units; little enough to leave no tile in doubt.</summary>
    private const float Billow = 0.2f;

    private static readonly Vector3 Hollow = new(0.10f, 0.16f, 0.28f);
    private static readonly Vector3 Crest = new(0.66f, 0.73f, 0.84f);

    private readonly SKImageInfo info;
    private readonly Texel[] texels;
    private readonly byte[] pixels;

    public CloudPicture(Rect area, Vector2[] cells, Vector2 origin, Vector2 pitch)
    {
        var size = Vector2.Round(area.Size * PixelsPerUnit);
        info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        (texels, pixels) = (new Texel[info.Width * info.Height], new byte[info.BytesSize]);

        Dictionary<(int, int), int> cellAt = [];
        foreach (var (i, place) in cells.Select(cell => Vector2.Round(OnLattice(cell))).Index())
        {
            cellAt.TryAdd(((int)place.X, (int)place.Y), i);
        }

        for (var i = 0; i < texels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, info.Width);
            var point = area.Min + (new Vector2(x + 0.5f, size.Y - y - 0.5f) * area.Size / size);
            var strayed = point + (Billow * new Vector2(Noise(point * 2.3f, 1), Noise(point * 2.3f, 2)));
            texels[i] = Blend(OnLattice(strayed), cellAt, TintAt(point));
        }

        // Skewed so that a cell's neighbours are one step along either axis or along their diagonal.
        Vector2 OnLattice(Vector2 point)
        {
            var row = (origin.Y - point.Y) / pitch.Y;
            return new Vector2(((point.X - origin.X) / pitch.X) - (row / 2), row);
        }
    }

    /// <summary>The cloud for these opacities of the cells. Where there is no cell it is solid.</summary>
    public SKImage Paint(float[] opacity)
    {
        for (var i = 0; i < texels.Length; i++)
        {
            ref readonly var texel = ref texels[i];
            var cover = Vector3.Dot(texel.Weights, new Vector3(Of(texel.A), Of(texel.B), Of(texel.C)));
            var colour = texel.Tint * (byte.MaxValue * Smooth(Math.Clamp((cover - 0.12f) / 0.76f, 0, 1)));
            var at = i * 4;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)colour.W);
        }

        return SKImage.FromPixelCopy(info, pixels);

        float Of(int cell) => cell < 0 ? 1 : opacity[cell];
    }

    /// <summary>
    /// The texels of the last painted cloud outside which it is clear, as rectangles. Stretched, a texel blends with its
    /// neighbours, so a block counts as clear only when the texels just around it are too.
    /// </summary>
    public List<SKRectI> Covered()
    {
        var (columns, rows) = ((info.Width + Block - 1) / Block, (info.Height + Block - 1) / Block);
        var covered = new bool[columns * rows];
        for (var i = 0; i < texels.Length; i++)
        {
            if (pixels[(i * 4) + 3] == 0)
            {
                continue;
            }

            var (y, x) = Math.DivRem(i, info.Width);
            for (var row = Math.Max(0, (y - 1) / Block); row <= Math.Min(rows - 1, (y + 1) / Block); row++)
            {
                for (var column = Math.Max(0, (x - 1) / Block); column <= Math.Min(columns - 1, (x + 1) / Block); column++)
                {
                    covered[(row * columns) + column] = true;
                }
            }
        }

        return CellRuns.Rectangles(covered, Block, new SKSizeI(info.Width, info.Height));
    }

    private static Texel Blend(Vector2 place, Dictionary<(int, int), int> cellAt, Vector4 tint)
    {
        var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (u, v) = (place.X - column, place.Y - row);
        return u + v < 1
            ? new Texel(Cell(0, 0), Cell(1, 0), Cell(0, 1), new Vector3(1 - u - v, u, v), tint)
            : new Texel(Cell(1, 1), Cell(0, 1), Cell(1, 0), new Vector3(u + v - 1, 1 - u, 1 - v), tint);

        int Cell(int right, int down) => cellAt.GetValueOrDefault((column + right, row + down), -1);
    }

    /// <summary>Premultiplied. Crests are denser, and lit from the upper left like the ground.</summary>
    private static Vector4 TintAt(Vector2 point)
    {
        var height = Height(point);
        var light = Math.Clamp(0.3f + (0.55f * height) + (1.3f * (height - Height(point + new Vector2(-0.1f, 0.12f)))), 0, 1);
        var density = 0.54f + (0.16f * height);
        return new Vector4(Vector3.Lerp(Hollow, Crest, light), 1) * density;
    }

    private static float Height(Vector2 point)
    {
        point *= new Vector2(0.75f, 1);
        return (0.6f * Noise(point * 0.7f, 3)) + (0.3f * Noise(point * 1.7f, 4)) + (0.12f * Noise(point * 3.9f, 5));
    }

    /// <summary>Smooth value noise from -1 to 1.</summary>
    private static float Noise(Vector2 point, int seed)
    {
        point = Vector2.Transform(point, Matrix3x2.CreateRotation(seed));
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Smooth(point.X - x), Smooth(point.Y - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);

        float At(int column, int row)
        {
            var hash = unchecked((uint)((column * 374761393) + (row * 668265263) + (seed * 1274126177)));
            hash = unchecked((hash ^ (hash >> 13)) * 1103515245);
            return ((hash >> 16) / 32767.5f) - 1;
        }
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private readonly record struct Texel(int A, int B, int C, Vector3 Weights, Vector4 Tint);
}
