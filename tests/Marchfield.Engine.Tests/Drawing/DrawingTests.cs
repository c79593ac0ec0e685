/*
 * Checks drawing, layout, text and picking on small headless scenes. The scene tests build nodes
 * from template text, step the host so that they are laid out, and then read pixels or positions
 * at points worked out by hand. The text tests question TextLayout and RichText directly, and the
 * picking test asks HexArea which points hit.
 */
using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void TheWorldIsSortedByLayerOrderAndDepthAndASecondCameraSeesOnlyItsLayer()
    {
        Create("""
            template Test/world
              - eye | Camera
              - near at=0,0,-2 size=80 | Image color=#ff0000
              - far at=0,0,-1 size=80 | Image color=#00ff00
              - raised at=2,0,5 size=80 | Image color=#0000ff sortingLayer=Unit
              - below at=2,0,-5 size=80 | Image color=#00ff00 sortingOrder=9
              - mark at=0,0,-9 size=80 layer=1 | Image color=#ffff00
              - spy | Camera layer=1 size=0.1
              - ui | Canvas
                - map at=-300,0 size=50 | CameraView camera=../../spy
            """);
        Host.Step();

        using var picture = Renderer.Capture();
        using var pixels = SKBitmap.FromImage(picture);

        // A unit is 100 pixels from the centre (480, 270), so x = 2 is read at 680. Red beats
        // green by depth, -2 against -1. Blue beats green by its sorting layer, although it is
        // deeper and green has the higher order. The yellow mark would cover the centre if the
        // first camera drew layer 1; it shows only in the view at 480 - 300 = 180.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Yellow],
            [pixels.GetPixel(480, 270), pixels.GetPixel(680, 270), pixels.GetPixel(180, 270)]);
    }

    [Theory]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2520, 1080, 1260, 540)]
    public void TheReferenceScreenGrowsWithTheWindowsShape(int width, int height, float referenceWidth, float referenceHeight)
    {
        var corner = Create("template Test/corner | Canvas\n  - corner anchor=top-right").Child("corner");

        Screen.Resize(width, height);
        Host.Step();

        // The reference size of 960 x 540 grows along one axis only. A window of 1024 x 768 is
        // narrower in shape, so the height becomes 960 * 768 / 1024 = 720; one of 2520 x 1080 is
        // wider, so the width becomes 540 * 2520 / 1080 = 1260. The corner lies half of that from
        // the centre.
        Assert.Equal(0, Vector2.Distance(new Vector2(referenceWidth, referenceHeight) / 2, corner.Position.XY()), 0.01f);
    }

    [Theory]
    [InlineData("aaa aaa aaa", 2, false)]
    [InlineData("<color=#ff0000>aaa</color> <b>aaa</b>", 1, false)]
    [InlineData("a\n\na", 3, false)]
    [InlineData("一二三四，五六七八", 3, false)]
    [InlineData("aaaaaaaaaaaa", 2, true)]
    public void TextWrapsAtSpacesAndBetweenCharactersButNotBeforePunctuation(string text, int lines, bool splitsWord)
    {
        var layout = new TextLayout(new TextRequest(text, 20, FontFace.Regular, Width: 78));

        // Tags take up no width, an empty line counts as a line, and a word is split only when it
        // is too long for a line by itself.
        Assert.Equal((lines, splitsWord), (layout.LineCount, layout.SplitsWord));
    }

    [Theory]
    [InlineData("第2回合", FontFace.Italic, '2', '第')]
    [InlineData("<b>金币：1,000</b>", FontFace.Regular, '0', '金')]
    [InlineData("第 12 关", FontFace.Bold, '1', '关')]
    [InlineData("Round 2", FontFace.Italic, '2', 'R')]
    [InlineData("12/29 第", FontFace.Regular, '/', '第')]
    [InlineData("HP 20", FontFace.Regular, '0', 'H')]
    public void AFigureIsSetInTheFaceOfTheScriptBesideIt(string text, FontFace face, char figure, char beside)
    {
        var letters = RichText.Read(text, face, withTags: true);
        var typefaceOf = (char letter) => letters.First(each => each.CodePoint == letter).Glyph;

        // A space between doesn't matter: the figures of "第 12 关" still follow the Chinese. The
        // scale is compared as well, since the same typeface at another scale would give figures
        // of another size.
        Assert.Equal((typefaceOf(beside).Typeface, typefaceOf(beside).Scale), (typefaceOf(figure).Typeface, typefaceOf(figure).Scale));
    }

    [Theory]
    [InlineData(0.44f, 0.25f, true)]
    [InlineData(0, 0.51f, true)]
    [InlineData(0.4f, 0.4f, false)]
    public void PickingFollowsTheHexagon(float x, float y, bool hits)
    {
        new Node("tile") { Position = new Vector3(3, 3, 0) }.Add(new HexArea { Size = new Vector2(0.9f, 1.04f) });

        // The tile reaches 0.45 to the side and 0.52 up and down. The point (0.4, 0.4) is inside
        // that box but beyond the sloping edge, so a plain box test would wrongly hit.
        Assert.Equal(hits, HexArea.At(new Vector2(3 + x, 3 - y)) != null);
    }
}
