namespace Marchfield.Engine;

/// <summary>Takes clicks on the graphics at and below its node, and shades them when hovered, pressed or not interactable.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private const float BackdropArea = 120_000;
    private static readonly Color HoverTint = new(1.16f, 1.16f, 1.16f);
    private static readonly Color PressTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color IdleTint = new(0.85f, 0.85f, 0.85f);
    private bool isDown;

    public Signal OnClick { get; } = new();

    /// <summary>A click that a button not interactable swallowed, so that a dead control can say why it is dead.</summary>
    public Signal OnRefused { get; } = new();

    /// <summary>Off, the button is grey and swallows clicks. A button that is not enabled looks as ever and passes them upwards.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button shows its state. One as large as a backdrop never does.</summary>
    public bool Shade { get => field && !IsBackdrop; set; } = true;

    /// <summary>Whether it is as large as a backdrop, which takes the clicks that miss what lies over it.</summary>
    public bool IsBackdrop => Node.Width * Node.Height >= BackdropArea;

    internal Color Tint =>
        !Interactable ? IdleTint : !ReferenceEquals(Pointer.Hovered, Node) ? Color.White : isDown ? PressTint : HoverTint;

    public virtual void OnPointerDown(Vector2 point) => isDown = true;

    public virtual void OnPointerUp(Vector2 point) => isDown = false;

    public virtual void OnPointerClick()
    {
        if (Interactable)
        {
            OnClick.Invoke();
        }
        else
        {
            OnRefused.Invoke();
        }
    }
}
