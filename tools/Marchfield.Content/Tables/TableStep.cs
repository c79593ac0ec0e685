/*
 * Plans a single job that loads the roster once and passes it to one writer after another, then
 * writes the view table. The view table does not use the roster: it comes from the View_Id enum,
 * its attributes and the template names found in the template folder. A view that has neither a
 * template nor a WithoutRow mark stops the job.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Marchfield.Content.Audio;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>Makes the view table and every scrambled table but the three that come from the missions.</summary>
public sealed partial class TableStep : IContentStep
{
    internal const string ViewIds = "src/Marchfield.Game/shell/views/View_Id.cs";
    internal const string TemplateFolder = "content/templates";
    private const string ViewTemplates = "Prefabs/uiPrefab/";

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        // The roster is built inside the job's action, so planning reads no tables. A source that
        // a writer starts to read belongs in this list of inputs too.
        yield return new ContentJob(
            "tables",
            [.. Roster.Inputs, "src/Marchfield.Game/config", AudioStep.Folder, ViewIds, TemplateFolder],
            output => Write(source, new Roster(source), output));
    }

    private static void Write(ContentSource source, Roster roster, ContentOutput output)
    {
        new PieceTables(roster).Write(output);
        new ProductionTable(roster).Write(output);
        new GeneralTables(roster).Write(output);
        new SkillTables(roster).Write(output);
        new ArmyTables(roster).Write(output);
        new ShopTables(roster).Write(output);
        new RewardTables(roster).Write(output);
        new GuideTables(roster).Write(output);
        new StrategicMapTables(roster).Write(output);
        WriteViews(source, output);
    }

    private static void WriteViews(ContentSource source, ContentOutput output)
    {
        var templates = source.Files(TemplateFolder, "*.tpl")
            .SelectMany(file => TemplateName().Matches(source.ReadText(file)).Select(match => match.Groups[1].Value))
            .ToHashSet(StringComparer.Ordinal);
        var views = Enum.GetValues<View_Id>().Select(id => (Id: id, Field: typeof(View_Id).GetField(id.ToString())!))
            .Where(view => view.Field.GetCustomAttribute<WithoutRowAttribute>() is null)
            .Select(view =>
            {
                // A view without a ViewTemplate name looks for a template called after its enum
                // member.
                var name = view.Field.GetCustomAttribute<ViewTemplateAttribute>()?.Name ?? view.Id.ToString();
                return templates.Contains(ViewTemplates + name) ? new ViewDataCells("view")
                {
                    id = (int)view.Id,
                    guid = name,
                    name = name,
                    describ = "",
                    path = $"Resources/{ViewTemplates}{name}.tpl",
                }.ToElement() : throw new ContentException(ViewIds, LineOf(source, view.Id), $"view {(int)view.Id} has no template "
                    + $"{ViewTemplates}{name}: make one, name the one it opens with [ViewTemplate], or mark it [WithoutRow]");
            });
        // The spread runs the checks above, so a missing template throws before this table is
        // written.
        output.Text(GameXmlLoader.Folder + "view", new Element("UIView", [], [.. views]).ToXml(Translation.Languages[0]).ToString());
    }

    /// <summary>
    /// FindIndex counts from 0 and gives -1 for no match, so adding 1 yields a line number, or 0
    /// when the member is not found. The " = " keeps a name from matching a longer one that starts
    /// with it.
    /// </summary>
    private static int LineOf(ContentSource source, View_Id id) =>
        Array.FindIndex(source.ReadText(ViewIds).Split('\n'), line => line.TrimStart().StartsWith($"{id} = ", StringComparison.Ordinal)) + 1;

    /// <summary>
    /// Multiline lets ^ match at each line start, so one file can declare several templates. Group
    /// 1 is the name up to the next white space.
    /// </summary>
    [GeneratedRegex(@"^template\s+(\S+)", RegexOptions.Multiline)]
    private static partial Regex TemplateName();
}
