/*
 * Draws a cannon shot purely from its age. Fire puts a node at the gun and gives it the way to the
 * target in pixels; OnUpdate adds up the time, and Draw works out ball and smoke afresh from it
 * through PointAt. No puff is stored, and the node's timed destruction ends the effect.
 */
using SkiaSharp;

namespace Marchfield.Game;

/// <summary>A round shot on its arc from a gun to its mark, and the thread of smoke that it leaves.</summary>
public sealed class FlyingShot : Drawable
{
    /// <summary>The bursts of shells lag by as much.</summary>
    public const float FlightSeconds = 0.2f;

    private const float SmokeSeconds = 0.45f;
    private const float MuzzleReach = 34;
    private const float RiseOfRange = 0.2f;
    private const float Radius = 5;
    private const int Puffs = 36;
    private static readonly Color Iron = Color.Parse("#1d1a1c");
    private static readonly Color Glow = Color.Parse("#ffc93e");

    private Vector2 mark;
    private float age;

    public override Rect Bounds => Rect.Around(mark / 2, Vector2.Abs(mark) + new Vector2(mark.Length()));

    public static void Fire(Node gun, Node target)
    {
        var node = new Node("shot") { Position = gun.Position };
        var mark = (target.Position - gun.Position).XY() * Camera.PixelsPerUnit;
        node.Add(new FlyingShot { mark = mark, SortingLayer = SortingLayer.Effect });
        // The smoke outlives the ball: the last puff appears just before impact and needs
        // SmokeSeconds to fade, hence 0.2 + 0.45 = 0.65 seconds.
        node.Destroy(FlightSeconds + SmokeSeconds);
    }

    public override void Draw(Painter painter)
    {
        var (canvas, flown) = (painter.Skia(), age / FlightSeconds);
        for (var puff = 0; puff < Puffs * Math.Min(flown, 1); puff++)
        {
            var along = (float)puff / Puffs;
            // Seconds since the ball passed this point, as a share of SmokeSeconds. At impact the
            // puff halfway is 0.1 seconds old, so thinning is about 0.22, its radius 4.1 and its
            // opacity 0.39.
            var thinning = Math.Min((flown - along) * FlightSeconds / SmokeSeconds, 1);
            canvas.DrawCircle(PointAt(along), Radius * (0.6f + thinning), painter.Brush(Color.WithAlpha(0.5f * (1 - thinning))));
        }

        if (flown < 1)
        {
            canvas.DrawCircle(PointAt(flown), Radius + 2, painter.Brush(Glow));
            canvas.DrawCircle(PointAt(flown), Radius, painter.Brush(Iron));
        }
    }

    protected override void OnUpdate() => age += FrameTime.Delta;

    private SKPoint PointAt(float along)
    {
        // The floor keeps the start from overshooting a mark nearer than 34 pixels, where the ball
        // only rises and falls on the spot, and avoids dividing by zero.
        var range = Math.Max(mark.Length(), MuzzleReach);
        var ground = Vector2.Lerp(mark * (MuzzleReach / range), mark, along);
        // Canvas Y grows downwards, so height is subtracted. The parabola is 0 at both ends and 1
        // halfway: a range of 200 peaks at 40 pixels.
        return new SKPoint(ground.X, -ground.Y - (4 * along * (1 - along) * range * RiseOfRange));
    }
}
