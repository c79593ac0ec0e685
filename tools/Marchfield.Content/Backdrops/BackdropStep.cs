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

    // The most that keeps the map within a 4096-pixel texture.
    private const float MapScale = 1.7f;

    private static readonly string[] Code = ["tools/Marchfield.Content/Sprites", "tools/Marchfield.Content/Lettered"];

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var parts = PartLibrary.SharedFiles(source);
        string[] mapInputs = [MapFolder, "src/Marchfield.Game/screens/campaign/EuropeMap.cs", .. parts, .. Code];
        yield return new ContentJob(MapFolder, mapInputs, output => Paint(output, EuropeMap.SpritePath, EuropeMap.Size, MapScale, canvas =>
        {
            var features = source.Files(MapFolder, "*.txt").SelectMany(file => MapFeature.Read(source, file));
            new MapEngraver(canvas, features.ToLookup(feature => feature.Kind)).Engrave();
            VectorArt.Paint(canvas, new SpriteSheet(source, Ornaments, parts).Sprites().Single().Svg);
        }));

        foreach (var file in source.Files("content/art/backdrops", "*.svg"))
        {
            yield return new ContentJob(file, [file, .. parts, .. Code], output =>
            {
                foreach (var (path, svg, _) in new SpriteSheet(source, file, parts).Sprites())
                {
                    var root = XElement.Parse(svg);
                    var size = new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!);
                    Paint(output, path, size, SceneScale, canvas => VectorArt.Paint(canvas, svg));
                }
            });
        }
    }

    private static void Paint(ContentOutput output, string path, Vector2 size, float scale, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.X * scale), (int)(size.Y * scale)));
        surface.Canvas.Scale(scale);
        draw(surface.Canvas);
        Grain.Apply(surface.Canvas);
        using var image = surface.Snapshot();
        output.Bitmap(path, size, image, quality: 88);
    }
}
