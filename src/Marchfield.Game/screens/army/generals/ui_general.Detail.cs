/*
 * Fills the detail panel for one general, owned or not: card, abilities, skill slots and buttons.
 * showGeneralDetail is the way in, and it sets m_curSelectedGeneralIdx, from which keyArrow finds
 * the neighbour to show. The owned general is null when the player lacks him, and the panel then
 * falls back on the table data and level 0. The dialogs opened here are given RefreshDetail,
 * directly or within a longer action, to redraw the panel without animation.
 */
namespace Marchfield.Game;

public sealed partial class ui_general
{
    private static readonly int[] StarTrackPacks = [44, 45, 48, 49];

    public Node m_card = null!;
    public Node m_abilityBlock = null!;
    public Node m_skillBlock = null!;
    public Node[] m_skillSlots = [];
    public Button m_buyBtn = null!;
    public Button m_upgredeBtn = null!;
    public Button m_trainBtn = null!;
    public Button m_giftBtn = null!;
    public Node m_customInfoBtn = null!;
    public Node mTipForActivity = null!;

    public void showGeneralDetail(int generalId, bool showAnim)
    {
        m_rosterScroll.Enabled = true;
        RemoveGuide();
        m_curSelectedGeneralIdx = generalIds.IndexOf(generalId);
        m_generalBigPanel.Active = true;
        if (showAnim)
        {
            // The lesson waits until the panel has opened. Arrows and refreshes pass false and so
            // do not start it.
            openPanelAnim(m_generalBigPanel).OnComplete(TeachDetail);
        }

        var (data, owned) = (GameConfigData.mGeneralDatas[generalId], PlayerData.getGeneralById(generalId));
        var level = owned?.Level ?? 0;
        ShowCard(m_card, generalId);
        m_card.Child("btn_setName").Active = owned is CustomGeneral;
        m_card.Get<Text>("level/Text").Value = $"{level + 1}";
        ShowAbilities(data, level);
        for (var slot = 0; slot < m_skillSlots.Length; slot++)
        {
            ShowSkillSlot(slot, data, owned);
        }

        ShowButtons(data, owned);
    }

    public void keyArrow(bool isLeft)
    {
        AudioManager.playAudio("Click_normal");
        // In C# the remainder of a negative number is negative, so the count is added first. With
        // five generals, left from 0 gives (0 + 5 - 1) % 5 = 4, and right from 4 gives 10 % 5 = 0.
        showGeneralDetail(generalIds[(m_curSelectedGeneralIdx + generalIds.Count + (isLeft ? -1 : 1)) % generalIds.Count], false);
    }

    public void keySetName()
    {
        AudioManager.playAudio("Click_normal");
        // The cast needs an owned custom general on show; showGeneralDetail activates btn_setName
        // only for such a one.
        AfterClosing(m_setGeneralName.showDialog((CustomGeneral)Shown, (int)View_Id.m_setGeneralName), RefreshDetail);
    }

    public void showChangeCustomGeneralSkill(CustomGeneral cg)
    {
        AudioManager.playAudio("Click_normal");
        RemoveGuide();
        AfterClosing(m_changeMainSkill.showDialog(cg, (int)View_Id.m_changeMainSkill), () =>
        {
            RefreshDetail();
            FinishCustomLesson();
        });
    }

    public void keyCustomGeneralInfo()
    {
        if (!PlayerData.mIsteachCustomGeneral)
        {
            RemoveGuide();
        }

        MsgDialog.Tell(Msg.getMsgByKey("key_customGeneralInfo"), TeachMainSkill);
    }

    private void RefreshDetail() => showGeneralDetail(ShownId, false);

    // A dialog also ends when every view is replaced, and then there is no screen left to refresh.
    private void AfterClosing(BaseUI dialog, Action action) => dialog.addExitListener(_ =>
    {
        if (this != null && UIManager.Views.Contains(this))
        {
            action();
        }
    });

    private void ShowAbilities(GeneralData data, int level)
    {
        AbilityRows.Show(m_abilityBlock.Child("rows"), data, level);
        // Levels count from zero, so an m_maxjunxian of 10 draws the ceiling at level 9.
        foreach (var (polygon, atLevel) in new[] { ("ceiling", data.m_maxjunxian - 1), ("area", level), ("outline", level) })
        {
            m_abilityBlock.Child("radar").Get<MyUIPolygon>(polygon)
                .DrawPolygon(GeneralData.AbilityCount, AbilityRows.Radar(data, atLevel), UnitRadar.Rotation);
        }
    }

