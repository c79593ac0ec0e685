/*
 * Spreads the offered unit types over one tab per arm, fills the chosen page with cells and shows
 * the details of the chosen cell. SetUpPages reads m_buildPiecesIdxs and ends in keySelectedTab,
 * which empties the row and refills it through createCells; that ends in keyCell, so a page with
 * an offer opens with its first type chosen. The cell kept in m_curSelectedCell is the one
 * keyBuild recruits from. m_tabIndex ties the tabs, their sprites and the cell lists together.
 */
namespace Marchfield.Game;

// The offer, on a page for each arm, and the details of the chosen type.
public sealed partial class BuildView
{
    private const string CellTemplate = "Prefabs/uiPrefab/build_cell";
    /// <summary>
    /// Shorter pages are padded with empty cells up to this count, and longer ones show the arrow.
    /// </summary>
    private const int CellsInView = 4;

    /// <summary>
    /// A page without an entry here, such as page_honor, gets no cells and no tab.
    /// </summary>
    private static readonly Dictionary<page, (pieces_type Arm, string EmptyPicture)> Pages = new()
    {
        [page.page_bubing] = (pieces_type.pieces_type_infantry, "PiecesIcon/box_x3"),
        [page.page_qibing] = (pieces_type.pieces_type_cavalry, "PiecesIcon/box_x2"),
        [page.page_paobing] = (pieces_type.pieces_type_Artillery, "PiecesIcon/box_x1"),
        [page.page_navy] = (pieces_type.pieces_type_navy, "PiecesIcon/box_x5"),
        [page.page_build] = (pieces_type.pieces_type_building, "PiecesIcon/box_x4"),
    };

    public Row m_layoutGroup = null!;
    public Button[] m_tabs = [];

    /// <summary>The sprite of each tab when it is not chosen, and when it is.</summary>
    public string[] m_spirtceNormal = [];

    public string[] m_spirtcePressed = [];
    public Text m_textDescrib = null!;
    public SkillTip m_skillPanel = null!;
    public readonly Dictionary<page, List<Node>> m_listCell = Enum.GetValues<page>().ToDictionary(each => each, _ => new List<Node>());

    /// <summary>The pages that offer something, in the order of the offer.</summary>
    public List<page> mEnablePage = [];

    /// <summary>
    /// Indexes m_tabs and both sprite arrays and is also cast to a page, so these arrays must
    /// follow the order of the enum.
    /// </summary>
    public int m_tabIndex;
    public Button? m_curSelectedTab;
    public Node? m_curSelectedCell;

    public enum page
    {
        page_bubing,
        page_qibing,
        page_paobing,
        page_navy,
        page_honor,
        page_build,
        max,
    }

    private List<Node> Cells => m_listCell[(page)m_tabIndex];

    private Node Details => Node.Child("bg/panel_unit5dAndNumber");

    public void keySelectedTab(Node obj)
    {
        // The old tab's sprite and the old page's cell list are both found through m_tabIndex, so
        // they are dealt with before it changes.
        m_curSelectedTab.Live()?.Node.Get<Image>().Sprite = Sprite.Load(m_spirtceNormal[m_tabIndex]);
        AudioManager.playAudio("Click_normal");
        m_layoutGroup.Node.DestroyChildren();
        Cells.Clear();
        // The node must belong to one of m_tabs; for another the index would be -1 and the sprite
        // lookup below would throw.
        m_tabIndex = Array.IndexOf(m_tabs, m_curSelectedTab = obj.Get<Button>());
        obj.Get<Image>().Sprite = Sprite.Load(m_spirtcePressed[m_tabIndex]);
        createCells();
    }

    public void createCells()
    {
        if (Pages.TryGetValue((page)m_tabIndex, out var shown))
        {
            createCellbyIdx(m_buildPiecesIdxs.FindAll(id => typeOf(GameConfigData.mPiecesConfig[id], shown.Arm)));
            // Two offered types get two empty cells; for six the count is -2 and none is added.
            // Either way the page has at least four cells, so Cells[0] exists.
            createDefaultCell(CellsInView - Cells.Count);
            m_layoutGroup.Node.AnchoredPosition = Vector2.Zero;
            keyCell(Cells[0]);
        }
    }

