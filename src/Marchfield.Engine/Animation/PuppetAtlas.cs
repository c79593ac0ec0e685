namespace Marchfield.Engine;

/// <summary>All parts of a puppet on one bitmap, so that a whole squad is one mesh and one call to the graphics driver.</summary>
internal sealed class PuppetAtlas
{
    private const int Gutter = 2;
    private const float LargestPart = 1024;

    // Turned parts are filtered between texels, which would blur their outlines at one texel to a pixel. Scenery does not turn.
    private const float Oversampling = 1.6f;
    private const float SmallestScenery = 300;

    // Corners land on eighths of a device pixel. A figure at rest breathes by a hundredth of a pixel a frame, which no eye sees and
    // which would have it drawn again in every frame; an eighth is finer than a software driver's own edges show.
    private const float PixelSteps = 8;
    private static readonly Dictionary<(PuppetData, float), PuppetAtlas> Made = [];
    private static readonly Vector2[] Quad = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 1, 3];

    private readonly PuppetData data;
    private readonly int[] shownBones;
    private readonly SKPoint[] corners;
    private readonly SKPoint[] texels;
    private readonly SKColor[] colours;
    private readonly ushort[] triangles;

    private PuppetAtlas(PuppetData data, float scale)
    {
        this.data = data;
        var (cells, _) = Shelve(data, scale);
        shownBones = [.. Enumerable.Range(0, data.Bones.Length).Where(bone => data.Bones[bone].Part >= 0)];
        texels = [.. shownBones.SelectMany(bone => Quad.Select(corner => PointOf(cells[data.Bones[bone].Part], corner)))];
        triangles = [.. shownBones.SelectMany((_, quad) => QuadTriangles.Select(corner => (ushort)((4 * quad) + corner)))];
        (corners, colours) = (new SKPoint[texels.Length], new SKColor[texels.Length]);
    }

    public static void Draw(Painter painter, Pose pose, Color tint)
    {
        var scale = painter.RasterScale();
        float? preview = pose.Data.Reach.Width > Screen.ReferenceWidth / 2 ? scale / 4 : null;
        if (RasterCache.Get(pose.Data, scale, Rasterise, preview) is { } raster)
        {
            For(pose.Data, raster.Scale).Draw(painter, pose, tint, raster.Image);
        }
    }

    private static PuppetAtlas For(PuppetData data, float scale) =>
        Made.TryGetValue((data, scale), out var atlas) ? atlas : Made[(data, scale)] = new PuppetAtlas(data, scale);

    private void Draw(Painter painter, Pose pose, Color tint, SKImage image)
    {
        for (var quad = 0; quad < shownBones.Length; quad++)
        {
            var bone = shownBones[quad];
            var part = data.Parts[data.Bones[bone].Part];
            var colour = (tint * painter.Tint * Color.White.WithAlpha(pose.Opacities[bone])).ToSkia();
            var place = colour.Alpha == 0 ? default : pose.Places[bone];
            var look = Look.Empty.Add(image).Add((ulong)(uint)colour);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < Quad.Length; i++)
            {
                var point = Vector2.Transform(part.Corner + (Quad[i] * part.Sprite.Size), place);
                var pixel = Snapped(Vector2.Transform(point * new Vector2(1, -1), painter.Transform));
                (corners[(4 * quad) + i], colours[(4 * quad) + i]) = (new SKPoint(pixel.X, pixel.Y), colour);
                (look, low, high) = (look.Add(pixel), Vector2.Min(low, point), Vector2.Max(high, point));
            }

            // Each part on its own, as a figure at rest but for the swing of an arm changes only there.
            painter.Note(look, new Rect(new Vector2(low.X, -high.Y), new Vector2(high.X, -low.Y)));
        }

        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texels, colours, triangles);
        using var paint = new SKPaint { Shader = shader, ColorFilter = ColorFilters.For(Color.White, painter.Grey) };
        var canvas = painter.Skia();
        canvas.ResetMatrix();
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    /// <summary>How far a point of a puppet may move, in its own units, before it is drawn elsewhere.</summary>
    public static float Grain(Painter painter) => 1 / (PixelSteps * Math.Max(painter.Scale, 1e-3f));

    private static void ResetStatics() => Made.Clear();

    private static Vector2 Snapped(Vector2 pixel) => Vector2.Round(pixel * PixelSteps) / PixelSteps;

    private static SKPoint PointOf(SKRect cell, Vector2 share) =>
        new(cell.Left + (cell.Width * share.X), cell.Top + (cell.Height * share.Y));

    private static SKSizeI CellSize(PuppetPart part, float scale)
    {
        var size = part.Sprite.Size * part.Detail;
        var pixels = size * scale * (Math.Max(size.X, size.Y) < SmallestScenery ? Oversampling : 1);
        pixels *= Math.Min(1, LargestPart / Math.Max(pixels.X, pixels.Y));
        return new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    // Tallest first, in rows about as wide as a square of their total area.
    private static (SKRect[] Cells, SKSizeI Size) Shelve(PuppetData data, float scale)
    {
        SKSizeI[] sizes = [.. data.Parts.Select(part => CellSize(part, scale))];
        var area = sizes.Sum(cell => (cell.Width + Gutter) * (cell.Height + Gutter));
        var width = Math.Max((int)Math.Sqrt(area * 1.2), sizes.Select(cell => cell.Width).DefaultIfEmpty().Max()) + (2 * Gutter);
        var cells = new SKRect[sizes.Length];
        var (x, y, bottom) = (Gutter, Gutter, Gutter);
        foreach (var (index, cell) in sizes.Index().OrderByDescending(pair => pair.Item.Height))
        {
            if (x + cell.Width + Gutter > width)
            {
                (x, y) = (Gutter, bottom);
            }

            cells[index] = SKRect.Create(x, y, cell.Width, cell.Height);
            x += cell.Width + Gutter;
            bottom = Math.Max(bottom, y + cell.Height + Gutter);
        }

        return (cells, new SKSizeI(width, bottom));
    }

    private static SKImage Rasterise(PuppetData data, float scale)
    {
        var (cells, size) = Shelve(data, scale);
        return Strips.Paint(size.Width, size.Height, canvas =>
        {
            foreach (var (part, cell) in data.Parts.Zip(cells))
            {
                var fit = new Vector2(cell.Width, cell.Height) / part.Sprite.Size;
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(fit.X, fit.Y, cell.Left, cell.Top));
                part.Sprite.Paint(canvas);
            }
        }, data.Parts.Sum(part => part.Sprite.Operations));
    }
}
