using System.Text;

namespace Marchfield.Content.Templates;

/// <summary>
/// Builds every template of a file, asleep, as the game would: a setting, field, handler, style or base that is not there
/// fails the build at the line where it is written.
/// </summary>
public sealed class TemplateCheckStep : IContentStep
{
    // The engine's templates and nodes belong to one thread, so the files take turns.
    private static readonly Lock Turn = new();

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var files = source.Files("content/templates", "*.tpl");
        return files.Select(file =>
            new ContentJob(file, ["content/templates", "src/Marchfield.Engine", "src/Marchfield.Game"], _ => Check(source, files, file)));
    }

    private static void Check(ContentSource source, IReadOnlyList<string> files, string file)
    {
        lock (Turn)
        {
            // Styles and bases come from the other files as they stand now, not as the last build packaged them.
            foreach (var (path, text) in files.SelectMany(each => TemplateSyntax.Split(each, source.ReadText(each))))
            {
                Resources.Mount(path, Encoding.UTF8.GetBytes(text), ResourceKind.Template);
            }

            foreach (var (path, _) in TemplateSyntax.Split(file, source.ReadText(file)))
            {
                if (!path.StartsWith("styles/", StringComparison.Ordinal))
                {
                    Template.Check(path);
                }
            }
        }
    }
}
