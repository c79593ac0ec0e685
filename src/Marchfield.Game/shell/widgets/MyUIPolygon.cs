namespace Marchfield.Game;

/// <summary>A regular polygon whose corners lie at their own distances from the centre: the radar charts.</summary>
public sealed class MyUIPolygon : Graphic
{
    public bool fill = true;
    public float thickness = 1;
    public int sides = 3;
    public float rotation;

    /// <summary>The fraction of the radius at which a value of 0 lies, so that a chart with gaps still has a body.</summary>
    public float hub;

    /// <summary>Fractions of the radius; one more than there are sides, since the last repeats the first.</summary>
    public float[] VerticesDistance = new float[6];
    private float size;

    public MyUIPolygon() => Blocks = false;

    /// <summary>Clamps the caller's array in place, and always puts the first corner at the top.</summary>
    public void DrawPolygon(int sides, float[] array, float rotation)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = Math.Clamp(array[i], 0, 1);
        }

        (this.sides, VerticesDistance, this.rotation) = (sides, array, 90);
    }

    public void DrawPolygon(int sides) => (this.sides, VerticesDistance, rotation) = (sides, [.. Enumerable.Repeat(1f, sides), 0], 0);

    public override void Draw(Painter painter) => painter.FillTriangles(Triangles(), Color);

    internal Vector2[] Triangles()
    {
        if (VerticesDistance.Length != sides + 1)
        {
            VerticesDistance = [.. Enumerable.Repeat(1f, sides + 1)];
        }

        VerticesDistance[sides] = VerticesDistance[0];
        var points = new Vector2[6 * sides];
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Corner(side), Corner(side + 1));
            Vector2[] band = [from.Outer, to.Outer, to.Inner, to.Inner, from.Inner, from.Outer];
            band.CopyTo(points, band.Length * side);
        }

        return points;
    }

    protected override void OnFirstRun()
    {
        size = Math.Min(Node.Width, Node.Height);
        thickness = Math.Clamp(thickness, 0, size / 2);
    }

    private (Vector2 Outer, Vector2 Inner) Corner(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-((360f / sides * index) + rotation)));
        var outer = -Node.Pivot.X * size * float.Lerp(hub, 1, VerticesDistance[index]);
        return (new Vector2(cos, sin) * outer, fill ? Vector2.Zero : new Vector2(cos, sin) * (thickness + outer));
    }
}
