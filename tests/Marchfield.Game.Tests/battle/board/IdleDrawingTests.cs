/*
 * Checks redraw economy from two sides: what is skipped must hold nothing visible, and what is at
 * rest must report no change. The fog test compares the pixels of a picture drawn whole and drawn
 * in parts. The other two tests step the game between calls of the function that Watched returns;
 * it remembers the marks of its last call, so each answer covers just the frames in between.
 */
using SkiaSharp;

namespace Marchfield.Game.Tests;

/// <summary>
/// What a window draws again while the title or a battle stands untouched, and that leaving the rest alone shows the same picture.
/// </summary>
public sealed class IdleDrawingTests
{
    [Fact]
    public void TheFogLeftUndrawnIsClearWhenStretched()
    {
        var (origin, pitch) = (new Vector2(0, 0), new Vector2(1, 0.85f));
        // Each row leans half a column further, so cell (2, 4) lies at x = 2 + 4 / 2 = 4 and y =
        // -4 * 0.85 = -3.4.
        var cells = (from row in Enumerable.Range(0, 10) from column in Enumerable.Range(0, 14)
                     select (column, row, Place: origin + new Vector2((column + (row / 2f)) * pitch.X, -row * pitch.Y))).ToArray();
        var positions = Array.ConvertAll(cells, cell => cell.Place);
        var area = new Rect(positions.Aggregate(Vector2.Min) - pitch, positions.Aggregate(Vector2.Max) + pitch);
        var cloud = new CloudPicture(area, positions, origin, pitch);
        // Columns 2 to 11 of rows 2 to 7 get 0 and the rest 1, a hole of 60 cells among 140.
        using var picture = cloud.Paint(Array.ConvertAll(cells, cell => cell.column is > 1 and < 12 && cell.row is > 1 and < 8 ? 0f : 1));
        var covered = cloud.Covered();

        // Stretched to an odd scale, as the board is, so that each texel blends over several pixels with its neighbours.
        var scale = 5.3f;
        var whole = Stretched(picture, scale, [SKRectI.Create(picture.Width, picture.Height)]);
        var parts = Stretched(picture, scale, covered);

        // Without this bound, a list that simply covered the whole picture would pass the
        // comparison below.
        Assert.True(covered.Sum(part => part.Width * part.Height) < picture.Width * picture.Height * 0.9);
        Assert.Equal(whole, parts);
    }

    [Fact]
    public void AFigureAtRestIsNotDrawnAgainForAMotionTooSmallToSee()
    {
        using var game = new TestGame();
        new Node("eye").Add<Camera>();
        var figure = new Node("figure").Add<Puppet>();
        figure.Path = "pieces/fr_line";
        figure.Play("standby", loop: true);
        game.Host.Run(0.5f);
        // The watch starts after half a second of standby, so the first answer holds the tiny step
        // alone.
        var changes = Watched();

        FrameLoop.Step(1e-5f);
        Assert.Empty(changes());

        // Shows that the watch does notice this figure, so the empty answer above means something.
        game.Host.Run(0.3f);
        Assert.NotEmpty(changes());
    }

    [Fact]
    public void TheTitlesSmokeDriftsOnInFifteenPosesASecondAndIsDrawnAgainOnlyThen()
    {
        using var game = new Marchfield.Dev.GameHost();
        game.Run(3);
        var smoke = Node.AllActive().Select(node => node.TryGet<Puppet>().Live()).OfType<Puppet>()
            .Single(puppet => puppet.Path == "ui/title_fog");
        var changes = Watched();
        var before = smoke.BonePosition("near");

        // Count runs its predicate once per element, which makes this 60 steps with one question
        // after each.
        var changed = Enumerable.Range(0, 60).Count(_ =>
        {
            game.Step();
            return changes().Count > 0;
        });

        Assert.InRange(changed, 14, 16);
        Assert.InRange(smoke.BonePosition("near")!.Value.X - before!.Value.X, 20, 28);
    }

    /// <summary>Tells, at each call, the rectangles that a window would draw again since the call before.</summary>
    private static Func<List<SKRectI>> Watched()
    {
        var (damage, size) = (new Damage(), new SKSizeI((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        List<SKRectI> Since()
        {
            var (picture, marks) = Renderer.Record(null);
            picture.Dispose();
            return damage.Since(marks, size);
        }

        // The first answer is dropped; the call is made to record the state that the next one is
        // compared with.
        Since();
        return Since;
    }

    /// <summary>
    /// Draws the given parts of the picture on an empty surface and returns the pixels. What no
    /// part covers stays transparent, so two results match only if the parts left out were clear.
    /// </summary>
    private static byte[] Stretched(SKImage picture, float scale, List<SKRectI> parts)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(picture.Width * scale), (int)(picture.Height * scale)));
        foreach (var part in parts)
        {
            surface.Canvas.Save();
            surface.Canvas.ClipRect(new SKRect(part.Left * scale, part.Top * scale, part.Right * scale, part.Bottom * scale));
            // The whole picture goes to the same target for every part and the clip alone differs,
            // so texels at a part's edge still blend with their neighbours outside it.
            surface.Canvas.DrawImage(picture, SKRect.Create(picture.Width * scale, picture.Height * scale), new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
