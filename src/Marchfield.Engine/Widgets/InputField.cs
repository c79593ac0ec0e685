/*
 * Edits one line of text from each frame's key strokes and draws a blinking caret in it. One
 * static reference names the field that has the keyboard: Focus sets it and EndEdit clears it.
 * OnUpdate ends the edit on a press outside, sends the strokes through Apply and Replace, and then
 * copies the result to the label. The caret is an index into Value in UTF-16 units and must stay
 * between 0 and its length.
 */
using System.Globalization;

namespace Marchfield.Engine;

/// <summary>One line of typed text, shown by a left-aligned label.</summary>
public sealed class InputField : Graphic, IClickHandler
{
    private static InputField? focused;
    private int caret;

    /// <summary>The field that takes the keyboard. The host switches text input on while there is one.</summary>
    public static InputField? Focused => focused is { IsRunning: true } ? focused : null;

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised on Enter and on a press elsewhere.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int CharacterLimit { get; set; } = 64;

    public bool Interactable { get; set; } = true;

    public string Value
    {
        get;
        set
        {
            // Moved before the listeners run, so that they find it inside the new text. Setting an
            // equal value raises nothing but still sends the caret to the end.
            caret = value.Length;
            if (field != value)
            {
                OnValueChanged.Invoke(field = value);
            }
        }
    } = "";

    private bool HasFocus => ReferenceEquals(focused, this);

    public void Focus() => (focused, caret) = (this, Value.Length);

    public void OnPointerClick()
    {
        if (Interactable)
        {
            Focus();
        }
    }

    public override void Draw(Painter painter)
    {
        if (HasFocus && FrameTime.Now % 1 < 0.6)
        {
            // Measures the text up to the caret with the label's own request, so that the caret
            // stands where the label's glyphs end.
            var before = new TextLayout(Label.Fitted.Request with { Text = Value[..caret] + Input.Composition });
            var x = Node.ToLocal(Label.Node.WorldRect.Min).X + before.Size.X;
            painter.Fill(Rect.Around(new Vector2(x + 1, Node.Rect.Centre.Y), new Vector2(1.5f, Label.FontSize)), Label.Color);
        }
    }

    protected override void OnUpdate()
    {
        if (HasFocus && Input.Pressed && !Node.Contains(Input.Position))
        {
            EndEdit();
        }

        // Focus is checked again before each stroke, so whatever follows an Enter in the same
        // frame is dropped.
        foreach (var (key, text) in Input.KeyStrokes.TakeWhile(_ => HasFocus))
        {
            Apply(key, text);
        }

        (Label.WithTags, Label.Wrap) = (false, false);
        // Unfinished composition is shown at the caret but stays out of Value.
        Label.Value = HasFocus ? Value.Insert(caret, Input.Composition) : Value;
        Placeholder?.Active = Label.Value.Length == 0 && !HasFocus;
    }

    private void Apply(Key? key, string text)
    {
        // Steps go by whole text elements: with "e" and a combining accent before a caret at 2,
        // previous is 0. At either end the step is empty, so Backspace and Delete remove nothing
        // there.
        var previous = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(Value, caret);
        switch (key)
        {
            case null or Key.Paste:
                Replace(caret, caret, key is null ? text : Application.Window.Clipboard);
                break;
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Enter:
                EndEdit();
                break;
            default:
                caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, Key.End => Value.Length, _ => caret };
                break;
        }
    }

    private void Replace(int start, int end, string typed)
    {
        var room = CharacterLimit - (Value.Length - (end - start));
        // Control characters are dropped, and typing stops at the first rune that does not fit:
        // with room for 1, a surrogate pair needs 2 and ends it.
        var kept = string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
        Value = Value[..start] + kept + Value[end..];
        // The setter has put the caret at the end, so it is brought back behind the typed text; a
        // listener may have shortened Value meanwhile.
        caret = Math.Min(start + kept.Length, Value.Length);
    }

    private void EndEdit()
    {
        // Cleared before the signal, so that a listener can focus a field again and have it last.
        focused = null;
        OnEndEdit.Invoke(Value);
    }

    private static void ResetStatics() => focused = null;
}
