/*
 * Times two ways of putting the same grid of sprites on the screen in one window. The floor draws
 * a ready-made picture straight on the canvas; the scene builds a node for each sprite and goes
 * through the frame loop and the renderer. The floor is timed before the camera and nodes exist.
 * Other benchmarks borrow the window, the floor and the timing from here.
 */
using Marchfield.Desktop;
using SkiaSharp;

namespace Marchfield.Dev.Benchmarks;

/// <summary>What the scene layer costs over drawing the same sprites straight on the canvas.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Sprites = 780;
    private const int Side = 76;

    public IEnumerable<Figure> Measure()
    {
        using var window = OpenWindow();
        using var image = FloorPicture();
        yield return Frames("frame_floor", () => DrawFloor(window, image));

        new Node("camera").Add<Camera>();
        var sprite = Sprite.Load("kit/seal")!;
        for (var i = 0; i < Sprites; i++)
        {
            var node = new Node("sprite") { Scale = new Vector3(Side / Screen.PixelScale / sprite.Size.X) };
            // Place gives a top left corner in device pixels, as the floor uses it, so half a side
            // is added for the node's centre.
            node.Position = Camera.Main.ScreenToWorld(Screen.FromDevice(Place(i) + new Vector2(Side / 2)));
            node.Add(new SpriteView { Sprite = sprite });
        }

        yield return Frames("frame_scene", () =>
        {
            FrameLoop.Step(1 / 60f);
            window.Present(Renderer.Draw);
        });
    }

    internal static GameWindow OpenWindow() => new GameWindow("Marchfield", (1280, 720)).Attach();

    internal static SKImage FloorPicture()
    {
        var sprite = Sprite.Load("kit/seal")!;
        return sprite.Rasterise(Side / sprite.Size.X);
    }

    internal static void DrawFloor(GameWindow window, SKImage image) => window.Present(canvas =>
    {
        canvas.Clear(SKColors.Navy);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.DrawImage(image, SKRect.Create(Place(i).X, Place(i).Y, Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        }
    });

    /// <summary>
    /// Runs 200 frames and drops the first 50 as warm-up, so the median is taken of 150.
    /// </summary>
    internal static Figure Frames(string name, Action frame) =>
        Figure.Median(name, Enumerable.Range(0, 200).Select(_ => Figure.Time(frame)).ToList().Skip(50));

    // Between pixels, as the pieces of a zoomed board are.
    private static Vector2 Place(int index) => new((index % 30 * 41.3f) + 0.4f, (index / 30 * 25.7f) + 0.4f);
}
