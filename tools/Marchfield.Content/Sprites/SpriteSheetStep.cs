/*
 * Plans one job for each sheet, naming the sheet and the shared palette as its files, and writes
 * every sprite under its id and again under each further path.
 */
namespace Marchfield.Content.Sprites;

/// <summary>Packages the hand-drawn sprites of every sheet.</summary>
public sealed class SpriteSheetStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source) =>
        source.Files("content/art/sprites", "*.svg").Select(file => new ContentJob(file, [file, PartLibrary.Palette], output =>
        {
            var sheet = new SpriteSheet(source, file, PartLibrary.Palette);
            foreach (var (path, svg, slice) in sheet.Sprites())
            {
                output.Svg(path, svg, slice);
            }
        }));
}
