namespace Marchfield.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect FromCorner(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 centre, Vector2 size) => FromCorner(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Whether both corners of <paramref name="inner"/> lie within, as <see cref="Contains(Vector2)"/> takes a point.</summary>
    public bool Contains(Rect inner) => Contains(inner.Min) && Contains(inner.Max);

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
