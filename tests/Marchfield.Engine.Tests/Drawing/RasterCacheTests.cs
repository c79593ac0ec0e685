/*
 * Checks when RasterCache makes a bitmap and when it reuses one. Frame asks for one source at the
 * given scales within a single Supply, and the maker notes its scale in made, which therefore
 * lists only requests that found nothing kept. The cache is static, so Dispose clears it for the
 * next test.
 */
using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class RasterCacheTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly object source = new();
    private readonly List<float> made = [];

    public void Dispose()
    {
        RasterCache.Clear();
        host.Dispose();
    }

    [Theory]
    [InlineData(new[] { 1f, 2f, 2f, 1f }, new[] { 1f, 2f, 1f })]
    [InlineData(new[] { 2f, 1f, 1f, 2f }, new[] { 2f, 1f })]
    public void ACoarserBitmapGoesOnceItsSourceIsShownSharperAndAFinerOneStays(float[] frames, float[] expected)
    {
        foreach (var scale in frames)
        {
            Frame(scale);
        }

        // For 1, 2, 2, 1 the coarse bitmap is dropped once 2 is shown, so the last frame makes it
        // again.
        Assert.Equal(expected, made);
    }

    [Fact]
    public void ASourceShownAtTwoScalesInOneFrameKeepsBoth()
    {
        Frame(1);
        Frame(1, 2);
        Frame(1, 2);
        Frame(1);

        Assert.Equal([1f, 2f], made);
    }

    private void Frame(params float[] scales) => RasterCache.Supply(null, () =>
    {
        foreach (var scale in scales)
        {
            RasterCache.Get(source, scale, (_, at) =>
            {
                made.Add(at);
                return SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);
            });
        }
    });
}
