using System.Xml.Linq;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>Puts tables where the game's loader looks for them, scrambled as it expects.</summary>
public static class TableWriter
{
    public static void Write(ContentOutput output, string path, XElement root) =>
        output.Text(path, GameXmlLoader.encodeXml(root.ToString()));

    /// <summary>Writes the table once for each language, or just once if the languages share it.</summary>
    public static void Table(this ContentOutput output, string name, string root, IEnumerable<Element> rows)
    {
        var table = GameXmlLoader.Tables.Single(table => table.Name == name);
        var document = new Element(root, [], [.. rows]);
        foreach (var language in Translation.Languages.DistinctBy(table.PathFor))
        {
            Write(output, table.PathFor(language), document.ToXml(language));
        }
    }
}
