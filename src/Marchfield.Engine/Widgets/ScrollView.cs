namespace Marchfield.Engine;

/// <summary>Moves its content inside its own rectangle by drag, inertia and wheel.</summary>
public class ScrollView : Graphic, IDragHandler, IWheelHandler, IArranged
{
    private const float SpeedLeftAfterASecond = 0.06f;
    private const float SettleRate = 14;
    private const float WheelStep = 90;
    private const float Give = 0.35f;
    private Vector2 grabOffset;
    private Vector2 wheelDistance;
    private (Vector2 Position, Vector2 Size)? reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> after the first layout and after every move, whoever made it.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with the other.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Node.Rect.Min - ContentArea.Min) / Vector2.Max(Slack, new Vector2(1e-3f));
        set => Content.AnchoredPosition += (Node.Rect.Min - (value * Slack) - ContentArea.Min) * Axes;
    }

    /// <summary>How far the content can move.</summary>
    public Vector2 Slack => ContentArea.Size - Node.Size;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // Content smaller than the view is padded around its pivot, so that it rests there.
    private Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.Scale.XY(), Node.Size);
            var pivot = Content.LocalPosition.XY() + (Content.Parent == Node ? Vector2.Zero : Content.Parent!.LocalPosition.XY());
            return Rect.FromCorner(pivot - (size * Content.Pivot), size);
        }
    }

    /// <summary>The move that would bring the content back between its ends.</summary>
    private Vector2 Overshoot =>
        (Vector2.Min(Node.Rect.Min - ContentArea.Min, Vector2.Zero) + Vector2.Max(Node.Rect.Max - ContentArea.Max, Vector2.Zero)) * Axes;

    public void StopMovement() => (Velocity, wheelDistance) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Moves the content just far enough to show a node within it.</summary>
    public void Reveal(Node inner)
    {
        var (view, area) = (Node.WorldRect, inner.WorldRect);
        Content.AnchoredPosition += (Vector2.Max(
            view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero)) * Axes;
    }

    public virtual void OnBeginDrag(Vector2 point)
    {
        StopMovement();
        (IsDragging, grabOffset) = (true, Content.AnchoredPosition - Node.ToLocal(Input.PressPosition));
    }

    public void OnDrag(Vector2 point)
    {
        Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, Node.ToLocal(point) + grabOffset, Axes);
        Content.AnchoredPosition += Overshoot * (Elastic ? 1 - Give : 1);
    }

    public virtual void OnEndDrag(Vector2 point) => IsDragging = false;

    public void OnWheel(float notches) => wheelDistance += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;

    public override void Draw(Painter painter)
    {
    }

    public void Arrange()
    {
        if (reported?.Position != Content.AnchoredPosition || reported?.Size != Slack)
        {
            reported = (Content.AnchoredPosition, Slack);
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, Input.Delta * Axes / Math.Max(FrameTime.Delta, 1e-3f), Math.Min(1, FrameTime.Delta * 15));
        }
        else if (Content.IsTweening)
        {
            StopMovement();
        }
        else if (reported is not null)
        {
            Glide(1 - MathF.Exp(-SettleRate * FrameTime.Delta));
        }
    }

    private void Glide(float settling)
    {
        Velocity = Velocity.Length() < 1 ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, FrameTime.Delta);
        var wheeled = wheelDistance.Length() < 0.05f ? wheelDistance : wheelDistance * settling;
        wheelDistance -= wheeled;
        Content.AnchoredPosition += ((Velocity * FrameTime.Delta) + wheeled) * Axes;

        var overshoot = Overshoot;
        if (overshoot.Length() > 1e-3f)
        {
            Velocity *= Vector2.One - (Vector2.Min(Vector2.Abs(overshoot), Vector2.One) * Math.Min(1, 2 * settling));
            Content.AnchoredPosition += Elastic && wheeled == Vector2.Zero && overshoot.Length() > 0.05f ? overshoot * settling : overshoot;
        }
    }
}
