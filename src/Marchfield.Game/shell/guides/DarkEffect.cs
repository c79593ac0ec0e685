/*
 * Lays a sheet of darkness over the camera's finished picture and rubs soft holes into it where
 * the listed nodes stand. While enabled, it hangs on the camera's PostPass, and the drawing reads
 * the list and the colour afresh on each pass, so changes to either show without further calls. A
 * colour with no alpha switches the effect off.
 */
using SkiaSharp;

namespace Marchfield.Game;

/// <summary>Darkens a camera's picture, its canvases included, but for soft circles of light around chosen widgets.</summary>
public sealed class DarkEffect : Component
{
    private const int MostLights = 9;

    // The lights are soft, so a coarse picture of the darkness serves, and spares the window a layer of its own size.
    private const float MaskScale = 1 / 3f;

    public readonly List<Item> _items = [];
    public int _smoothLength = 20;
    public Color _darkColor = Color.Black;
    public int TargetScreenHeight = 540;

    public void addLightItem(Node trs, int Range)
    {
        // A tenth light, or a second one for the same node, is dropped silently; a repeated call
        // does not change the radius either.
        if (_items.Count < MostLights && !continuesLightItem(trs))
        {
            _items.Add(new Item { target = trs, radius = Range });
        }
    }

    public void removeLightItem(Node trs) => _items.Remove(_items.Find(item => item.target == trs)!);

    public void removeLightItemById(string id) => _items.RemoveAll(item => item.target.Name == id);

    /// <summary>
    /// This ends the darkness as well as the lights: to darken again, the colour must be given its
    /// alpha back.
    /// </summary>
    public void clearLightItem()
    {
        _items.Clear();
        _darkColor = _darkColor.WithAlpha(0);
    }

    public bool continuesLightItem(Node trs) => _items.Exists(item => item.target == trs);

    protected override void OnEnable() => Node.Get<Camera>().PostPass += Draw;

    protected override void OnDisable() => Node.Get<Camera>().PostPass -= Draw;

    private void Draw(Painter painter)
    {
        if (_darkColor.A <= 0)
        {
            return;
        }

        var (area, size) = (Screen.Area, Vector2.Round(Screen.Area.Size * MaskScale));
        using var mask = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        mask.Canvas.Clear(_darkColor.ToSkia());
        mask.Canvas.Scale(size.X / area.Width, size.Y / area.Height);
        // World heights grow upwards and the canvas's downwards, so the shift uses the upper edge
        // and the lights negate their Y: a light at area.Max.Y lands on row 0.
        mask.Canvas.Translate(-area.Min.X, area.Max.Y);
        CutLights(mask.Canvas);
        using var image = mask.Snapshot();
        painter.Image(image, area, Color.White);
    }

    private void CutLights(SKCanvas canvas)
    {
        var k = Screen.Height / TargetScreenHeight;
        foreach (var item in _items.Where(item => item.target != null && item.radius > 0))
        {
            // With k = 2, radius 100 and smoothing 20, the circle reaches 240, is fully clear up
            // to 200 and fades from there, as the gradient's first stop is 200 / 240.
            var (centre, outer) = (new SKPoint(item.target.Position.X, -item.target.Position.Y), (item.radius + _smoothLength) * k);
            using var light = SKShader.CreateRadialGradient(
                centre, outer, [SKColors.Black, SKColors.Transparent], [item.radius * k / outer, 1], SKShaderTileMode.Clamp);
            // DstOut takes darkness away by the gradient's alpha, so overlapping lights clear more
            // and do not paint over each other.
            using var eraser = new SKPaint { Shader = light, BlendMode = SKBlendMode.DstOut };
            canvas.DrawCircle(centre, outer, eraser);
        }
    }

    public sealed class Item
    {
        public Node target = null!;

        /// <summary>In pixels at the reference height.</summary>
        public int radius;
    }
}
