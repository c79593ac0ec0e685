/*
 * Fills a page's ready-made nodes with research, selects one and scrolls to it. DrawPage picks the
 * panel and id list of the current page, updateLeftPanel draws each node through ShowNode, and
 * ResearchPath.Suggest names the research that showDes then describes. After an unlock, updateLeft
 * plays the padlock's animation first and draws the page when it ends. The selection fields are
 * shared with the purchase code, which sets m_curUnLockedScienceId to steer the next suggestion.
 */
namespace Marchfield.Game;

// A page's tree. Its shape is the template's: the n-th node and the n-th line stand for the page's n-th research.
public sealed partial class ui_science
{
    /// <summary>
    /// A node shows its quality mark only above this, so from 4 upwards.
    /// </summary>
    private const int OrdinaryQuality = 3;
    private const float StiffSeconds = 0.1f;

    public int m_curSelectScienceId = -1;
    public int m_preSelectScienceId = -1;
    /// <summary>
    /// The research unlocked last on this page, or -1. Suggest looks for what follows from it, and
    /// keyPage resets it.
    /// </summary>
    public int m_curUnLockedScienceId = -1;
    public Node? m_curSelectItem;

    /// <summary>Line art ends in _1 or _3, and its lit twin in _2 or _4.</summary>
    public static void setActiveLine(Node line)
    {
        foreach (var image in line.InSubtree<Image>())
        {
            // The name must have exactly three parts: a_b_1 becomes a_b_2 and a_b_3 becomes a_b_4.
            // Art that is already lit does not match, so a second call changes nothing.
            if (image.Sprite?.Name.Split('_') is [var family, var shape, ("1" or "3") and var state])
            {
                image.Sprite = Sprite.Load($"UI/common/science/{family}_{shape}_{(state == "1" ? 2 : 4)}");
            }
        }
    }

    public void updateLeftPanel(Node panel, List<int> ids)
    {
        var nodes = panel.Child("item").Children;
        (m_preSelectScienceId, m_curSelectScienceId) = (-1, -1);
        foreach (var (index, node) in nodes.Index())
        {
            node.Active = index < ids.Count;
            if (node.Active)
            {
                // A page may have fewer lines than nodes, in which case ShowNode gets null and
                // lights nothing.
                ShowNode(node, GameConfigData.mScienceData[ids[index]], panel.Child("line").Children.ElementAtOrDefault(index));
            }
        }

        // Cut to the ids that have a node, so whatever Suggest returns can be found in nodes. An
        // empty page is skipped, as Suggest reads page[0], and leaves the selection at -1.
        if (ids.Take(nodes.Count).ToList() is { Count: > 0 } shown)
        {
            m_curSelectScienceId = ResearchPath.Suggest(shown, m_curUnLockedScienceId);
            var node = nodes[shown.IndexOf(m_curSelectScienceId)];
            showDes(m_curSelectScienceId, node);
            scrollContentFoucsTo(node);
        }
    }

    /// <summary>Draws the page again, once the selected node's lock has sprung open.</summary>
    public void updateLeft()
    {
        if (m_curSelectItem == null)
        {
            DrawPage();
            return;
        }

        var padlock = m_curSelectItem.Get<Puppet>("sp_lock");
        // Drops earlier handlers, so that one opening draws the page once. Drawing has to wait for
        // the end, because ShowNode hides the padlock of an owned research.
        padlock.ClearListeners();
        padlock.Completed += _ => DrawPage();
        padlock.Play("open");
    }

    /// <summary>Brings a node to the middle of the screen's height, as far as the tree's ends allow.</summary>
    public void scrollContentFoucsTo(Node node)
    {
        // Elasticity is off while the content is moved and clamped to its ends, and comes back
        // after StiffSeconds.
        m_scroll.Elastic = false;
        m_scroll.Content.AnchoredPosition -= new Vector2(0, node.Position.Y);
        m_scroll.NormalizedPosition = Vector2.Clamp(m_scroll.NormalizedPosition, Vector2.Zero, Vector2.One);
        Delay(StiffSeconds, resetElasticity);
    }

    public void resetElasticity() => m_scroll.Elastic = true;

    private void DrawPage()
    {
        var (panel, ids) = m_curselectPageIdx == CommonPage ? (CommonPanel, commonIdList) : (CampPanel, countryIdList);
        updateLeftPanel(panel, ids);
    }

    private void ShowNode(Node node, ScienceData research, Node? line)
    {
        var owned = ResearchPath.IsOwned(research.m_id);
        node.Get<Image>("img_icon").Sprite = Sprite.Load(research.m_icon);
        node.Get<Image>("img_icon").Grey = node.Get<Image>("bg").Grey = node.Child("sp_lock").Active = !owned;
        node.Child("img_quality").Active = research.m_quality > OrdinaryQuality;
        node.Get<Text>("txt_name").Value = research.m_name;
        // Set, not Add, because the same nodes are filled again at each redraw.
        node.Get<Button>().OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_normal");
            (m_preSelectScienceId, m_curSelectScienceId) = (m_curSelectScienceId, research.m_id);
            showDes(research.m_id, node);
        });
        if (owned && line != null)
        {
            setActiveLine(line);
        }
    }
}