    public void createCellbyIdx(List<int> idxs)
    {
        foreach (var type in idxs.Select(id => GameConfigData.mPiecesConfig[id]))
        {
            var cell = AddCell(type.mIcon);
            cell.Get<Text>("img_nameBg/txt_unitName").Value = type.mName;
            // The position in Price is the resource's number, which also picks its label and its
            // stock. A price equal to the stock stays white. The colour is set only here, when the
            // cell is made.
            foreach (var (resource, price) in type.Price.Index())
            {
                var label = cell.Get<Text>($"{GameUI.ResourceNames[resource]}/txt_Number");
                (label.Value, label.Color) = ($"{price}", CanPay(resource, price) ? Color.White : Color.Parse("red"));
            }

            // This component marks a cell as a real offer: keyCell ignores cells without it, and
            // keyBuild reads the type id from it.
            cell.Add(new cellData { m_pinessIdx = type.mIdx });
            cell.Get<Button>().OnClick.Add(() => keyCell(cell));
        }

        Node.Child("bg/arrow_tip").Active = idxs.Count > CellsInView;
    }

    /// <summary>Adds empty cells, which show the page's arm.</summary>
    public void createDefaultCell(int num)
    {
        for (var i = 0; i < num; i++)
        {
            // For a page without an entry the lookup gives a default tuple whose picture is null,
            // hence the fallback.
            var cell = AddCell(Pages.GetValueOrDefault((page)m_tabIndex).EmptyPicture ?? "texture/UI/battle/bg_9_1");
            var picture = cell.Child("img_unit");
            cell.Children.ToList().ForEach(part => part.Active = part == picture);
            (picture.LocalPosition, picture.Scale) = (Vector3.Zero, new Vector3(0.6f));
            (cell.Get<Image>().Blocks, cell.Alpha) = (false, 0.3f);
        }
    }

    public void keyCell(Node cell)
    {
        if (cell.TryGet<cellData>().Live() is not { } offer)
        {
            return;
        }

        // The old mark goes off before the new one goes on, so a second press on the same cell
        // leaves it marked. The old cell may have been destroyed with its page.
        m_curSelectedCell.Live()?.Child("selected").Active = false;
        (m_curSelectedCell = cell).Child("selected").Active = true;
        var type = GameConfigData.mPiecesConfig[offer.m_pinessIdx];
        m_textDescrib.Value = type.mDescrib;
        Details.Get<UnitChart>("panel_troop5DGraghArea_upside")
            .Show(type.mDamage, type.mDefense, type.mHp, type.mAttackDistance, type.mMoveDistance);
        ShowSkills(type.skillIdxs ?? []);
        // A type of unlock level 5 brings the message at fight level 4, but not at 5. Its details
        // are shown in both cases.
        if (type.unlockTaskLevel > Global.getCurFightLevel())
        {
            MsgDialog.Tell(Msg.getMsgByKey("key_trs_unitUnlock_tips"));
        }
    }

    private void SetUpPages()
    {
        // The pages stand in the order in which the offer first touches them, so the first type on
        // offer decides which page opens.
        mEnablePage =
        [
            .. m_buildPiecesIdxs
                .SelectMany(id => Pages.Keys.Where(each => typeOf(GameConfigData.mPiecesConfig[id], Pages[each].Arm)))
                .Distinct(),
        ];
        // One building in the offer is enough to hide the tabs of the other arms.
        List<page> shown = mEnablePage.Contains(page.page_build) ? [page.page_build] : mEnablePage;
        foreach (var (i, tab) in m_tabs.Index())
        {
            tab.Node.Active = tab.Interactable = shown.Contains((page)i);
            tab.Node.Child("lock").Active = !tab.Interactable;
        }

        // With an empty offer the default is page_bubing, value 0, which then shows empty cells
        // only.
        keySelectedTab(m_tabs[(int)mEnablePage.FirstOrDefault()].Node);
    }

    /// <summary>
    /// Files the cell under the page of m_tabIndex, so the index must already be that of the new
    /// page.
    /// </summary>
    private Node AddCell(string picture)
    {
        var cell = Template.Create(CellTemplate, m_layoutGroup.Node);
        cell.Get<Image>("img_unit").Sprite = Sprite.Load(picture);
        Cells.Add(cell);
        return cell;
    }

    private void ShowSkills(List<int> ids)
    {
        Details.Child("panel_words/txt_noSkill").Active = ids.Count == 0;
        foreach (var (i, slot) in Details.Child("panel_words/panel_troopskill").Children.Index())
        {
            // A slot past the end of the list gets null and is hidden, as is a skill without an
            // icon. With one id, slot 0 can show it and the slots from 1 on disappear.
            var skill = i < ids.Count ? GameConfigData.m_skillData[ids[i]] : null;
            slot.Active = skill is { m_icon.Length: > 0 };
            if (slot.Active)
            {
                slot.Get<Image>("img_icon").Sprite = Sprite.Load(skill!.m_icon);
                m_skillPanel.ShowWhilePressed(slot.Get<CustomButton>("img_icon"), skill.getDescrib(0));
            }
        }
    }
}
