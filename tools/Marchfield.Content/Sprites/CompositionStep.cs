namespace Marchfield.Content.Sprites;

/// <summary>Packages the portraits, badges and flags that are put together from parts.</summary>
public sealed class CompositionStep : IContentStep
{
    private const string Icons = "content/art/sprites/icons.svg";

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        string[] parts = [PartLibrary.Palette, Icons, .. source.Files(PartLibrary.PartsFolder, "*.svg")];
        return source.Files("content/art/compositions", "*.art").Select(file => new ContentJob(file, [file, .. parts], output =>
        {
            foreach (var (path, svg) in new CompositionFile(file, source.ReadText(file), new PartLibrary(source, parts)).Sprites())
            {
                output.Svg(path, svg);
            }
        }));
    }
}
