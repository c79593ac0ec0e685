/*
 * Checks which areas Damage reports as changed from one recorded frame to the next. A Damage
 * remembers the marks it was last given, so each test asks once for a baseline, changes the scene,
 * steps the host and asks again. Changes does the asking: it records the frame through Renderer
 * and passes on its marks.
 */
using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class DamageTests : EngineTest
{
    private static readonly SKSizeI Pixels = new(960, 540);

    [Theory]
    [InlineData("move", 180, 270)]
    [InlineData("move", 280, 270)]
    [InlineData("recolour", 180, 270)]
    [InlineData("retext", 480, 470)]
    public void OnlyWhereSomethingChangedIsDrawnAgain(string change, int x, int y)
    {
        var root = Create("""
            template Test/damage
              - eye | Camera
              - left at=-3,0 size=80 | Image color=#ff0000
              - right at=3,0 size=80 | Image color=#00ff00
              - ui | Canvas
                - caption at=0,-200 size=300,40 | Text value="Hold the line"
            """);
        var (damage, left) = (new Damage(), root.Child("left"));
        Host.Step();
        // With nothing to compare against, the first answer is the whole screen. The second, with
        // no change between, is empty, which shows that the first call kept its marks.
        Assert.Equal([SKRectI.Create(Pixels)], Changes(damage));
        Assert.Empty(Changes(damage));

        switch (change)
        {
            case "move":
                left.Position += Vector3.UnitX;
                break;
            case "recolour":
                left.Get<Image>().Color = Color.Black;
                break;
            default:
                Node.FindActive("caption")!.Get<Text>().Value = "Fall back";
                break;
        }

        Host.Step();
        var changes = Changes(damage);

        // A world unit is 100 pixels here, so x = -3 lies at 480 - 300 = 180, and the move to -2
        // brings it to 280. The place left and the place reached must both be redrawn, while the
        // right image, at 480 + 300 = 780, must be spared.
        Assert.True(changes.Exists(area => area.Contains(x, y)));
        Assert.DoesNotContain(changes, area => area.Contains(780, 270));
    }

    [Fact]
    public void ADrawableThatComesOrGoesRedrawsTheWhole()
    {
        var root = Create("""
            template Test/damage
              - eye | Camera
              - left at=-3,0 size=80 | Image color=#ff0000
              - right at=3,0 size=80 | Image color=#00ff00
            """);
        var damage = new Damage();
        Host.Step();
        // Takes the baseline. Without it the answer below would be the whole screen whatever had
        // happened.
        Changes(damage);

        root.Child("right").Active = false;
        Host.Step();

        Assert.Equal([SKRectI.Create(Pixels)], Changes(damage));
    }

    private static List<SKRectI> Changes(Damage damage)
    {
        var (picture, marks) = Renderer.Record(null);
        picture.Dispose();
        return damage.Since(marks, Pixels);
    }
}
