using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>The help pages, the screens' tips and the picture stories.</summary>
internal sealed class GuideTables(Roster roster)
{
    public void Write(ContentOutput output)
    {
        var guides = roster.File("guides");
        var pages = guides["help"].Index().SelectMany(tab => tab.Item.List("entries").Select(entry => (tab.Index, Row: tab.Item, entry)));
        output.Table("help", "Help", pages.Select((page, id) => Element.Item(new
        {
            id,
            groupId = page.Index,
            tabName = roster.Words(page.Row, $"help.tab.{page.Row["tab"]}"),
            title = roster.Words(page.Row, $"help.{page.entry}"),
            des = Body(page.Row, page.entry),
        })));
        output.Table("tips", "Tips", guides["tips"].Select(row =>
            Element.Of("Tip", new { id = row.Id }, row.List("steps").Select((step, index) => Tip(row, step, index)))));
        output.Table("inset", "Inset", guides["insets"].Select(row => Element.Of(
            "Group",
            new { groupId = row.Id, groupName = roster.Words(row, $"inset.{row.Key}") },
            row.Choices("portraits", roster.Generals).Select((general, id) => Element.Item(new
            {
                id,
                name = general.Name,
                imgPath = general.Icon,
                des = roster.Words(row, $"general.{general.Key}.about"),
            })))));
    }

    private Translation Body(Row tab, string entry)
    {
        var words = roster.Words(tab, $"help.{entry}.about");
        var picture = tab.List("pictures").Contains(entry) ? $"<img src=\"{entry}\"/>\n" : "";
        return new Translation(picture + words.English, picture + words.Chinese);
    }

    private Element Tip(Row row, string step, int index)
    {
        var key = step == "again" ? "tip.again" : $"tip.{row["screen"]}.{step}";
        return Element.Item(new { index, title = roster.Words(row, key), content = roster.Words(row, $"{key}.about") });
    }
}
