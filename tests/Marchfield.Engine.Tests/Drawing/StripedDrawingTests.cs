using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class StripedDrawingTests
{
    private const int Side = 60;

    // Small enough for one strip by its size, but with shapes enough to be cut: the strips must join without a seam.
    [Fact]
    public void ASmallDrawingOfManyShapesIsPaintedAsOneCanvasWouldPaintIt()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Side, Side));
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Navy.WithAlpha(90) };
        for (var i = 0; i < 600; i++)
        {
            canvas.DrawCircle(i * 7 % Side, i * 13 % Side, 2 + (i % 5), ink);
        }

        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        var sprite = Sprite.Unpack("spots", Sprite.Pack(new Vector2(Side), default, isBitmap: false, data.AsSpan()));
        Assert.True(sprite.Operations >= 600);

        using var striped = SKBitmap.FromImage(sprite.Rasterise(1));
        using var whole = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var single = new SKCanvas(whole))
        {
            single.Clear();
            single.DrawPicture(picture);
        }

        // A clipped canvas smooths some edges in another way, by a little here and there; a lost or doubled row is far off.
        Assert.All(Enumerable.Range(0, Side), row => Assert.InRange(
            Enumerable.Range(0, Side).Sum(x => Math.Abs(whole.GetPixel(x, row).Alpha - striped.GetPixel(x, row).Alpha)), 0, 300));
    }
}
