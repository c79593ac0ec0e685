/*
 * Lists the custom general's commander skills, one row each, and stores the one pressed.
 * showDialog and showView load the view and hand it to Editing, which sets cg; flushSkills reads
 * cg, so it must be set before initView runs. A press goes to Choose, which changes the skill,
 * redraws the rows and saves.
 */
namespace Marchfield.Game;

/// <summary>Lets the player choose the custom general's commander skill.</summary>
public sealed class m_changeMainSkill : BaseUI
{
    public Node m_root = null!;
    public CustomGeneral cg = null!;

    public static m_changeMainSkill showDialog(CustomGeneral cg, int viewid) => Editing(cg, UIManager.LoadDialg(viewid));

    public static m_changeMainSkill showView(CustomGeneral cg, int viewid) => Editing(cg, UIManager.loadView(viewid, null));

    public override void initView(uiParam? param) => flushSkills();

    public void flushSkills()
    {
        foreach (var (index, id) in (cg.Config.mMianSkillIdx ?? []).Index())
        {
            // Rows and skills pair by position, so the view needs at least as many rows as there
            // are skills.
            var (row, skill, level) = (m_root.Child("skills").Children[index], GameConfigData.m_skillData[id], cg.getMainSkillLevel(id));
            var current = id == cg.getSkillIdxBySortIdx(0);
            row.Get<Image>("img_icon").Sprite = Sprite.Load(skill.m_icon);
            row.Get<Text>("txt_name").Value = skill.m_name;
            row.Get<Text>("txt_des").Value = skill.getDescrib(level);
            row.Get<Text>("txt_level").Value = $"LV.{level + 1}";
            row.Child("box/img_tick").Active = row.Child("chosen").Active = current;
            // flushSkills runs again after each choice, so old handlers must go first or they
            // would pile up. The current skill gets none.
            row.Get<Button>().OnClick.Clear();
            if (!current)
            {
                row.Get<Button>().OnClick.Add(() => Choose(id));
            }
        }
    }

    private static m_changeMainSkill Editing(CustomGeneral general, BaseUI? view)
    {
        var dialog = (m_changeMainSkill)view!;
        dialog.cg = general;
        return dialog;
    }

    private void Choose(int skillId)
    {
        cg.setMainSkill(skillId);
        flushSkills();
        PlayerData.saveToFile();
    }

    private void keyClose()
    {
        AudioManager.playAudio("Click_normal");
        Close();
    }
}
