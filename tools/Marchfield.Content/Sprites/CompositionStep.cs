/*
 * Plans one job for each .art file, listing the shared part files beside it. Each job makes its
 * own CompositionFile and PartLibrary, so no reading state passes between files.
 */
namespace Marchfield.Content.Sprites;

/// <summary>Packages the portraits, badges and flags that are put together from parts.</summary>
public sealed class CompositionStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var parts = PartLibrary.SharedFiles(source);
        return source.Files("content/art/compositions", "*.art").Select(file => new ContentJob(file, [file, .. parts], output =>
        {
            foreach (var (path, svg) in new CompositionFile(file, source.ReadText(file), new PartLibrary(source, parts)).Sprites())
            {
                output.Svg(path, svg);
            }
        }));
    }
}
