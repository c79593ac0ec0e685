/*
 * Packs pictures into sprites and checks how they are decoded: that bands join again, which scale
 * is chosen, and that a small copy comes from the preview. The ramps give each row its own number
 * as its grey level, so the green of a pixel tells which source row it shows, and a lost, doubled
 * or shifted row stands out.
 */
using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class BandedBitmapTests
{
    [Theory]
    [InlineData(1, 250)]
    [InlineData(0.625f, 157)]
    [InlineData(0.5f, 125)]
    public void BandsJoinIntoThePictureTheyWereCutFrom(float scale, int height)
    {
        using var ramp = new SKBitmap(2000, 250) { Pixels = [.. Enumerable.Range(0, 2000 * 250).Select(i => Grey(i / 2000))] };
        using var whole = SKImage.FromBitmap(ramp);
        var bands = EncodedBitmap.InBands(whole, 95);
        var sprite = Sprite.Unpack("ramp", Sprite.Pack(new Vector2(2000, 250), default, isBitmap: true, bands));

        using var image = sprite.Rasterise(scale);

        using var joined = SKBitmap.FromImage(image);
        Assert.Equal(height, joined.Height);
        // Row r of the result shows source row r / scale: at 0.5, row 100 should have a level near
        // 200.
        Assert.All(Enumerable.Range(0, height), row => Assert.InRange(joined.GetPixel(4, row).Green - (row / scale), -3, 3));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(2.05f, 2)]
    [InlineData(1.9f, 2)]
    [InlineData(1.02f, 1)]
    [InlineData(0.6f, 1)]
    [InlineData(0.45f, 0.5f)]
    public void APaintingIsDecodedAtTheHalfThatServesUnlessItFallsFarShort(float scale, float decoded)
    {
        using var plain = new SKBitmap(400, 400);
        using var image = SKImage.FromBitmap(plain);
        using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 80);
        // 400 pixels for a size of 100 make the full picture scale 4, and its halves 2, 1 and 0.5.
        // A scale of 3 needs the 4, but 2.05 makes do with 2, which falls only slightly short.
        var sprite = Sprite.Unpack("patch", Sprite.Pack(new Vector2(100), default, isBitmap: true, encoded.AsSpan()));

        Assert.Equal(decoded, sprite.BitmapScaleFor(scale));
    }

    [Fact]
    public void AnEighthOfAPictureWithAPreviewIsDecodedFromThePreviewAlone()
    {
        using var ramp = new SKBitmap(512, 256) { Pixels = [.. Enumerable.Range(0, 512 * 256).Select(i => Grey(i / 512))] };
        using var whole = SKImage.FromBitmap(ramp);
        var packed = EncodedBitmap.WithPreview(whole, SKEncodedImageFormat.Webp, 90);
        var sprite = Sprite.Unpack("patch", Sprite.Pack(new Vector2(512, 256), default, isBitmap: true, packed));
        using (var full = SKBitmap.FromImage(sprite.Rasterise(1)))
        {
            Assert.Equal((512, 256), (full.Width, full.Height));
            Assert.All(Enumerable.Range(0, 256), row => Assert.InRange(full.GetPixel(300, row).Green - row, -3, 3));
        }

        // Zeroes the tail only after the full picture has been checked. The eighth must still come
        // out right, so it can't depend on those bytes.
        packed.AsSpan(packed.Length - 200).Clear();
        using var eighth = SKBitmap.FromImage(Sprite.Unpack("patch", Sprite.Pack(new Vector2(512, 256), default, true, packed))
            .Rasterise(0.125f));

        Assert.Equal((64, 32), (eighth.Width, eighth.Height));
        // Row r stands for source rows 8r to 8r + 7, whose mean level is 8r + 3.5: row 10 should
        // be near 83.5.
        Assert.All(Enumerable.Range(0, 32), row => Assert.InRange(eighth.GetPixel(40, row).Green - (row * 8) - 3.5, -4, 4));
    }

    private static SKColor Grey(int level) => new((byte)level, (byte)level, (byte)level);
}
