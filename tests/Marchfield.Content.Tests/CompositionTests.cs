using Marchfield.Content.Sprites;
using SkiaSharp;

namespace Marchfield.Content.Tests;

public sealed class CompositionTests
{
    private const string Head = "group shape=plate rim=gold fit=1 field=#00ff00\nform badge a/* b/*_big\n";
    private static readonly ContentSource Source = ContentSource.Locate();
    private static readonly PartLibrary Library = new(Source, PartLibrary.SharedFiles(Source));

    [Fact]
    public void LaterValuesOverrideTheGroupsInEveryForm()
    {
        var sprites = Compose(Head + "let red field=#ff0000\nplain\nwarm red\ncold red field=#0000ff").ToDictionary();

        Assert.Equal(["a/plain", "b/plain_big", "a/warm", "b/warm_big", "a/cold", "b/cold_big"], sprites.Keys);
        Assert.Equal(120, Middle(sprites["a/plain"]).Hue, 3f);
        Assert.Equal(0, Middle(sprites["b/warm_big"]).Hue, 3f);
        Assert.Equal(240, Middle(sprites["a/cold"]).Hue, 3f);
    }

    [Fact]
    public void ALayerIsDrawnWhereItIsPlaced()
    {
        var sprites = Compose(Head + "over ball\naside ball@8,8*.3").ToDictionary();

        Assert.True(Middle(sprites["a/over"]).Green < 160);
        Assert.True(Middle(sprites["a/aside"]).Green > 230);
    }

    [Theory]
    [InlineData("x no_such_part", "#no_such_part")]
    [InlineData("x soldier", "{coat}")]
    [InlineData("x ball@3", "ball@3")]
    public void AFaultNamesItsLineAndCause(string line, string cause)
    {
        var fault = Assert.Throws<ContentException>(() => Compose(Head + line));

        Assert.StartsWith("test.art(3)", fault.Message);
        Assert.Contains(cause, fault.Message);
    }

    private static List<(string Path, string Svg)> Compose(string text) => [.. new CompositionFile("test.art", text, Library).Sprites()];

    private static SKColor Middle(string svg)
    {
        using var image = Sprite.Unpack("test", VectorArt.FromSvg(svg)).Rasterise(1);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }
}
