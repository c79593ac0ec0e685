namespace Marchfield.Engine;

/// <summary>
/// The window in reference pixels: at least 960 by 540, and wider or taller as its shape demands.
/// Screen coordinates have their origin in the middle and y up, and are the world coordinates of every widget.
/// </summary>
public static class Screen
{
    public const float ReferenceWidth = 960;
    public const float ReferenceHeight = 540;

    public static Vector2 Pixels { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Device pixels to a reference pixel.</summary>
    public static float PixelScale => Math.Min(Pixels.X / ReferenceWidth, Pixels.Y / ReferenceHeight);

    public static Vector2 Size => Pixels / PixelScale;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>From screen coordinates to device pixels, which count from the upper left.</summary>
    public static Matrix3x2 ToDevice => new(PixelScale, 0, 0, -PixelScale, Pixels.X / 2, Pixels.Y / 2);

    public static void Resize(int width, int height) => Pixels = new Vector2(Math.Max(1, width), Math.Max(1, height));

    public static Vector2 FromDevice(Vector2 pixel) => (pixel - (Pixels / 2)) * new Vector2(1, -1) / PixelScale;

    private static void ResetStatics() => Pixels = new Vector2(ReferenceWidth, ReferenceHeight);
}
