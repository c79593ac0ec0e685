namespace Marchfield.Engine;

// A node in the world has no size, so its anchors mean nothing and its anchored position is its local position.
public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f);
    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector3 scale = Vector3.One;
    private float depth;
    private float rotation;

    private bool stale = true;

    /// <summary>Whether a child may be fresh, which it can be only below a fresh node.</summary>
    private bool freshBelow;
    private Matrix3x2 toWorld;
    private float worldDepth;
    private Vector2 size;

    /// <summary>The lower left corner of the anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the node's own rectangle that its position names, as fractions from the lower left.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger than its anchor the rectangle is.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The local scale; a negative x mirrors, and z is ignored.</summary>
    public Vector3 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>The local rotation in degrees, anticlockwise.</summary>
    public float Rotation { get => rotation; set => Change(ref rotation, value); }

    public Vector2 Size
    {
        get => Fresh().size;
        set => SizeDelta = value - AnchorSize;
    }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSize.X }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSize.Y }; }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => Rect.FromCorner(-pivot * Size, Size);

    public Rect WorldRect => Rect.Transform(ToWorld);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    /// <summary>In world units, or below a canvas in screen coordinates. A smaller z is nearer.</summary>
    public Vector3 Position
    {
        get => new(Fresh().toWorld.Translation, worldDepth);
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Fresh().worldDepth);
    }

    /// <summary>The x and y of <see cref="Position"/>, without its depth.</summary>
    public Vector2 PlanePosition => Fresh().toWorld.Translation;

    public Vector3 WorldScale => Parent is null ? scale : scale * Parent.WorldScale;

    public float WorldRotation => rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 ToWorld => Fresh().toWorld;

    /// <summary>From the node's own coordinates to its parent's; unlike <see cref="ToWorld"/>, it is known under a hidden scale.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var local = Matrix3x2.CreateScale(scale.XY());
            if (rotation != 0)
            {
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            }

            local.Translation = AnchorPoint + anchoredPosition;
            return local;
        }
    }

    private Vector2 AnchorSize => Parent is null ? Vector2.Zero : (anchorMax - anchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot) * Parent.Size;

    /// <summary>A world point in this node's own coordinates. A node scaled to nothing answers its pivot.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool Contains(Vector2 point) => Matrix3x2.Invert(ToWorld, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>Makes the rectangle follow the parent's.</summary>
    public void FillParent() =>
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    private void SetWorldPose(Vector3 position, Vector3 worldScale, float worldRotation)
    {
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X != 0 && above.Y != 0)
        {
            Scale = worldScale / (above with { Z = 1 });
            Rotation = worldRotation - (Parent?.WorldRotation ?? 0);
            Position = position;
        }
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    // A fresh node has only fresh ancestors, so below a stale one there is nothing left to mark; and below a fresh one only once
    // a child has been made fresh since, as a floating number's digits, which nothing reads, are not each time that it rises.
    private void Invalidate()
    {
        if (!stale)
        {
            stale = true;
            if (freshBelow)
            {
                freshBelow = false;
                foreach (var child in children)
                {
                    child.Invalidate();
                }
            }
        }
    }

    // Asked for every piece of every army by a roaming unit's search, so what it costs a node that is fresh is a test.
    private Node Fresh() => stale ? Refresh() : this;

    private Node Refresh()
    {
        var local = ToParent;
        size = AnchorSize + sizeDelta;
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldDepth = depth + (Parent?.worldDepth ?? 0);
        stale = false;
        if (Parent is not null)
        {
            Parent.freshBelow = true;
        }

        return this;
    }
}
