/*
 * Prepares one mission's briefing, slides it in and out and offers the mission's gift. OnFirstRun
 * reads the level from the session, looks for a saved battle, parks the side panels and fills in
 * the texts, slots and gift. Level is looked up from m_curSelecedLevel and the camp in Global, so
 * both must be set before anything that uses it. enterAnim hands over to BeginGuide when its slide
 * ends, and closeAnim finishes with Close.
 */
namespace Marchfield.Game;

/// <summary>The briefing: a mission's story and goals, the choice of commander and troops, and the way into the battle.</summary>
public sealed partial class ui_MissionDetail : BaseUI
{
    private const float SlideSeconds = 0.5f;
    private const int Nobody = -1;

    public readonly CloseEvent closeEvent = new();
    public Node mCanvas = null!;
    public Node m_root = null!;
    public Node m_leftPanel = null!;
    public Node m_rightPanel = null!;
    public Node m_detailPanel = null!;

    /// <summary>Swallows all input while it is active.</summary>
    public Node shield = null!;
    public int m_curSelecedLevel;

    /// <summary>This level has an unfinished battle on the chosen difficulty.</summary>
    public bool existRecode;

    private LevelData Level => GameConfigData.mLevelDatasCamp[Global.m_curSelectCamp][m_curSelecedLevel];

    public static new ui_MissionDetail showDialog(uiParam param, int viewid) => (ui_MissionDetail)UIManager.LoadDialg(viewid, param)!;

    public static new ui_MissionDetail showView(int viewid) => (ui_MissionDetail)UIManager.loadView(viewid, null)!;

    public void initData()
    {
        // The level counts from 0 and is padded to two digits, so level 0 reads Lv 01.
        m_rightPanel.Get<Text>("txt_level").Value = $" Lv {m_curSelecedLevel + 1:00}  {Level.mName}";
        m_rightPanel.Get<Text>("box_MissionGoal/txt_detail").Value = Level.mDescrib;
        m_rightPanel.Get<Text>("box_StarGoal/txt_mode").Value = BattleUseText.DifficultyName(Global.m_diffMode);
        foreach (var goal in StarGoal.Of(m_curSelecedLevel))
        {
            m_rightPanel.Get<Text>($"box_StarGoal/txt_goal{goal.Index + 1}").Value = goal.Task.mDescrib;
            m_rightPanel.Get<Image>($"box_StarGoal/img_star{goal.Index + 1}").Sprite = StarGoal.Star(goal.IsEarned);
        }
    }

    public void keyChangeReward()
    {
        AudioManager.playAudio("Click_normal");
        // If the star goals are showing, the gift takes their place, and the other way round.
        ShowGift(m_rightPanel.Child("box_StarGoal").Active);
    }

    public void enterAnim()
    {
        // The resting place is read before the panel is pushed half a screen to the right, since
        // the slide has to end there.
        var home = m_rightPanel.AnchoredPosition;
        m_rightPanel.AnchoredPosition += new Vector2(Screen.Width / 2, 0);
        // In the two tutorial missions input is held back until the panel has arrived; BeginGuide
        // then lets it through.
        shield.Active = IsTutorial(FirstMission) || IsTutorial(TroopMission);
        m_rightPanel.TweenAnchored(home, SlideSeconds).Ease(Ease.OutBack).OnComplete(BeginGuide);
    }

    public void closeAnim()
    {
        AudioManager.playAudio("Click_normal");
        shield.Active = true;
        Slide(m_selectGeneralPanel, open: false).Ease(Ease.OutQuad);
        Slide(m_selectTroopPanel, open: false).Ease(Ease.OutQuad);
        // The slide in may not have finished, and it would pull the panel back.
        m_rightPanel.KillTweens();
        m_rightPanel.TweenAnchoredX(m_rightPanel.AnchoredPosition.X + (Screen.Width / 2), SlideSeconds).OnComplete(Close);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // Without a session or a value in it, the first level is shown.
        m_curSelecedLevel = m_paramSession?.getValue("selectLevel", 0) ?? 0;
        closeEvent.AddFrom(m_paramSession, "closeCallback");
        addExitListener(_ => closeEvent.Invoke());
        // Needs the level just read, and must precede enterAnim and updateRightPanel, which lead
        // to code that depends on existRecode.
        LookForSavedBattle();
        HideSidePanels();
        enterAnim();
        // Each briefing opens with no commander chosen. This is done before updateRightPanel draws
        // the box.
        Global.m_leaderIdx = Nobody;
        initData();
        updateRightPanel();
        m_detailPanel.Active = Level.m_startInsetIdx >= 0;
        OfferGift();
    }

    /// <summary>
    /// The recovery countdown is refreshed every frame, whether or not the troop panel is open.
    /// </summary>
    protected override void OnUpdate() => checkRemainTimeUpdate();

    private void Toast(string key) => ShowToast(Msg.getMsgByKey(key));

    private void OfferGift()
    {
        var (general, troop) = (Level.m_giftGeneral, Level.m_giftTroop);
        // A gift is offered only on the level the camp has just reached, for a general the player
        // lacks or for a troop. A negative id means that the level gives none.
        var applies = ((general >= 0 && !PlayerData.hasGeneral(general)) || troop >= 0)
            && PlayerData.getOpenLevel(Global.m_curSelectCamp) == Level.m_realLevel;
        m_rightPanel.Child("box_StarGoal/btn_change").Active = applies;
        ShowGift(applies);
        // A general takes precedence when the level names both.
        if (applies && general >= 0)
        {
            var record = GameConfigData.mGeneralDatas[general];
            FillGift("icon_g", record.m_name, record.m_icon, RewardType.TYPE_GENERAL, general);
        }
        else if (applies)
        {
            var unit = GameConfigData.mPiecesConfig[troop];
            FillGift("icon_p", unit.mName, unit.mIcon, RewardType.TYPE_TROOP, troop);
        }
    }

    private void FillGift(string picture, string name, string sprite, RewardType type, int id)
    {
        m_rightPanel.Get<Text>("box_reward/txt_name").Value = name;
        var icon = m_rightPanel.Child($"box_reward/{picture}");
        icon.Active = true;
        icon.Get<Image>().Sprite = Sprite.Load(sprite);
        icon.Get<Button>().OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_normal");
            ui_troopgeneralDetail.Present(type, $"{id}");
        });
    }

    /// <summary>
    /// Both nodes are set from one flag, so exactly one of the two boxes is active after the call.
    /// </summary>
    private void ShowGift(bool shown) =>
        (m_rightPanel.Child("box_reward").Active, m_rightPanel.Child("box_StarGoal").Active) = (shown, !shown);
}
