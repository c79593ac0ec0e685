/*
 * Builds the list of commanders and lets a tap choose one or drop the choice. The choice is kept
 * in Global.m_leaderIdx, where Nobody means none. Each tap writes it and then redraws this list
 * and the right panel, which both read it.
 */
namespace Marchfield.Game;

// The list of commanders.
public sealed partial class ui_MissionDetail
{
    private const int LeastGeneralCells = 4;

    public Node generalList = null!;

    public Sprite? getGeneralBox(GeneralData gd) => GeneralFrame.Of(gd);

    public void updateGeneralPanel()
    {
        generalList.DestroyChildren();
        var ids = PlayerData.getCampGeneralLsit(Global.m_curSelectCamp, Nobody, checkMainSkill: true);
        // The list is padded to four cells: 2 commanders give 2 filled and 2 empty cells, while 6
        // give 6 filled ones.
        for (var i = 0; i < Math.Max(ids.Count, LeastGeneralCells); i++)
        {
            var cell = Template.Create("Prefabs/uiPrefab/ui_generalActiveSkill", generalList);
            if (i < ids.Count)
            {
                FillGeneralCell(cell, ids[i]);
            }
            else
            {
                EmptyGeneralCell(cell);
            }
        }
    }

    private static void EmptyGeneralCell(Node cell)
    {
        foreach (var part in (string[])["img_general/txt_name", "img_skill", "btn_ture", "txt_using"])
        {
            cell.Child(part).Active = false;
        }

        cell.Get<Text>("Text").Key = "key_empty";
        cell.Get<Button>("bg").Enabled = false;
        cell.Alpha = 0.5f;
    }

    private void FillGeneralCell(Node cell, int id)
    {
        var general = PlayerData.mGeneralDatas[id];
        var skill = GameConfigData.m_skillData[general.getSkillIdxBySortIdx(0)];
        cell.Get<Text>("Text").Value = skill.getDescrib(general.getSkillLevelBySortIdx(0));
        cell.Get<Image>("img_skill").Sprite = Sprite.Load(skill.m_icon);
        cell.Get<Image>("img_general").Sprite = Sprite.Load(general.getIcon());
        cell.Get<Text>("img_general/txt_name").Value = general.getGeneralName();
        cell.Get<Image>("img_line").Sprite = getGeneralBox(general.Config);

        var chosen = Global.m_leaderIdx == id;
        var use = PlayerData.isGeneralUsed(id) ? PlayerData.getUsedGeneral(id) : null;
        // A commander in use shows that use before anything else, and the button below then
        // refuses taps. The word for the chosen one comes second.
        cell.Get<Text>("txt_using").Value = use?.Describe() ?? (chosen ? Msg.getMsgByKey("key_selected") : "");
        cell.Child("away").Active = use is not null;
        cell.Child("btn_ture/gou").Active = chosen;
        cell.Get<Button>("bg").Interactable = use is null;
        cell.Get<Button>("bg").OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_normal");
            // The value of chosen dates from when the cell was drawn, so it holds only because
            // every tap rebuilds the list. Tapping the chosen commander again clears the choice.
            Global.m_leaderIdx = chosen ? Nobody : id;
            updateGeneralPanel();
            updateRightPanel();
        });
    }
}
