/*
 * Checks how composition text becomes sprites and how faces are filled in, mostly by rasterising a
 * result and reading its pixels. Compose compiles a short text that begins with Head, and Middle
 * draws one resulting SVG and samples its centre. The portrait tests start from the real portraits
 * file instead, while the nose and whisker tests parse the path text that Face.Fill returns
 * without drawing it.
 */
using System.Globalization;
using Marchfield.Content.Sprites;
using SkiaSharp;

namespace Marchfield.Content.Tests;

public sealed class CompositionTests
{
    private const string Head = "group shape=plate rim=gold fit=1 field=#00ff00\nform badge a/* b/*_big\n";
    private static readonly ContentSource Source = ContentSource.Locate();
    /// <summary>
    /// Static fields are initialised in the order they are written, so Source has to stay above
    /// Library, which is built from it.
    /// </summary>
    private static readonly PartLibrary Library = new(Source, PartLibrary.SharedFiles(Source));

    [Fact]
    public void LaterValuesOverrideTheGroupsInEveryForm()
    {
        // The group's field is green, hue 120. The word red replaces it with hue 0, and cold sets
        // its own blue after red, so the last value, hue 240, wins.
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
    [InlineData("x ball jaw=wide", "jaw=wide")]
    [InlineData("x ball jaw=0 years=200", "years=200")]
    [InlineData("x ball jaw=0 nose=pointed", "nose=pointed")]
    [InlineData("x ball jaw=0 towards=up", "towards=up")]
    public void AFaultNamesItsLineAndCause(string line, string cause)
    {
        var fault = Assert.Throws<ContentException>(() => Compose(Head + line));

        Assert.StartsWith("test.art(3)", fault.Message);
        Assert.Contains(cause, fault.Message);
    }

    [Fact]
    public void NoTwoPortraitsShareAFace()
    {
        var file = "content/art/compositions/portraits.art";
        var faces = new CompositionFile(file, Source.ReadText(file), Library).Pictures()
            .Where(picture => Face.Wanted(picture.Values)).Select(picture => (picture.Key, Face.Of(picture.Values).Likeness)).ToList();
        // Skip(i + 1) pairs a face with later ones only, so none meets itself and no pair counts
        // twice. The distance is a sum of absolute differences: (1, 4) and (3, 1) are 2 + 3 = 5
        // apart, which just passes.
        var closest = faces.SelectMany((a, i) => faces.Skip(i + 1).Select(b => (Pair: $"{a.Key} and {b.Key}",
            Apart: a.Likeness.Zip(b.Likeness, (x, y) => Math.Abs(x - y)).Sum()))).MinBy(pair => pair.Apart);

        // Keeps the distance check from passing merely because the filter let few portraits
        // through.
        Assert.True(faces.Count > 60);
        Assert.True(closest.Apart >= 5, $"{closest.Pair} are only {closest.Apart:0.00} apart");
    }

    [Fact]
    public void NosesAreDrawnFromTheBrowsHalfwayOrOnlyAtTheirEnd()
    {
        // Reads the height at which the ridge's path begins: in "M90 104C88 110" the second piece
        // is "104C88", which is cut at C to 104. Smaller numbers lie higher on the face.
        double RidgeFrom(string nose) => double.Parse(Face.Fill(new Dictionary<string, string> { [Face.Mark] = "0", ["nose"] = nose })["nose_ridge"]
            .Split(' ')[1].TrimStart('M').Split('C')[0], CultureInfo.InvariantCulture);

        Assert.True(RidgeFrom("straight") < 108 && RidgeFrom("straight") + 5 < RidgeFrom("broad") && RidgeFrom("broad") + 3 < RidgeFrom("snub"),
            $"{RidgeFrom("straight")} {RidgeFrom("broad")} {RidgeFrom("snub")}");
    }

    // A head turned either way is lit from the upper left: the left of the face is the lighter side.
    [Theory]
    [InlineData("right")]
    [InlineData("left")]
    public void AHeadTurnedEitherWayIsLitFromTheLeft(string towards)
    {
        var file = "content/art/compositions/portraits.art";
        // Keeps the lines above napoleon's, so the probe compiles with the real file's opening
        // definitions but without the entries from napoleon on.
        var head = string.Join('\n', Source.ReadText(file).Split('\n').TakeWhile(line => !line.StartsWith("napoleon", StringComparison.Ordinal)));
        var svg = new CompositionFile("probe.art", $"{head}\nprobe  france skin=#e0c0a0 blush=0 cut=bald hat=none jaw=0 turn=.3 towards={towards}", Library)
            .Sprites().First(sprite => sprite.Path.EndsWith("pic_general/probe", StringComparison.Ordinal)).Svg;
        using var image = Sprite.Unpack("probe", VectorArt.FromSvg(svg)).Rasterise(1);
        using var bitmap = SKBitmap.FromImage(image);
        // Averages red + green + blue, at most 765, over a patch 18 pixels wide and 30 high. The
        // patches compared below cover x 54 to 71 and x 88 to 105.
        double Light(int from) => Enumerable.Range(from, 18).SelectMany(x => Enumerable.Range(95, 30).Select(y => bitmap.GetPixel(x, y)))
            .Average(pixel => pixel.Red + pixel.Green + pixel.Blue);

        Assert.True(Light(54) > Light(88) + 20, $"{Light(54)} against {Light(88)}");
    }

    [Theory]
    [InlineData("short")]
    [InlineData("chops")]
    public void SideWhiskersGrowOnBothCheeks(string whiskers)
    {
        // Each shape starts with M and its x, so cutting at M leaves that x as the first number of
        // each piece: "M70 90 M140 90" gives 70 and 140.
        var shapes = Face.Fill(new Dictionary<string, string> { [Face.Mark] = "0", ["whiskers"] = whiskers })["sideburns"]
            .Split('M', StringSplitOptions.RemoveEmptyEntries).Select(shape => double.Parse(shape.Split(' ')[0], CultureInfo.InvariantCulture)).ToList();

        Assert.Equal(2, shapes.Count);
        Assert.True(shapes.Min() < 80 && shapes.Max() > 130, string.Join(", ", shapes));
    }

    /// <summary>
    /// Fills the list before returning, so a fault raised while the sprites are enumerated still
    /// comes out inside Assert.Throws.
    /// </summary>
    private static List<(string Path, string Svg)> Compose(string text) => [.. new CompositionFile("test.art", text, Library).Sprites()];

    private static SKColor Middle(string svg)
    {
        using var image = Sprite.Unpack("test", VectorArt.FromSvg(svg)).Rasterise(1);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }
}
