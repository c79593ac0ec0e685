/*
 * Spends medals and money on the shown general: hiring him, promoting him and raising his skills.
 * Each purchase first asks Shortfall.TryPay and stops if that fails; only then is the general
 * changed, the game saved and the view redrawn. ShownId and Shown say who is meant, and Shown
 * needs an owned general, so keyBuyGeneral works from the id. The skill rows are filled by
 * updateUpgradeSkill, which RaiseSkill calls again so that their buttons get the new level and
 * price.
 */
namespace Marchfield.Game;

public sealed partial class ui_general
{
    private const string OpenSlotSprite = "UI/common/general/general_skill1";

    public Node m_skillRows = null!;

    public static void showNeedMoreFundDialog() => Shortfall.AskForShop(RewardType.TYPE_MONEY);

    public static void showNeedMoreMedalDialog() => Shortfall.AskForShop(RewardType.TYPE_MEDAL);

    public void keyBuyGeneral()
    {
        AudioManager.playAudio("Click_normal");
        var id = ShownId;
        // The prize of a running event leads to that event instead of a purchase. These cases come
        // before ownership, so the event also opens for a prize already owned.
        if (Global.mIsShowEaster && IsEasterPrize(id))
        {
            UIManager.LoadDialg((int)View_Id.ui_BigMap);
            UIManager.LoadDialg((int)View_Id.ui_easter);
        }
        else if (Global.IsOpenCelebration && IsAnniversaryPrize(id))
        {
            UIManager.LoadDialg((int)View_Id.ui_anniversary, new uiParam().setValue<Action>("Refresh", RefreshDetail));
        }
        else if (PlayerData.hasGeneral(id))
        {
            AudioManager.playAudio("Click_negative");
        }
        else
        {
            Hire(GameConfigData.mGeneralDatas[id]);
        }
    }