    private void ShowSkillSlot(int slot, GeneralData data, General? owned)
    {
        var (node, button) = (m_skillSlots[slot], m_skillSlots[slot].Get<CustomButton>());
        // An owned general shows his own skills, any other those of the table. An id without an
        // entry in the skill table gives null, which means an empty slot from here on.
        var skill = GameConfigData.m_skillData.GetValueOrDefault(owned?.getSkillIdxBySortIdx(slot) ?? data.skillidx[slot]);
        var level = owned?.getSkillLevelBySortIdx(slot) ?? 0;
        // With a limit of 2, empty slots 1 and 2 show as open and an empty slot 3 is hidden. Slot
        // 0 shows only when it holds a skill.
        node.Active = skill is not null || (slot > 0 && slot <= (owned?.maxSkillNum() ?? data.m_skillNumMax));
        (node.Child("skill").Active, node.Child("img_open").Active) = (skill is not null, skill is null);
        node.Child("img_change").Active = slot == 0 && owned is CustomGeneral;
        button.Interactable = skill is not null || owned is not null;
        SkillTip.Rebind(button);
        if (skill is null)
        {
            button.OnClick.Set(OpenTraining);
            return;
        }

        node.Get<Image>("skill/img_icon").Sprite = Sprite.Load(skill.m_icon);
        (node.Get<Text>("skill/txt_name").Value, node.Get<Text>("skill/txt_level").Value) = (skill.m_name, $"Lv.{level + 1}");
        if (slot == 0 && owned is CustomGeneral custom)
        {
            button.OnClick.Set(() => showChangeCustomGeneralSkill(custom));
        }
        else
        {
            DescribeWhilePressed(button, skill, level);
        }
    }

    private void OpenTraining()
    {
        keyUpgradeSkill(true);
        keyTrainSkill();
    }

    /// <summary>
    /// An owned general can be promoted or trained, one with a gift pack is offered through it, and
    /// the rest go to ShowOffer. The buy button and the tip stay off unless ShowOffer turns one of
    /// them on.
    /// </summary>
    private void ShowButtons(GeneralData data, General? owned)
    {
        m_upgredeBtn.Node.Active = m_trainBtn.Node.Active = owned is not null;
        m_giftBtn.Node.Active = owned is null && data.m_giftIdx >= 0;
        m_buyBtn.Node.Active = mTipForActivity.Active = false;
        if (owned is not null)
        {
            ShowPrice(m_upgredeBtn, CanPromote(owned) ? PromotionPrice(owned) : null);
            m_customInfoBtn.Active = owned is CustomGeneral;
        }
        else if (data.m_giftIdx < 0)
        {
            ShowOffer(data);
        }
    }

    // The prize of a running event has no price: his button leads to the event's exchange.
    private void ShowOffer(GeneralData data)
    {
        var (id, button) = (data.m_idx, m_buyBtn.Node);
        var isOnExchange = (Global.mIsShowEaster && IsEasterPrize(id)) || (Global.IsOpenCelebration && IsAnniversaryPrize(id));
        // An anniversary prize gets the exchange button while the celebration is open and
        // otherwise the tip. An Easter prize whose event is over shows its price, unless one of
        // the tip's two conditions holds.
        mTipForActivity.Active = !isOnExchange && (IsAnniversaryPrize(id) || data.m_canBuy == GeneralBuyType.buyFromActivity);
        (button.Active, button.Child("Text").Active, button.Child("offer").Active) = (!mTipForActivity.Active, isOnExchange, !isOnExchange);
        button.Get<Text>("offer/txt_price").Value = $"{data.Price}";
    }

    private void keyGift()
    {
        var pack = GameConfigData.mGeneralDatas[ShownId].m_giftIdx;
        // Both dialogs receive the refresh as closeEvent, but only the gift dialog is also told
        // which pack to show.
        var param = new uiParam().setValue<Action>("closeEvent", RefreshDetail);
        if (StarTrackPacks.Contains(pack))
        {
            UIManager.LoadDialg((int)View_Id.ui_starAward, param);
        }
        else
        {
            UIManager.LoadDialg((int)View_Id.ui_giftDialog, param.setValue("shopIdx", pack));
        }
    }
}
