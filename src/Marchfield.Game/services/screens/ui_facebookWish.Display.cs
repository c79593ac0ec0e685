/*
 * Draws the wish screen from PlayerData, the general's configuration and the clock, and grants
 * nothing. SetBtnState and ShowDailyCoins mark what is spent and never undo it, so they are simply
 * run again after a payment. showFacebookButtonState also stores mIsCanGetGeneral, which keySocial
 * reads to choose what a press does.
 */
namespace Marchfield.Game;

public sealed partial class ui_facebookWish
{
    private const float RadarRotation = 265;

    public void SetBtnState()
    {
        // Pairs buttons with milestones by position, so m_milestones must follow the order that
        // Taken expects.
        foreach (var (_, button) in m_milestones.Index().Where(each => Taken(each.Index)))
        {
            (button.Node.Child("img_get").Active, button.Node.Get<Image>().Color) = (true, Spent);
        }
    }

    public void showFacebookButtonState(bool isCanGetGeneral)
    {
        mIsCanGetGeneral = isCanGetGeneral;
        mRoot.Get<Text>("btn_facebook/Text").Key = "key_facebook";
        mRoot.Child("btn_facebook/Image").Active = !isCanGetGeneral;
    }

    public void showGeneralAbility()
    {
        var (general, panel) = (GameConfigData.mGeneralDatas[mWishGeneralId], mRoot.Child("ui_generalAbility"));
        (mRoot.Get<Image>("portrait/img_general").Sprite, mRoot.Get<Text>("txt_name").Value) =
            (Sprite.Load(general.m_icon), general.m_name);
        AbilityRows.Show(panel.Child("part_abilityWords"), general, general.m_maxjunxian);
        DrawRadar(panel.Get<MyUIPolygon>("part_five/img_polygon"), general, general.m_maxjunxian);
        DrawRadar(panel.Get<MyUIPolygon>("part_five/img_outline"), general, general.m_maxjunxian);
        DrawRadar(panel.Get<MyUIPolygon>("part_five/img_maxline"), general, general.m_maxjunxian - 1);
    }

    public void showFacebookwishLeftTime()
    {
        // One day, two hours, three minutes and forty seconds left gives 01d:02h:03m, as seconds
        // are cut off. At zero or less the label is hidden.
        var (left, label) = (End - Clock.Now, mRoot.Get<Text>("txtTime"));
        label.Node.Active = left > TimeSpan.Zero;
        label.Value = FormattableString.Invariant($"{left.Days:00}d:{left.Hours:00}h:{left.Minutes:00}m");
    }

    private static void DrawRadar(MyUIPolygon radar, GeneralData general, int level) =>
        radar.DrawPolygon(GeneralData.AbilityCount, AbilityRows.Radar(general, level), RadarRotation);

    private void ShowDailyCoins()
    {
        if (!PlayerData.m_isCanGetDailyCoin)
        {
            mRoot.Child("btn_dailyCoin").InSubtree<Graphic>().ToList().ForEach(graphic => graphic.Color = Spent);
        }
    }
}
