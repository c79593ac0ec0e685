/*
 * Fills the card through GeneralCard, either at opening from the parameter or later through
 * updateDeatailPanel. showView passes no parameter, so its caller has to name the general itself.
 */
namespace Marchfield.Game;

/// <summary>The read-only card of the general whom the parameter "generalId" names.</summary>
public sealed class ui_generalDetail : BaseUI
{
    public Node m_root = null!;
    public SkillTip m_skillPanel = null!;

    public static new ui_generalDetail? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_generalDetail;

    public static new ui_generalDetail? showView(int viewid) => UIManager.loadView(viewid, null) as ui_generalDetail;

    public static Sprite? getGeneralBox(GeneralData gd) => GeneralFrame.Of(gd);

    public override void initView(uiParam? param)
    {
        // A missing parameter or id becomes -1, and a negative id leaves the card unfilled.
        if ((param?.GetIntValue("generalId", -1) ?? -1) is >= 0 and var id)
        {
            updateDeatailPanel(id);
        }
    }

    public void updateDeatailPanel(int generalId) => GeneralCard.Fill(m_root, generalId, m_skillPanel);

    public void keyReturn()
    {
        AudioManager.playAudio("Click_negative");
        Close();
    }
}
