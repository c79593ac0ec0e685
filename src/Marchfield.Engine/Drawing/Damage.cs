namespace Marchfield.Engine;

/// <summary>
/// Where a frame differs from the one shown before it, as a few rectangles of device pixels, so that a window keeps the rest of its
/// picture. A drawable whose marks are the same as before has left the same pixels.
/// </summary>
public sealed class Damage
{
    // Each rectangle costs a pass over the recorded frame, but a software driver pays more for the pixels around small marks, such
    // as the head of a figure that turns, that a coarser tile takes in.
    private const int Tile = 8;

    // Beyond this share, drawing everything costs less than cutting it up.
    private const float MostTiles = 0.6f;

    private FrameMarks? shown;

    /// <summary>The next frame is drawn whole: the window's picture is new or was lost.</summary>
    public void Forget() => shown = null;

    /// <summary>The rectangles in which <paramref name="frame"/> differs from the one before; from now on it is the one before.</summary>
    public List<SKRectI> Since(FrameMarks frame, SKSizeI size)
    {
        var (before, whole) = (shown, SKRectI.Create(size));
        shown = frame;
        if (before is null || before.Ground != frame.Ground || !before.Drawn.SequenceEqual(frame.Drawn, ReferenceEqualityComparer.Instance))
        {
            return [whole];
        }

        var tiles = new Tiles(size);
        var (old, next) = (0, 0);
        for (var drawn = 0; drawn < frame.Drawn.Count; drawn++)
        {
            var (oldEnd, nextEnd) = (End(before.Marks, old, drawn), End(frame.Marks, next, drawn));
            if (oldEnd - old == nextEnd - next)
            {
                for (var i = 0; i < nextEnd - next; i++)
                {
                    if (before.Marks[old + i] != frame.Marks[next + i])
                    {
                        tiles.Add(before.Marks[old + i].Pixels);
                        tiles.Add(frame.Marks[next + i].Pixels);
                    }
                }
            }
            else
            {
                before.Marks[old..oldEnd].ForEach(mark => tiles.Add(mark.Pixels));
                frame.Marks[next..nextEnd].ForEach(mark => tiles.Add(mark.Pixels));
            }

            (old, next) = (oldEnd, nextEnd);
        }

        return tiles.Share > MostTiles ? [whole] : tiles.Rectangles();
    }

    private static int End(List<Mark> marks, int start, int drawn)
    {
        while (start < marks.Count && marks[start].Drawn <= drawn)
        {
            start++;
        }

        return start;
    }

    private sealed class Tiles(SKSizeI size)
    {
        private readonly int columns = (size.Width + Tile - 1) / Tile;
        private readonly int rows = (size.Height + Tile - 1) / Tile;
        private readonly bool[] dirty = new bool[((size.Width + Tile - 1) / Tile) * ((size.Height + Tile - 1) / Tile)];
        private int count;

        public float Share => (float)count / Math.Max(1, dirty.Length);

        public void Add(SKRectI pixels)
        {
            var (left, top) = (Math.Max(0, pixels.Left / Tile), Math.Max(0, pixels.Top / Tile));
            var (right, bottom) = (Math.Min(columns, (pixels.Right + Tile - 1) / Tile), Math.Min(rows, (pixels.Bottom + Tile - 1) / Tile));
            for (var row = top; row < bottom; row++)
            {
                for (var column = left; column < right; column++)
                {
                    count += dirty[(row * columns) + column] ? 0 : 1;
                    dirty[(row * columns) + column] = true;
                }
            }
        }

        public List<SKRectI> Rectangles() => CellRuns.Rectangles(dirty, Tile, size);
    }
}
