namespace Marchfield.Engine;

public sealed partial class Painter
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>Stretches a sprite over <paramref name="area"/>.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color) => SpritePart(sprite, area, Whole, color);

    /// <summary>Draws only <paramref name="part"/>, given in fractions from the lower left, of a sprite stretched over an area.</summary>
    public void SpritePart(Sprite sprite, Rect area, Rect part, Color color)
    {
        var image = Raster(sprite, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        var (width, height) = (image.Width, image.Height);
        var source = new SKRect(part.Min.X * width, (1 - part.Max.Y) * height, part.Max.X * width, (1 - part.Min.Y) * height);
        Image(image, source, new Rect(area.Min + (part.Min * area.Size), area.Min + (part.Max * area.Size)), color);
    }

    /// <summary>
    /// Draws the part of a sprite that a hand sweeps, in degrees clockwise from twelve o'clock around a hub near its middle.
    /// </summary>
    public void SpriteSector(Sprite sprite, Rect area, Vector2 hub, float sweep, Color color)
    {
        if (Math.Abs(sweep) >= 360)
        {
            Sprite(sprite, area, color);
            return;
        }

        // A fan of textured triangles needs no clip, and so no mask or stencil pass for each ring on the board.
        const int Steps = 32;
        var image = Raster(sprite, Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        Mark(Look.Empty.Add(4).Add(image).Add(area).Add(hub).Add(sweep).Add(color), area);
        var (corners, texels) = (new SKPoint[Steps + 2], new SKPoint[Steps + 2]);
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep * (i - 1) / Steps));
            var offset = i == 0 ? hub - new Vector2(0.5f) : new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
            corners[i] = ToSkia(area.Centre + (offset * area.Size));
            texels[i] = new SKPoint((0.5f + offset.X) * image.Width, (0.5f - offset.Y) * image.Height);
        }

        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var fan = SKVertices.CreateCopy(SKVertexMode.TriangleFan, corners, texels, null);
        ImagePaint(color).Shader = shader;
        Matrixed().DrawVertices(fan, SKBlendMode.Modulate, paint);
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders, which shrink only where they do not fit.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        var slice = sprite.Slice;
        var image = Raster(sprite, 1);
        Mark(Look.Empty.Add(5).Add(image).Add(area).Add(color), area);
        var texel = new Vector2(image.Width, image.Height) / sprite.Size;
        var fit = Math.Min(1, Math.Min(area.Width / Math.Max(1, slice.Horizontal), area.Height / Math.Max(1, slice.Vertical)));
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + (slice.Left * fit), area.Max.X - (slice.Right * fit), area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - (slice.Top * fit), area.Min.Y + (slice.Bottom * fit), area.Min.Y];
        ReadOnlySpan<float> us = [0, MathF.Round(slice.Left * texel.X), image.Width - MathF.Round(slice.Right * texel.X), image.Width];
        ReadOnlySpan<float> vs = [0, MathF.Round(slice.Top * texel.Y), image.Height - MathF.Round(slice.Bottom * texel.Y), image.Height];
        ImagePaint(color);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var piece = new Rect(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
            if (piece is { Width: > 0, Height: > 0 })
            {
                Canvas.DrawImage(image, new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]), Place(piece), Smooth, paint);
            }
        }
    }

    public void Image(SKImage image, Rect area, Color color) => Image(image, SKRect.Create(image.Width, image.Height), area, color);

    /// <summary>Draws the pixels <paramref name="source"/> of a bitmap over <paramref name="area"/>.</summary>
    public void Image(SKImage image, SKRect source, Rect area, Color color)
    {
        Mark(Look.Empty.Add(6).Add(image).Add(source).Add(area).Add(color), area);
        var place = Place(area);
        if (image.AlphaType == SKAlphaType.Opaque && color.A * Tint.A >= 1 && IsUpright && place.Contains(Canvas.DeviceClipBounds))
        {
            // After a clear, a graphics context drops what it was to draw before: here, the screens that a backdrop hides.
            Canvas.Clear(SKColors.Black);
        }

        Canvas.DrawImage(image, source, place, Smooth, ImagePaint(color));
    }

    /// <summary>
    /// The scale at which to rasterise something that is drawn now, enlarged by <paramref name="enlargement"/>.
    /// It moves in steps, so that zooming and scale tweens reuse their bitmaps.
    /// </summary>
    public float RasterScale(float enlargement = 1)
    {
        var zoom = Math.Clamp(Scale / PixelScale, OnCanvas ? 1 : 0.5f, 4);
        var zoomSteps = MathF.Ceiling((2 * MathF.Log2(zoom)) - 0.35f) / 2;
        var sizeSteps = MathF.Ceiling((4 * MathF.Log2(Math.Clamp(enlargement, 1 / 16f, 8))) - 0.05f) / 4;
        return PixelScale * MathF.Pow(2, zoomSteps + sizeSteps);
    }

    private SKImage Raster(Sprite sprite, float enlargement) => RasterCache.Of(sprite, RasterScale(enlargement));

    private SKPaint ImagePaint(Color color)
    {
        color *= Tint;
        paint.Reset();
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        if (ColorFilters.For(color, Grey) is { } filter)
        {
            paint.ColorFilter = filter;
        }

        return paint;
    }
}
