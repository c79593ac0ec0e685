/*
 * Holds the screen's shared state and opens, closes and redraws its layers. OnFirstRun builds the
 * roster and then starts the lessons; a chosen general fills the detail, over which the skill and
 * training panels open, and keyReturn takes these layers away from the top down. generalIds and
 * m_curSelectedGeneralIdx together say who is shown, and ShownId and Shown read them, so both need
 * a valid index.
 */
namespace Marchfield.Game;

/// <summary>The generals screen: the roster, over it one general's detail, and over that his skills or his training.</summary>
public sealed partial class ui_general : BaseUI
{
    private const int NoGeneral = -1;
    private const float SlideSeconds = 0.5f;

    public List<int> generalIds = [];
    /// <summary>
    /// Points into generalIds, so it goes stale when initGeneralData builds a new list. At -1
    /// nobody is shown, and ShownId would throw.
    /// </summary>
    public int m_curSelectedGeneralIdx = -1;
    public bool isFromShop;

    public Node mCanvas = null!;
    public Node m_generalListPanel = null!;
    public Node m_generalBigPanel = null!;
    public Node m_skillUpgradePanel = null!;
    public Node m_choseTrainerPanel = null!;
    public Node m_getSkillPanel = null!;
    public Node m_retryPanel = null!;
    public SkillTip m_skillPanel = null!;

    public ui_topComponent m_title => mCanvas.Get<ui_topComponent>("Panel/ui_topComponent");

    private int ShownId => generalIds[m_curSelectedGeneralIdx];

    /// <summary>The general of the detail panel, for the operations that only an owned one offers.</summary>
    private General Shown => PlayerData.mGeneralDatas[ShownId];

    public static void showView(uiParam? param, int viewid) => UIManager.loadView(viewid, param, true);

    public static new ui_general? showDialog(int viewid) => UIManager.LoadDialg(viewid) as ui_general;

    public static Sprite? getGeneralBox(GeneralData gd) => GeneralFrame.Of(gd);

    /// <summary>Drops one of the screen's layers in from above. They all rest in the middle.</summary>
    public static Tween openPanelAnim(Node panel)
    {
        // A slide still running would pull the panel off its new start. The start is one screen
        // height up, and since the resting place is fixed at 0, it need not be remembered.
        panel.KillTweens();
        (panel.AnchoredPosition, panel.Active) = (new Vector2(0, Screen.Height), true);
        return panel.TweenAnchoredY(0, SlideSeconds).Ease(Ease.OutBack);
    }

    public void refreshMoney(string key, DataBundle? bundle) => updateMoney();

    public void updateMoney() => m_title.updateMoneyAndMedal();

    /// <summary>Closes the topmost layer.</summary>
    public void keyReturn()
    {
        AudioManager.playAudio("Click_negative");
        // The skill panels lie over the detail, so they are tested first; otherwise the detail
        // would close beneath them.
        if (m_skillUpgradePanel.Active || m_getSkillPanel.Active || m_choseTrainerPanel.Active)
        {
            CloseSkillPanels();
        }
        else if (m_generalBigPanel.Active)
        {
            // Building the roster also hides the detail, and shows what changed there.
            initGeneralData();
        }
        else
        {
            UIManager.loadView((int)(isFromShop ? View_Id.ui_shop : View_Id.ui_BigMap), null, showMask: isFromShop);
        }
    }

    public void showSkillDes(Node target, BaseSkillData bsd, int lv) =>
        m_skillPanel.Show(target, bsd.getDescrib(lv), new Vector2(bsd is PassiveSkillData ? -10 : 0, 50));

    public void disSkillDes() => m_skillPanel.Hide();

    /// <summary>The star track serves both camps, so there is nothing to check.</summary>
    public void checkStarAwardCamp(GeneralData gd)
    {
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        isFromShop = m_paramSession?.GetBoolValue("isFromShop", false) ?? false;
        m_title.initTitle("key_GeneralInfo");
        m_title.addReturnCallBack(keyReturn);
        updateMoney();
        initGeneralData();
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        // The lesson looks for cells in the roster, so this comes last.
        StartTask(startTeach());
    }

    /// <summary>Fills a node of the style "general_card".</summary>
    private static void ShowCard(Node card, int generalId)
    {
        // An owned general gives his own portrait and name; anyone else is shown from the game
        // data.
        var (data, owned) = (GameConfigData.mGeneralDatas[generalId], PlayerData.getGeneralById(generalId));
        card.Get<Image>("portrait/img_icon").Sprite = Sprite.Load(owned?.getIcon() ?? data.FirstPortrait);
        card.Get<Image>("portrait/img_frame").Sprite = getGeneralBox(data);
        card.Get<Text>("name/txt_name").Value = owned?.getGeneralName() ?? data.m_name;
        ShowFlag(card, data.m_countryId);
    }

    private static void ShowFlag(Node card, int countryId) =>
        card.Get<Image>("img_flag").Sprite = Sprite.Load(GameConfigData.mCountryConfig[countryId].mFlagTexture + "_g");

    private void CloseSkillPanels()
    {
        if ((m_getSkillPanel.Active || m_skillUpgradePanel.Active) && generalIds.Count > 0)
        {
            // Levels raised in the skills panel must show in the detail underneath.
            RefreshDetail();
        }

        // Leaving from the training tab drops the trainer; leaving from the skills tab keeps him
        // for keyTrainSkill to check.
        if (m_choseTrainerPanel.Active)
        {
            m_trainGeneralId = NoGeneral;
        }

        m_skillUpgradePanel.Active = m_getSkillPanel.Active = m_choseTrainerPanel.Active = false;
    }

    private void DescribeWhilePressed(CustomButton button, BaseSkillData skill, int level) =>
        SkillTip.Rebind(button, () => showSkillDes(button.Node, skill, level), disSkillDes);
}
