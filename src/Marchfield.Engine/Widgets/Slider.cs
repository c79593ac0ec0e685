/*
 * Turns presses and drags into a value between Min and Max, and lays the fill and handle out to
 * match. A press is handled as a drag to the same point, so both end in the Value setter, which
 * clamps and signals. Arrange only reads the value.
 */
namespace Marchfield.Engine;

/// <summary>A horizontal slider, or a progress bar when it is not interactable.</summary>
public class Slider : Component, IPressHandler, IDragHandler, IArranged
{
    public Signal<float> OnValueChanged { get; } = new();

    public Signal OnRelease { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Moved across its parent's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            // NaN, as from 0 / 0 on a track without width, becomes Min. The inner Max keeps Clamp
            // from throwing when Max lies below Min.
            value = Math.Clamp(float.IsNaN(value) ? Min : value, Min, Math.Max(Min, Max));
            if (field != value)
            {
                // Stored before the signal goes out, so a listener that reads Value sees the new
                // one.
                OnValueChanged.Invoke(field = value);
            }
        }
    }

    public void OnPointerDown(Vector2 point) => OnDrag(point);

    public void OnPointerUp(Vector2 point)
    {
        if (Interactable)
        {
            OnRelease.Invoke();
        }
    }

    public void OnDrag(Vector2 point)
    {
        if (Interactable)
        {
            var track = Handle?.Parent ?? Node;
            // With Min 0, Max 10 and a track 200 wide, a point 50 from its left edge gives 0.25
            // and so 2.5. Points beyond the ends are left to the setter's clamp.
            Value = float.Lerp(Min, Max, (track.ToLocal(point).X - track.Rect.Min.X) / track.Width);
        }
    }

    public void Arrange()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
