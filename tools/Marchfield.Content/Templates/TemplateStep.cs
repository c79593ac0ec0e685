/*
 * Plans one job for each template file, which splits the file's text by TemplateSyntax and writes
 * every part under the path that came with it.
 */
namespace Marchfield.Content.Templates;

/// <summary>Packages each template and style under its own path.</summary>
public sealed class TemplateStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source) =>
        source.Files("content/templates", "*.tpl").Select(file => new ContentJob(file, [file, "src/Marchfield.Engine/Templates"], output =>
        {
            foreach (var (path, text) in TemplateSyntax.Split(file, source.ReadText(file)))
            {
                output.Text(path, text, ResourceKind.Template);
            }
        }));
}
