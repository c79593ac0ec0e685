/*
 * Builds the roster as a grid of cells, one for each id in generalIds and empty ones up to the end
 * of the last row. initGeneralData closes the layers above, renews the list and adds the cells in
 * its order, which PointAtCell relies on. A click on a general's cell opens the detail by id.
 */
namespace Marchfield.Game;

public sealed partial class ui_general
{
    private const int LeastRows = 2;

    public Node m_cellParTransform = null!;
    public ScrollView m_rosterScroll = null!;

    /// <summary>Shows the roster afresh: the camp's owned generals, then those on offer, each group best first.</summary>
    public void initGeneralData()
    {
        m_skillUpgradePanel.Active = m_getSkillPanel.Active = m_choseTrainerPanel.Active = m_generalBigPanel.Active = false;
        m_generalListPanel.Active = true;
        var (camp, byRank) = (Global.m_curSelectCamp, new GeneralQualityCompare());
        var onOffer = GameConfigData.mGeneralDatas.Values
            .Where(data => !PlayerData.hasGeneral(data.m_idx) && data.m_canBuy != GeneralBuyType.canNotBuy)
            .Where(data => PlayerData.isInCamp(data, camp))
            .Select(data => data.m_idx);
        generalIds = [.. PlayerData.getCampGeneralLsit(camp).SortedBy(byRank), .. onOffer.SortedBy(byRank)];

        m_cellParTransform.DestroyChildren();
        setGeneralItemData(generalIds.Count > 0 ? generalIds[0] : NoGeneral);
        // The first cell must exist by now, as its width decides the row length. 13 generals at 5
        // a row need (13 + 4) / 5 = 3 rows, so two of the 15 cells stay empty.
        var perRow = CellsPerRow(m_cellParTransform.Children[0].Width);
        var rows = Math.Max(LeastRows, (generalIds.Count + perRow - 1) / perRow);
        for (var index = 1; index < rows * perRow; index++)
        {
            setGeneralItemData(index < generalIds.Count ? generalIds[index] : NoGeneral);
        }
    }

    /// <summary>Adds a cell to the roster; -1 makes an empty one.</summary>
    public void setGeneralItemData(int generalId)
    {
        var cell = Template.Create("Prefabs/Item/ui_generalListPart", m_cellParTransform);
        var owned = PlayerData.getGeneralById(generalId);
        cell.Child("level").Active = owned is not null;
        // ShowCard looks the id up in the game data, so an empty cell must leave before it; its
        // flag comes from the selected level.
        if (generalId == NoGeneral)
        {
            (cell.Child("vacant").Active, cell.Child("portrait").Active, cell.Child("name").Active) = (true, false, false);
            ShowFlag(cell, SelectedLevelCountry());
            return;
        }

        ShowCard(cell, generalId);
        cell.Child("img_lock").Active = cell.Child("portrait/veil").Active = owned is null;
        cell.Get<Text>("level/Text").Value = $"{owned?.Level + 1}";
        cell.Get<Button>("portrait").OnClick.Set(() =>
        {
            if (!m_generalBigPanel.IsTweening)
            {
                AudioManager.playAudio("Click_normal");
                showGeneralDetail(generalId, true);
            }
        });
    }

    // The selected level may be left over from the other camp, whose campaign is longer.
    private static int SelectedLevelCountry()
    {
        var levels = GameConfigData.mLevelDatasCamp[Global.m_curSelectCamp];
        // As uint a negative index becomes huge, so one comparison rejects it together with one
        // past the end; both give level 0.
        return (int)levels[(uint)Global.CurfightLevel < levels.Count ? Global.CurfightLevel : 0].m_country;
    }

    /// <summary>
    /// Measures between the markers eg1 and eg2. At least 1 is returned, since the caller divides
    /// by it.
    /// </summary>
    private int CellsPerRow(float cellWidth)
    {
        var width = m_generalListPanel.Child("eg2").Position.X - m_generalListPanel.Child("eg1").Position.X;

        // The half pixel, which the grid allows too, keeps rounding from costing a column.
        return Math.Max(1, (int)((width + 0.5f) / cellWidth));
    }
}
