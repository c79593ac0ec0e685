namespace Marchfield.Game;

/// <summary>An advance poster for the battle mode, with a single button.</summary>
public sealed class ui_ZadodivivWarmUp : Poster
{
    public override void initView(uiParam? param)
    {
        ShowLettered("bgImg", "zadodiviv/zadodiviv");
        ShowLettered("Confirm", "zadodiviv/zadodiviv_btn");
        MarkBonusOn("Confirm");
    }

    public void keyConfirm()
    {
        if (Global.isChina())
        {
            Community.PayGroupBonus();
        }
        else
        {
            Community.Follow();
        }
    }
}
