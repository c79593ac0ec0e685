using SkiaSharp;

namespace Marchfield.Game;

/// <summary>
/// Draws the fog of the whole board as one small picture, stretched, and only where it is not clear. That is a few draw calls
/// however large the board, and the picture is only painted again when a cell has changed.
/// </summary>
public sealed class FogBank : Drawable
{
    /// <summary>How fast the drawn fog follows a cell that was covered or cleared at once, in whole changes a second.</summary>
    private const float RollSpeed = 3.5f;

    private FogCell[] cells = [];
    private float[] shown = [];
    private Func<CloudPicture> layOut = null!;
    private CloudPicture? cloud;
    private SKImage? picture;
    private List<SKRectI> covered = [];
    private Rect area;
    private double drawnAt = double.NegativeInfinity;

    public override Rect Bounds => new(area.Min * Camera.PixelsPerUnit, area.Max * Camera.PixelsPerUnit);

    /// <summary>Takes on the cells of a hexagonal lattice.</summary>
    /// <param name="fogCells">The cells, anywhere on the lattice.</param>
    /// <param name="origin">The position of the top left tile.</param>
    /// <param name="pitch">The steps between columns and between rows.</param>
    public void Gather(FogCell[] fogCells, Vector2 origin, Vector2 pitch)
    {
        (cells, shown) = (fogCells, new float[fogCells.Length]);
        var positions = Array.ConvertAll(cells, cell => cell.Node.Position.XY());
        area = new Rect(positions.Aggregate(Vector2.Min) - pitch, positions.Aggregate(Vector2.Max) + pitch);

        // A battle that is never drawn never pays for its cloud.
        layOut = () => new CloudPicture(area, positions, origin, pitch);
    }

    public override void Draw(Painter painter)
    {
        if (FollowCells() || picture is null)
        {
            picture?.Dispose();
            picture = (cloud ??= layOut()).Paint(shown);
            covered = cloud.Covered();
        }

        // Where the player's army stands the cloud is mostly clear, and a software driver pays for every pixel it stretches there.
        var (bounds, texel) = (Bounds, Bounds.Size / new Vector2(picture.Width, picture.Height));
        foreach (var texels in covered)
        {
            var low = new Vector2(bounds.Min.X + (texels.Left * texel.X), bounds.Max.Y - (texels.Bottom * texel.Y));
            var high = new Vector2(bounds.Min.X + (texels.Right * texel.X), bounds.Max.Y - (texels.Top * texel.Y));
            painter.Clipped(new Rect(low, high), () => painter.Image(picture, bounds, Color));
        }
    }

    protected override void OnDestroy() => picture?.Dispose();

    private bool FollowCells()
    {
        var step = (float)Math.Min(1, (FrameTime.Now - drawnAt) * RollSpeed);
        drawnAt = FrameTime.Now;
        var hasChanged = false;
        for (var i = 0; i < cells.Length; i++)
        {
            var next = Math.Clamp(cells[i].Alpha, shown[i] - step, shown[i] + step);
            hasChanged |= next != shown[i];
            shown[i] = next;
        }

        return hasChanged;
    }
}
