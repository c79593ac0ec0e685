using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Paints each mission's ground. Editing a mission repaints it only when its landscape has changed.</summary>
public sealed class GroundStep : IContentStep
{
    // WebP keeps the detail of JPEG at 84 in three quarters of the room; at this quality in under half, softening only the finest
    // blades of grass where a 4K screen shows every pixel painted.
    private const int Quality = 76;

    private static readonly string[] Inputs =
    [
        Landmarks.Folder,
        "tools/Marchfield.Content/Missions/Board/Tile.cs",
        "tools/Marchfield.Content/Missions/Board/GroundLayout.cs",
    ];

    public IEnumerable<ContentJob> Plan(ContentSource source) => Campaign.Of(source).Missions.Select(mission =>
    {
        var landscape = Landscape.Of(mission);
        return new ContentJob(mission.Id.MapName, Inputs, output => Paint(landscape, mission.Id, source, output), landscape.ToString());
    });

    private static void Paint(Landscape landscape, MissionId id, ContentSource source, ContentOutput output)
    {
        using var painter = new GroundPainter(landscape, source);
        Parallel.ForEach(painter.Layout.Patches, patch =>
        {
            using var image = painter.Paint(patch.Corner, patch.Width, patch.Height);
            var encoded = EncodedBitmap.WithPreview(image, SKEncodedImageFormat.Webp, Quality);
            var sprite = Sprite.Pack(patch.Size * 100, default, isBitmap: true, encoded);
            lock (output)
            {
                output.Bytes($"{id.GroundPath}/{patch.Name}", sprite, ResourceKind.Sprite);
            }
        });
    }
}
