namespace Marchfield.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with borders is sliced.</summary>
    Stretch,

    /// <summary>Keeps its shape and is as large as fits.</summary>
    Contain,

    /// <summary>Keeps its shape and covers the rectangle, cropped.</summary>
    Cover,
}

public enum ImageFill
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite, or without one a plain colour. On a node without a size it takes the sprite's.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// The point of a cropped sprite, as fractions of it from the lower left, towards which the crop is drawn: a painting's
    /// subject stays in sight in a window of another shape.
    /// </summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>The fraction that is shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public bool Grey { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>A contained sprite covers less than its node.</summary>
    public override Rect Bounds =>
        Sprite is { } sprite && Fit == ImageFit.Contain && Fill != ImageFill.Radial
            ? Rect.Around(Node.Rect.Centre, FittedSize(sprite, Node.Rect))
            : Node.Rect;

    public override void Draw(Painter painter)
    {
        var (area, amount) = (Node.Rect, Math.Clamp(FillAmount, 0, 1));
        if (amount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        painter.Grey |= Grey;
        var part = new Rect(Vector2.Zero, Fill == ImageFill.Vertical ? new Vector2(1, amount) : new Vector2(amount, 1));
        var filled = Rect.FromCorner(area.Min, area.Size * part.Max);
        if (Sprite is not { } sprite)
        {
            // A picture frame whose picture has not been set yet stays empty.
            if (Fit == ImageFit.Stretch)
            {
                painter.Fill(filled, Color);
            }
        }
        else if (Fill == ImageFill.Radial)
        {
            painter.SpriteSector(sprite, area, new Vector2(0.5f), 360 * amount, Color);
        }
        else if (Fit == ImageFit.Stretch && sprite.Slice != default)
        {
            painter.Sliced(sprite, filled, Color);
        }
        else
        {
            var size = FittedSize(sprite, area);
            var shown = Vector2.Min(area.Size / size, Vector2.One);
            var middle = (Focus * (Vector2.One - shown)) + (shown / 2);
            painter.SpritePart(sprite, Rect.Around(area.Centre + ((new Vector2(0.5f) - middle) * size), size),
                part.Intersect(Rect.Around(middle, shown)), Color);
        }
    }

    protected override void OnWake()
    {
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
        {
            SetNativeSize();
        }
    }

    private Vector2 FittedSize(Sprite sprite, Rect area)
    {
        var ratios = area.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => sprite.Size * Math.Min(ratios.X, ratios.Y),
            ImageFit.Cover => sprite.Size * Math.Max(ratios.X, ratios.Y),
            _ => area.Size,
        };
    }
}
