/*
 * Turns the three sections of the guides file into the tables help, tips and inset. Help is flat,
 * one element for each entry with its tab's number, while tips and insets nest their steps and
 * portraits as children. Titles and texts are looked up in the roster under keys built from the
 * rows' own words.
 */
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>The help pages, the screens' tips and the picture stories.</summary>
internal sealed class GuideTables(Roster roster)
{
    public void Write(ContentOutput output)
    {
        var guides = roster.File("guides");
        // Flattens the tabs before numbering, so ids run on across them: tabs of two and three
        // entries get ids 0 to 4 and groups 0, 0, 1, 1, 1.
        var pages = guides["help"].Index().SelectMany(tab => tab.Item.List("entries").Select(entry => (tab.Index, Row: tab.Item, entry)));
        output.Table("help", "Help", pages.Select((page, id) => new HelpDataCells
        {
            id = id,
            groupId = page.Index,
            tabName = roster.Words(page.Row, $"help.tab.{page.Row["tab"]}"),
            title = roster.Words(page.Row, $"help.{page.entry}"),
            des = Body(page.Row, page.entry),
        }.ToElement()));
        output.Table("tips", "Tips", guides["tips"].Select(row =>
            new TipsDataCells("Tip") { id = row.Id }.ToElement(row.List("steps").Select((step, index) => Tip(row, step, index)))));
        // Here the ids start again from 0 in each group.
        output.Table("inset", "Inset", guides["insets"].Select(row =>
            new InsetGroupDataCells("Group") { groupId = row.Id, groupName = roster.Words(row, $"inset.{row.Key}") }.ToElement(
            row.Choices("portraits", roster.Generals).Select((general, id) => new InsetItemDataCells
            {
                id = id,
                name = general.Name,
                imgPath = general.Icon,
                des = roster.Words(row, $"general.{general.Key}.about"),
            }.ToElement()))));
    }

    /// <summary>
    /// The entry's name doubles as the picture's source, and the tag goes before the words in both
    /// languages.
    /// </summary>
    private Translation Body(Row tab, string entry)
    {
        var words = roster.Words(tab, $"help.{entry}.about");
        var picture = tab.List("pictures").Contains(entry) ? $"<img src=\"{entry}\"/>\n" : "";
        return new Translation(picture + words.English, picture + words.Chinese);
    }

    private Element Tip(Row row, string step, int index)
    {
        // The step "again" shares one text between all screens; any other has its own for each
        // screen.
        var key = step == "again" ? "tip.again" : $"tip.{row["screen"]}.{step}";
        return new TipsFrameDataCells { index = index, title = roster.Words(row, key), content = roster.Words(row, $"{key}.about") }.ToElement();
    }
}
