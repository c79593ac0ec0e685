/*
 * Creates each template outside "styles/" inactive and destroys it at once, then lists the views
 * whose template is unnamed or absent.
 */
namespace Marchfield.Dev.Checks;

/// <summary>Builds every template, asleep, and sees that every view has one.</summary>
public sealed class TemplateCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentSource source)
    {
        // Errors are collected instead of ending the run, and are added to the faults below while
        // the game still lives.
        using var game = new GameHost { FailOnError = false };
        List<string> faults = [];
        foreach (var path in Resources.List(ResourceKind.Template).Where(path => !path.StartsWith("styles/", StringComparison.Ordinal)))
        {
            try
            {
                Template.CreateInactive(path).DestroyNow();
            }
            catch (ContentException e)
            {
                faults.Add(e.Message);
            }
        }

        var bare = UIManager.m_viewDatas!.Keys.Where(id => UIManager.TemplateOf(id) is not { } path || !Template.Exists(path));
        return [.. faults, .. game.Errors.Select(error => error.Message),
            .. bare.Select(id => $"view {id} ({(View_Id)id}) has no template")];
    }
}
