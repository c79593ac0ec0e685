namespace Marchfield.Content.Ground;

/// <summary>A quantity that varies smoothly over the map, kept on a grid that by default is much coarser than the picture.</summary>
internal sealed class Field<T>(Vector2 origin, Vector2 size, int density = Field<T>.SamplesPerUnit)
    where T : struct
{
    public const int SamplesPerUnit = 30;

    public int Columns { get; } = (int)(size.X * density) + 2;

    public int Rows { get; } = (int)(size.Y * density) + 2;

    private T[] Values => field ??= new T[Columns * Rows];

    /// <summary>Beyond the grid, its edge goes on.</summary>
    public ref T this[int column, int row] => ref Values[(Math.Clamp(row, 0, Rows - 1) * Columns) + Math.Clamp(column, 0, Columns - 1)];

    /// <summary>The sample nearest to a point.</summary>
    public T this[Vector2 point] => this[(int)(ToGrid(point).X + 0.5f), (int)(ToGrid(point).Y + 0.5f)];

    public Vector2 ToGrid(Vector2 point) => (point - origin) * density;

    public Vector2 ToPoint(int column, int row) => origin + (new Vector2(column, row) / density);

    public Field<T> Fill(Func<Vector2, T> sample)
    {
        var values = Values;
        Parallel.For(0, Rows, row =>
        {
            for (var column = 0; column < Columns; column++)
            {
                values[(row * Columns) + column] = sample(ToPoint(column, row));
            }
        });
        return this;
    }
}
