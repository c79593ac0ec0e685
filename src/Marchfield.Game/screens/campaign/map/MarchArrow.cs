namespace Marchfield.Game;

/// <summary>The broad curved arrow of a staff map, which grows from one mission to the next.</summary>
public sealed class MarchArrow : Graphic
{
    private const float Bend = 0.18f;
    private const float DotPitch = 9;
    private const float GrowSeconds = 1.2f;
    private const float Clearance = 32;
    private const float NameClearance = 56;
    private const float HeadLength = 20;
    private const float HalfWidth = 6;
    private const float Barb = HalfWidth * 2.2f;
    private const int Segments = 24;
    private float grown;

    public MarchArrow() => (Blocks, Color) = (false, Color.Parse("#a52a25d8"));

    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public override Rect Bounds => Rect.Around(To, Vector2.Zero).Grow(Vector2.Distance(From, To) + HeadLength);

    /// <summary>The same curve as a row of dots.</summary>
    public static void DrawTrail(Painter painter, Vector2 from, Vector2 to, Color color)
    {
        var reach = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grow((Bend * Vector2.Distance(from, to)) + DotPitch);
        painter.Note(reach, from.X, from.Y, to.X, to.Y, color.R, color.G, color.B, color.A);
        var (canvas, ink, dots) = (painter.Skia(), painter.Brush(color), MathF.Ceiling(Vector2.Distance(from, to) / DotPitch));
        for (var i = 1; i < dots; i++)
        {
            var dot = Along(from, to, i / dots);
            canvas.DrawCircle(dot.X, -dot.Y, 1.7f, ink);
        }
    }

    public override void Draw(Painter painter)
    {
        var body = Body(grown);
        if (body.Length == 0)
        {
            return;
        }

        var outline = new Vector2[(2 * (Segments + 1)) + 3];
        for (var i = 0; i <= Segments; i++)
        {
            var side = Across(body[i].Heading) * body[i].HalfWidth;
            (outline[i], outline[^(i + 1)]) = (body[i].Point + side, body[i].Point - side);
        }

        var (point, heading) = (body[Segments].Point, body[Segments].Heading);
        var barb = Across(heading) * Barb;
        (outline[Segments + 1], outline[Segments + 3]) = (point + barb, point - barb);
        outline[Segments + 2] = point + (heading * HeadLength);
        painter.FillPolygon(outline, Color);
    }

    /// <summary>
    /// The whole arrow once grown, as points along its middle with its half width there, and then the head's outline, in its node's
    /// coordinates.
    /// </summary>
    public IEnumerable<(Vector2 Point, float HalfWidth)> Reach()
    {
        var body = Body(1);
        if (body.Length > 0)
        {
            foreach (var (middle, _, halfWidth) in body)
            {
                yield return (middle, halfWidth);
            }

            // The head's outline, its barbs and its sides to the point.
            var (start, heading) = (body[^1].Point, body[^1].Heading);
            var (barb, point) = (Across(heading) * Barb, start + (heading * HeadLength));
            foreach (var side in new[] { barb, -barb })
            {
                for (var share = 0f; share <= 1; share += 0.125f)
                {
                    yield return (start + (side * share), 0);
                    yield return (Vector2.Lerp(start + side, point, share), 0);
                }
            }
        }
    }

    // The middle of the arrow grown so far, short of the mission's marker and name.
    private (Vector2 Point, Vector2 Heading, float HalfWidth)[] Body(float share)
    {
        var length = Vector2.Distance(From, To);

        // A mission's name hangs below its marker, in the way of a march from the south.
        var clearance = To.Y - From.Y > length / 2 ? NameClearance : Clearance;
        var reach = share * (1 - ((clearance + HeadLength) / length));
        if (!(reach > 0))
        {
            return [];
        }

        var body = new (Vector2, Vector2, float)[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var t = reach * i / Segments;
            var heading = Vector2.Normalize(Along(From, To, t + 0.01f) - Along(From, To, t));
            body[i] = (Along(From, To, t), heading, float.Lerp(1, HalfWidth, (float)i / Segments));
        }

        return body;
    }

    protected override void OnEnable()
    {
        KillTweens();
        grown = 0;
        this.TweenValue(() => grown, value => grown = value, 1, GrowSeconds);
    }

    private static Vector2 Across(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 Along(Vector2 from, Vector2 to, float t) =>
        Vector2.Lerp(from, to, t) + (Across(to - from) * Bend * 2 * t * (1 - t));
}
