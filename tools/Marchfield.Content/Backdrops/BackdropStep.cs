using System.Globalization;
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
        var features = source.Files(MapFolder, "*.txt").SelectMany(file => MapFeature.Read(source, file)).ToLookup(feature => feature.Kind);
        using var map = Paint(EuropeMap.Size, MapScale, canvas =>
        {
            new MapEngraver(canvas, features).Engrave();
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

        output.Text(EuropeMap.NamesPath, string.Join('\n', NamesRead(features)));
        output.Text(EuropeMap.TownsPath, string.Join('\n', features["town"].Select(town => Line(MapEngraver.TownDot(town), town.Name))));
    }

    // Each painted name's parts, one a line: its left, top, width and height in the map's pixels, y down, and the name. A town's dot
    // is left out, as a marker's pin points at it on purpose; the dots are written apart, so that the markers that a crowd moves are
    // moved off them.
    private static IEnumerable<string> NamesRead(ILookup<string, MapFeature> features) =>
        from name in features["land"].Concat(features["sea"]).Select(name => (name.Name, Areas: MapEngraver.NameAreas(name)))
            .Concat(features["town"].Select(town => (town.Name, Areas: (IEnumerable<SKRect>)[MapEngraver.TownNameArea(town)])))
        from area in name.Areas
        select Line(area, name.Name);

    private static string Line(SKRect area, string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{area.Left:0.#} {area.Top:0.#} {area.Width:0.#} {area.Height:0.#} {name}");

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