    public void keyUpgrade()
    {
        AudioManager.playAudio("Click_normal");
        // The price depends on the present level, so it is taken before Level goes up.
        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, PromotionPrice(Shown)))
        {
            return;
        }

        AudioManager.playAudio("Click_postive");
        Shown.Level++;
        var effect = Template.Create("Prefabs/uiEffect/upgrade_general", m_card.Child("portrait/img_icon"));
        effect.LocalPosition = effect.LocalPosition with { X = 0, Y = -150 };
        effect.Destroy(1);
        PlayerData.saveToFile();
        RefreshDetail();
        updateMoney();
        Analytics.Record("zq105k");
        AudioManager.playAudio("upgrade_sound");
    }

    /// <summary>
    /// Without the animation the panel just appears. With it the panel slides in, and the next step
    /// of a running lesson waits for the end.
    /// </summary>
    public void keyUpgradeSkill(bool showAnim)
    {
        if (!showAnim)
        {
            m_skillUpgradePanel.Active = true;
        }
        else if (m_skillUpgradePanel.Live() is { Active: true, IsTweening: true })
        {
            // Starting the slide again would drop the guide's step that waits for its end.
            return;
        }
        else
        {
            openPanelAnim(m_skillUpgradePanel).OnComplete(LessonAfterSkillsOpen());
        }

        m_choseTrainerPanel.Active = false;
        updateUpgradeSkill();
        AudioManager.playAudio("Click_normal");
    }

    /// <summary>Lists his skills from the top, without gaps.</summary>
    public void updateUpgradeSkill()
    {
        ShowCard(m_skillUpgradePanel.Child("side/card"), ShownId);
        // The slot number is kept beside the skill, because the rows close the gaps: with slots
        // 12, -1, 30 the second row shows skill 30 but raises slot 2.
        var skills = Shown.getSkillIndex().Index().Where(slot => slot.Item >= 0).ToList();
        foreach (var (index, row) in m_skillRows.Children.Index())
        {
            var filled = index < skills.Count;
            row.Child("skill").Active = filled;
            // Rows below maxSkillNum without a skill are marked free; those beyond it stay bare.
            // With two skills and a limit of four, rows 2 and 3, counted from zero, are free.
            row.Child("bg").Active = row.Child("img_icon").Active = filled || index < Shown.maxSkillNum();
            row.Child("txt_free").Active = !filled && row.Child("bg").Active;
            if (filled)
            {
                ShowSkillRow(row, skills[index].Index, GameConfigData.m_skillData[skills[index].Item]);
            }
            else
            {
                row.Get<Image>("img_icon").Sprite = Sprite.Load(OpenSlotSprite);
            }
        }
    }

    private static bool IsEasterPrize(int generalId) => generalId == GameConfigData.mEasterExChangeConfig[0].mItemId;

    private static bool IsAnniversaryPrize(int generalId) => generalId == GameConfigData.mAnniversaryExChangeConfig[0].mItemId;

    /// <summary>
    /// Levels count from zero: with m_maxjunxian at 5 the last promotion goes from 3 to 4.
    /// </summary>
    private static bool CanPromote(General general) => general.Level < general.Config.m_maxjunxian - 1;

    private static int PromotionPrice(General general) => Global.getGeneralUpgradeMoney(general.Level, general.Config.upgradePrice);

    /// <summary>Fills a button of the style "price_button"; without a price it says that the top level is reached.</summary>
    private static void ShowPrice(Button button, int? price)
    {
        button.SetUsable(price is not null);
        (button.Node.Child("offer").Active, button.Node.Child("Text").Active) = (price is not null, price is null);
        button.Node.Get<Text>("offer/txt_price").Value = $"{price}";
    }

    private void Hire(GeneralData data)
    {
        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, data.Price))
        {
            return;
        }

        updateMoney();
        PlayerData.addGeneral(data.m_idx);
        PlayerData.saveToFile();
        // The roster is rebuilt after he is added, so he moves to the owned generals and his index
        // may change; the detail, closed by the rebuild, is opened again by id.
        initGeneralData();
        showGeneralDetail(data.m_idx, false);
        ui_getGeneral.Present(data.m_idx);
        AudioManager.playAudio("Click_buy");
        Analytics.Record("zq024k");
    }

    private void ShowSkillRow(Node row, int slot, BaseSkillData skill)
    {
        var (level, price) = (Shown.getSkillLevelBySortIdx(slot), Shown.getSkillPriceBySortIdx(slot));
        row.Get<Image>("img_icon").Sprite = Sprite.Load(skill.m_icon);
        row.Get<Text>("skill/txt_name").Value = skill.m_name;
        row.Get<Text>("skill/txt_des").Value = skill.getDescrib(level);
        row.Get<Text>("skill/txt_level").Value = $"{Msg.getMsgByKey("key_level")} {level + 1} / {skill.m_maxLv}";
        var button = row.Get<Button>("skill/btn_cost");
        // At level 2 of 3, counted from zero, 2 + 1 < 3 fails, so no price is passed and the
        // button says that the top is reached.
        ShowPrice(button, level + 1 < skill.m_maxLv ? price : null);
        // The rows are reused, so the handler is replaced at each fill to carry the present level
        // and price.
        button.OnClick.Set(() => RaiseSkill(row, slot, skill, level, price));
    }

    private void RaiseSkill(Node row, int slot, BaseSkillData skill, int level, int price)
    {
        // Checked before paying, so nothing is spent at the top level.
        if (level + 1 >= skill.m_maxLv)
        {
            ShowToast(Msg.getMsgByKey("key_levelMax"));
            return;
        }

        if (!Shortfall.TryPay(RewardType.TYPE_MONEY, price))
        {
            return;
        }

        AudioManager.playAudio("Click_postive");
        Shown.setSkillLevel(slot, level + 1);
        var effect = Template.Create("Prefabs/uiEffect/skillUp", row.Child("img_icon"));
        effect.Get<Puppet>().Completed += _ => effect.Destroy();
        updateUpgradeSkill();
        updateMoney();
        PlayerData.saveToFile();
        AudioManager.playAudio("upgrade_sound");
    }
}
