namespace Marchfield.Engine;

public enum TextGrowth
{
    None,
    Width,
    Height,
}

/// <summary>
/// A text that wraps at its node's width and shrinks when it would not fit the node's height.
/// A width or height of 0 sets no limit.
/// </summary>
public class Text : Graphic, IArranged
{
    private const float SmallestShare = 0.6f;
    private TextLayout? natural;
    private TextLayout? fitted;
    private (TextLayout?, Vector2) fittedFor;

    public Text() => (Blocks, Color) = (false, Color.Parse("ivory"));

    /// <summary>Turns a <see cref="Key"/> into the words of the current language.</summary>
    public static Func<string, string> Translate { get; set; } = key => key;

    private static void ResetStatics() => Translate = key => key;

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>Setting it sets the value to the key's translation.</summary>
    public string Key { get; set => Value = Translate(field = value); } = "";

    public float FontSize { get; set; } = 18;

    public FontFace Face { get; set; }

    /// <summary>Where in the rectangle the text lies, as fractions from the lower left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public Color Outline { get; set; } = Color.Clear;

    public float LineSpacing { get; set; } = 1;

    public bool Wrap { get; set; } = true;

    /// <summary>Off for what a player has typed.</summary>
    public bool WithTags { get; set; } = true;

    /// <summary>The side of the node that follows the text.</summary>
    public TextGrowth Grow { get; set; }

    /// <summary>The width that the text needs without wrapping.</summary>
    public float PreferredWidth => new TextLayout(Natural.Request with { Width = float.PositiveInfinity }).Size.X;

    /// <summary>The height that the text needs at the node's width.</summary>
    public float PreferredHeight => Natural.Size.Y;

    /// <summary>The lines that the text takes at the node's width.</summary>
    public int LineCount => Natural.LineCount;

    /// <summary>Whether the text is too large for its node even when shrunk.</summary>
    public bool Overflows => !Fits(Fitted);

    public override Rect Bounds =>
        Value.Length == 0 ? default : Rect.FromCorner(Node.Rect.Min + ((Node.Size - Fitted.Size) * Align), Fitted.Size).Grow(2);

    internal TextLayout Fitted
    {
        get
        {
            if (fittedFor != (Natural, Node.Size))
            {
                (fitted, fittedFor) = (Natural, (Natural, Node.Size));
                while (!Fits(fitted) && fitted.Request.FontSize - 1 >= FontSize * SmallestShare)
                {
                    fitted = new TextLayout(fitted.Request with { FontSize = fitted.Request.FontSize - 1 });
                }
            }

            return fitted!;
        }
    }

    private TextLayout Natural => natural = TextLayout.Reuse(natural, new TextRequest(
        Value, FontSize, Face, Wrap && Grow != TextGrowth.Width && Node.Width > 0 ? Node.Width : float.PositiveInfinity, LineSpacing,
            WithTags));

    public override void Draw(Painter painter) => Fitted.Draw(painter, Node.Rect, Align, Color, Outline);

    public void Arrange()
    {
        if (Grow == TextGrowth.Height)
        {
            Node.Height = Natural.Size.Y;
        }
        else if (Grow == TextGrowth.Width)
        {
            Node.Width = Natural.Size.X;
        }
    }

    private bool Fits(TextLayout layout) => !layout.SplitsWord
        && (Node.Width <= 0 || Grow == TextGrowth.Width || layout.Size.X <= Node.Width + 1)
        && (Node.Height <= 0 || Grow == TextGrowth.Height || layout.LineCount == 1 || layout.Size.Y <= Node.Height + 2);
}
