/*
 * Shows its description and group button in China, and a follow button elsewhere.
 */
namespace Marchfield.Game;

/// <summary>The poster behind the title's battle mode button.</summary>
public sealed class ui_zadodivivbg : Poster
{
    public override void initView(uiParam? param)
    {
        ShowLettered("zadodiviv", "zadodiviv_bg");
        ShowByRegion(inChina: ["img_des2_0", "btn_qq"], elsewhere: ["btn_go"]);
        MarkBonusOn("btn_qq");
    }

    public void keyGroup()
    {
        Community.PayGroupBonus();
        // The mark depends on m_hasOpenQQ, so it is worked out again after the bonus call.
        MarkBonusOn("btn_qq");
    }

    public void keyFollow()
    {
        PlayClick();
        Community.Follow();
    }
}
