/*
 * Draws a text centred on its node, taking both the bounds used for culling and the drawing itself
 * from one cached layout.
 */
namespace Marchfield.Engine;

/// <summary>A short text centred on a node in the world.</summary>
public sealed class WorldText : Drawable
{
    private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>In reference pixels.</summary>
    public float FontSize { get; set; } = 18;

    public bool Bold { get; set; } = true;

    public Color Outline { get; set; } = Color.Parse("navy");

    public override Rect Bounds => Rect.Around(Vector2.Zero, Layout.Size);

    /// <summary>
    /// The request is built from the current properties on each read, so their setters need not
    /// reset the cached layout.
    /// </summary>
    private TextLayout Layout =>
        layout = TextLayout.Reuse(layout, new TextRequest(Text, FontSize, Bold ? FontFace.Bold : FontFace.Regular));

    public override void Draw(Painter painter) => Layout.Draw(painter, Bounds, new Vector2(0.5f), Color, Outline);
}
