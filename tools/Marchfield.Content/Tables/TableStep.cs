using Marchfield.Content.Audio;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>Makes the view table and every scrambled table but the three that come from the missions.</summary>
public sealed class TableStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        yield return new ContentJob(
            "tables",
            [.. Roster.Inputs, "src/Marchfield.Game/config", AudioStep.Folder],
            output => Write(new Roster(source), output));
    }

    private static void Write(Roster roster, ContentOutput output)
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
        WriteViews(roster, output);
    }

    private static void WriteViews(Roster roster, ContentOutput output)
    {
        var views = Row.Index(roster.File("views")["views"], "name").Values.Select(row => new ViewDataCells("view")
        {
            id = row.Id,
            guid = row["name"],
            name = row["name"],
            describ = "",
            path = $"Resources/Prefabs/uiPrefab/{row["name"]}.tpl",
        }.ToElement());
        output.Text(GameXmlLoader.Folder + "view", new Element("UIView", [], [.. views]).ToXml(Translation.Languages[0]).ToString());
    }
}
