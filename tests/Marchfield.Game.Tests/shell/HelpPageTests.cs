using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class HelpPageTests
{
    private const string Long = "Every mission names its goal: take these towns, destroy that army, or hold out until a given round. "
        + "You lose if the goal slips out of reach, time runs out, or you have neither units nor towns left. "
        + "Each unit may move once and then attack once.";

    private const string ChineseLong = "每场任务都写明目标：夺取这些城镇、消灭那支军队，或坚守到指定回合。目标无法达成、时间耗尽，"
        + "或既无部队也无城镇时，你就输了。每支部队每回合可以移动一次，然后攻击一次。每场任务都写明目标：夺取这些城镇、消灭那支军队。";

    // Wrapped lines keep the rows that the rules give them, which leave room for the letters; a single line's row is shorter than
    // its letters in either face, and takes their height.
    [Theory]
    [InlineData(Language.EnglishCode, "Short.", Long, "Also short.", new[] { 19, 100, 63, 19 })]
    [InlineData(Language.ChineseCode, "短句。", ChineseLong, "又一句。", new[] { 19, 100, 63, 19 })]
    public void HelpLinesTakeRowsByTheirWidthAndPicturesTheirStatedHeight(string language, string first, string wrapped, string last,
        int[] heights)
    {
        using var game = new GameHost(language);
        var entry = Template.Create("Prefabs/Item/helpItem", ((ui_help)game.Open(View_Id.ui_help)).m_cellParent);
        ui_help.setItemData(entry, "Title", $"{first}\n<img src=\"help_button02\" height=\"100\"/>\n{wrapped}\n{last}");

        var lines = entry.Children.Where(child => child.Name.StartsWith("helpContentItem", StringComparison.Ordinal)).ToList();
        Assert.InRange(lines[2].Get<Text>("Text0").LineCount, 3, 3);
        Assert.Equal(heights, lines.Select(line => (int)line.Height));
        Assert.Equal(heights.Sum() + 80, entry.Height, 1.5f);
    }
}
