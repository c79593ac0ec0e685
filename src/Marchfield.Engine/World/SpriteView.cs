namespace Marchfield.Engine;

/// <summary>A sprite at its own size.</summary>
public class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>The point of the sprite that lies on the node, as fractions from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Rect Bounds => Sprite is null ? default : Rect.FromCorner(-Pivot * Sprite.Size, Sprite.Size);

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Sprite(Sprite, Bounds, Color);
        }
    }
}
