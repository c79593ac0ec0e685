namespace Marchfield.Engine;

/// <summary>
/// Many copies of a sprite adrift, in reference pixels and seconds. Each one's path follows from its number and the time alone,
/// so nothing is simulated, and the rules' random numbers are never drawn on.
/// </summary>
public sealed class Particles : Drawable
{
    private double startedAt;

    public Sprite? Sprite { get; set; }

    public int Count { get; set; } = 20;

    public float Life { get; set; } = 1;

    /// <summary>A steady stream that is already under way, instead of one burst.</summary>
    public bool Loop { get; set; }

    /// <summary>The size of the rectangle around the node in which they appear.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>The greatest speed, in any direction, that is added to the velocity.</summary>
    public float Spread { get; set; }

    public float Gravity { get; set; }

    /// <summary>How far they swing from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The scale of the smallest and of the largest.</summary>
    public Vector2 Sizes { get; set; } = Vector2.One;

    public override Rect Bounds => Rect.Around(Vector2.Zero, Area).Grow(FarthestFlight + ((Sprite?.Size.Length() ?? 0) * Sizes.Y));

    private float FarthestFlight => ((Velocity.Length() + Spread) * Life) + (Math.Abs(Gravity) * Life * Life / 2) + Sway;

    /// <summary>Starts the burst again, as enabling the component does.</summary>
    public void Play() => startedAt = FrameTime.Now;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var (transform, image) = (painter.Transform, RasterCache.Of(Sprite, painter.RasterScale(Sizes.Y)));
        for (var i = 0; i < Count; i++)
        {
            var lives = ((FrameTime.Now - startedAt) / Life) + (Loop ? (double)i / Count : 0);
            if (Loop || lives < 1)
            {
                var share = (float)(lives % 1);
                painter.Transform = Place(i + (Count * (int)lives), share * Life) * transform;
                var opacity = Math.Min(Loop ? share * 6 : 1, (1 - share) * 3);
                painter.Image(image, Rect.Around(Vector2.Zero, Sprite.Size), Color.WithAlpha(Alpha * Math.Min(1, opacity)));
            }
        }

        painter.Transform = transform;
    }

    protected override void OnEnable() => Play();

    /// <summary>From 0 to 1, and always the same for one trait of one particle.</summary>
    private static float Chance(int particle, int trait)
    {
        var bits = ((uint)particle * 0x9E3779B1) + ((uint)trait * 0x85EBCA6B);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    private Matrix3x2 Place(int particle, float age)
    {
        var start = (new Vector2(Chance(particle, 1), Chance(particle, 2)) - new Vector2(0.5f)) * Area;
        var (sin, cos) = MathF.SinCos(MathF.Tau * Chance(particle, 3));
        var velocity = Velocity + (new Vector2(cos, sin) * Spread * MathF.Sqrt(Chance(particle, 4)));
        var drift = new Vector2(Sway * MathF.Sin((2 * age) + particle), -Gravity * age * age / 2);
        var turn = Spin == 0 ? 0 : particle + float.DegreesToRadians(Spin * age * ((2 * Chance(particle, 5)) - 1));
        return Matrix3x2.CreateScale(float.Lerp(Sizes.X, Sizes.Y, Chance(particle, 6)))
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(start + (velocity * age) + drift);
    }
}
