using System.Xml.Linq;
using Marchfield.Content.Sprites;
using SkiaSharp;

namespace Marchfield.Content.Backdrops;

/// <summary>Paints the screens' backdrops and the campaign map to bitmaps: they are too rich to draw while the game runs.</summary>
public sealed class BackdropStep : IContentStep
{
    private const string MapFolder = "content/art/europe";
    private const string Ornaments = MapFolder + "/ornaments.svg";
    private const float SceneScale = 2;
    private const int Quality = 88;
    private const int PatchPixels = 512;
    private const float MapScale = (float)PatchPixels / EuropeMap.PatchSide;

    private static readonly string[] Code = ["tools/Marchfield.Content/Sprites", "tools/Marchfield.Content/Lettered"];

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var parts = PartLibrary.SharedFiles(source);
        string[] mapInputs = [MapFolder, "src/Marchfield.Game/screens/campaign/EuropeMap.cs", .. parts, .. Code];
        yield return new ContentJob(MapFolder, mapInputs, output => PaintMap(output, source, parts));

        foreach (var file in source.Files("content/art/backdrops", "*.svg"))
        {
            yield return new ContentJob(file, [file, .. parts, .. Code], output =>
            {
                foreach (var (path, svg, _) in new SpriteSheet(source, file, parts).Sprites())
                {
                    var size = SizeOf(svg);
                    using var scene = Paint(size, SceneScale, canvas => VectorArt.Paint(canvas, svg));
                    var bands = EncodedBitmap.InBands(scene, Quality);
                    output.Bytes(path, Sprite.Pack(size, default, isBitmap: true, bands), ResourceKind.Sprite);
                }
            });
        }
    }

    private static void PaintMap(ContentOutput output, ContentSource source, string[] parts)
    {
        using var map = Paint(EuropeMap.Size, MapScale, canvas =>
        {
            var features = source.Files(MapFolder, "*.txt").SelectMany(file => MapFeature.Read(source, file));
            new MapEngraver(canvas, features.ToLookup(feature => feature.Kind)).Engrave();
            var ornaments = new SpriteSheet(source, Ornaments, parts).Sprites().ToDictionary(sprite => sprite.Path, sprite => sprite.Svg);
            VectorArt.Paint(canvas, ornaments["ornaments"]);
            foreach (var legend in EuropeMap.Legends)
            {
                PaintLegend(canvas, ornaments[legend.Name], legend);
            }
        });
        foreach (var (path, corner) in EuropeMap.Patches)
        {
            var pixel = Vector2.Round(corner * MapScale);
            using var patch = map.Subset(SKRectI.Create((int)pixel.X, (int)pixel.Y, PatchPixels, PatchPixels));
            output.Bitmap(path, new Vector2(EuropeMap.PatchSide), patch, quality: Quality);
        }
    }

    // A legend is drawn in its own units, and fitted whole and centred to the place that the map gives it.
    private static void PaintLegend(SKCanvas canvas, string svg, EuropeMap.Legend legend)
    {
        var size = SizeOf(svg);
        var scale = MathF.Min(legend.Size.X / size.X, legend.Size.Y / size.Y);
        var corner = legend.Corner + ((legend.Size - (size * scale)) / 2);
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        VectorArt.Paint(canvas, svg);
        canvas.Restore();
    }

    private static Vector2 SizeOf(string svg)
    {
        var root = XElement.Parse(svg);
        return new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!);
    }

    private static SKImage Paint(Vector2 size, float scale, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale)));
        surface.Canvas.Scale(scale);
        draw(surface.Canvas);
        Grain.Apply(surface.Canvas);
        return surface.Snapshot();
    }
}
