/*
 * Builds the rule book from the help table. OnFirstRun groups the entries, makes a tab for each
 * group and opens page 0; keyPage then empties the page and refills it from the chosen group's
 * ids, and setItemData turns an entry's parsed lines into rows and adds up their heights. Tabs are
 * numbered by position while the pages are looked up by group id, so the ids must run 0, 1, 2 in
 * the order in which the groups first appear in the table.
 */
namespace Marchfield.Game;

/// <summary>The rule book: a tab for each group of the help table, and a page of its entries.</summary>
public sealed partial class ui_help : BaseUI
{
    public const string PictureFolder = "UI/common/help/";

    private const int FontSize = 16;
    private const int RowGap = 5;
    private const float EntryMargin = 80;

    public Node m_leftPanel = null!;
    public ScrollView m_rightPanel = null!;
    public Node m_cellParent = null!;
    public int curSelectIdx = -1;
    private Dictionary<int, List<int>> helpItemDic = [];

    private Node Tabs => m_leftPanel.Child("Content");

    public static void setItemData(Node curTrans, string title, string content)
    {
        curTrans.Get<Text>("img_title/txt_title").Value = title;
        var total = 0f;
        foreach (var item in Parse(content))
        {
            var line = Template.Create("Prefabs/Item/helpContentItem", curTrans);
            // Each Add method builds the row's content and returns its height, which goes both to
            // the row and to the running total; the entry's own height rests on that sum.
            total += line.Height = item.m_type switch
            {
                ContentItemType.type_img => AddPicture(line, item),
                ContentItemType.type_spine => AddAnimation(line, item),
                _ => AddText(line, item),
            };
        }

        curTrans.Height = total + EntryMargin;
    }

    /// <summary>
    /// The index must be a key of helpItemDic, which OnFirstRun fills.
    /// </summary>
    public void keyPage(int pageIdx)
    {
        curSelectIdx = pageIdx;
        foreach (var (index, tab) in Tabs.Children.Index())
        {
            tab.Get<Image>().Sprite = Sprite.Load(index == pageIdx ? "UI/common/help/help_button_01" : "UI/common/help/help_button_02");
            tab.Get<Text>("txt_tabName").Color = index == pageIdx ? Color.White : Color.Parse("muted");
        }

        m_cellParent.DestroyChildren();
        // Movement is stopped before the position is reset, so that a scroll still under way does
        // not carry the new page off its top.
        m_rightPanel.StopMovement();
        m_cellParent.AnchoredPosition = Vector2.Zero;
        foreach (var entry in helpItemDic[pageIdx].Select(id => GameConfigData.mHelpData[id]))
        {
            setItemData(Template.Create("Prefabs/Item/helpItem", m_cellParent), entry.m_title, entry.m_des);
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        registButtonEvent(Node, "btn_close", () => Clicked(Close));
        var groups = GameConfigData.mHelpData.Values.GroupBy(entry => entry.m_groupId).ToList();
        helpItemDic = groups.ToDictionary(group => group.Key, group => group.Select(entry => entry.m_id).ToList());
        foreach (var (index, group) in groups.Index())
        {
            var tab = Template.Create("Prefabs/Item/helpBtnItem", Tabs);
            tab.Get<Text>("txt_tabName").Value = group.First().m_tabName;
            // The index is a fresh variable in each round of the loop, so every tab keeps its own
            // page number.
            tab.Get<Button>().OnClick.Set(() => Clicked(() => keyPage(index)));
        }

        keyPage(0);
    }

    private static void Clicked(Action action)
    {
        AudioManager.playAudio("Click_normal");
        action();
    }

    private static float AddText(Node line, ContentItem item)
    {
        var element = new Node("Text0", line) { Width = line.Width };
        var text = element.Add(new Text { Value = item.m_content, FontSize = FontSize, Color = Color.White, Align = new Vector2(0, 0.5f) });
        // Words break where each language lets them, so the width alone does not tell the lines. A row that is shorter than its
        // letters, as a single line's is, would run them into the next line's, so there the letters' own height holds.
        var rows = text.LineCount;
        // Three rows give (16 + 5) * 3 = 63, unless the letters need more; a single row starts
        // from 16, without the gap.
        return Math.Max((FontSize + (rows > 1 ? RowGap : 0)) * rows, text.PreferredHeight);
    }

    private static float AddPicture(Node line, ContentItem item)
    {
        var sprite = Sprite.Load(PictureFolder + item.m_content);
        // A picture that is not found counts as zero in size, so its row takes up only the height
        // that the text gives, if it gives one.
        var element = new Node("Image0", line) { Size = SizeOf(item, sprite?.Size ?? Vector2.Zero) };
        element.Add(new Image { Sprite = sprite, Blocks = false, Fit = ImageFit.Contain });
        return element.Height;
    }

    private static float AddAnimation(Node line, ContentItem item)
    {
        // "a|b" plays animation b of puppet a; without a bar, the first and last parts are the
        // same, and one name serves for both.
        var names = item.m_content.Split('|');
        var puppet = new Node("skel0", line).Add(new Puppet { Path = "help/" + names[0], Animation = names[^1], Loop = true });
        line.Size = SizeOf(item, puppet.Bounds.Size);
        return line.Height;
    }

    /// <summary>
    /// Each side is decided alone: a width of 200 with a height of -1 gives 200 by the content's
    /// own height, so the proportions may change.
    /// </summary>
    private static Vector2 SizeOf(ContentItem item, Vector2 own) =>
        new(item.m_width < 0 ? own.X : item.m_width, item.m_height < 0 ? own.Y : item.m_height);
}
