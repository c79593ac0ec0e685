/*
 * Handles the map's buttons and draws the locks on them. Many handlers go through OpenFrom, which
 * plays the click, compares FranceLevel with the victories the button needs, and then either runs
 * the action or shows a tip naming that number. GoTo loads a view, while Open loads a dialog,
 * which may carry a closeEvent action from OnClosing to refresh the button behind it. ShowLocks
 * draws the thresholds that OpenFrom enforces, so the two must be changed together.
 */
namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private const int TroopLevel = 1;

    /// <summary>The French victories that open generals, research, tasks, invitations and the harder difficulties.</summary>
    private const int ArmyLevel = 2;

    public Button m_troopBtn = null!;
    public Button m_generalBtn = null!;
    public Button m_scienceBtn = null!;
    public Button m_shopBtn = null!;
    public Node mBattleModeTipsPanel = null!;
    public Node battleModeTipMask = null!;

    public void keyTroop() => OpenFrom(TroopLevel, () =>
    {
        // Passing the gate is not enough: with a French victory but no troops, a toast appears
        // instead of the page.
        if (PlayerData.getAllTroopCount() > 0)
        {
            GoTo(View_Id.ui_troopPage);
        }
        else
        {
            ShowToast(Msg.getMsgByKey("key_mission_notroop"));
        }
    });

    public void keyGeneral() => OpenFrom(ArmyLevel, () => GoTo(View_Id.ui_general));

    public void keyScience() => OpenFrom(ArmyLevel, () => GoTo(View_Id.ui_science));

    public void keyTask() => OpenFrom(ArmyLevel, () => ui_dailytaskreward.showDialog(this, (int)View_Id.ui_dailytaskreward));

    public void keyInvite() => OpenFrom(ArmyLevel, () => Open(View_Id.ui_inviteCodeView));

    public void keyShop() => OpenFrom(0, () => GoTo(View_Id.ui_shop));

    public void keyHelp() => OpenFrom(0, () => Open(View_Id.ui_help));

    public void keySetting() => OpenFrom(0, () => Open(View_Id.Ui_OutGameSetting));

    public void keyGiftCode() => OpenFrom(0, () => Open(View_Id.ui_Facenotice, OnClosing(() => { })));

    public void keyComingScoon()
    {
        // On the Amazon channel the button does nothing, not even the click sound, because this
        // test comes before OpenFrom.
        if (Global.m_currentChannel != channel.channel_amazon)
        {
            OpenFrom(0, () => Open(View_Id.ui_comingSoonMission));
        }
    }

    public void keyStarAward() => Open(View_Id.ui_starAward, StarAwardParam());

    public void keyWeekVip() =>
        Open(View_Id.ui_weekvipDialog, OnClosing(RefreshVipButton).setValue("targetPos", m_weekvipBtn.Node.Position));

    public void keyFirstCharge() => Open(View_Id.ui_firstCharge, OnClosing(RefreshFirstChargeButton));

    public void keyGameServices() => GooglePlayGamesUtils.Instance.SignIn();

    public void showUnlockFuncTip(int level) => MsgDialog.Tell(Msg.getMsgByKey("key_unlockFuncTip", level));

    public void showBattleModeTip()
    {
        mBattleModeTipsPanel.Active = battleModeTipMask.Active = true;
        mBattleModeTipsPanel.TweenAnchored(Vector2.Zero, 0.5f).Ease(Ease.OutBack);
        // Saved as the tip appears, not when it is closed, so leaving the map in between still
        // counts as having seen it.
        PlayerData.mIsShowedBattleModeTip = true;
        PlayerData.saveToFile();
    }

    /// <summary>
    /// The panel and its mask stay active until the slide ends; switching them off at the start
    /// would hide the movement.
    /// </summary>
    public void hideBattleModeTip() => mBattleModeTipsPanel.TweenAnchored(new Vector2(0, 600), 0.5f).Ease(Ease.OutBack)
        .OnComplete(() => mBattleModeTipsPanel.Active = battleModeTipMask.Active = false);

    private static void GoTo(View_Id screen) => UIManager.loadView((int)screen, null, showMask: true);

    private static BaseUI? Open(View_Id dialog, uiParam? param = null) => UIManager.LoadDialg((int)dialog, param);

    private static uiParam OnClosing(Action action) => new uiParam().setValue("closeEvent", action);

    /// <summary>
    /// Shared by the button and by OpenOffer, which adds a gift's id to it.
    /// </summary>
    private uiParam StarAwardParam() => OnClosing(RefreshStarAwardButton).setValue("targetPos", m_starAwardBtn.Node.Position);

    private void OpenFrom(int franceLevel, Action open)
    {
        AudioManager.playAudio("Click_normal");
        if (FranceLevel >= franceLevel)
        {
            open();
        }
        else
        {
            showUnlockFuncTip(franceLevel);
        }
    }

    private void BindTopBar()
    {
        // The bar binds its own tips button when it is first used, so that must come first.
        m_titlePanel.init();
        m_titlePanel.addReturnCallBack(() => MainView.showView((int)View_Id.MainView));
        m_titlePanel.m_tipsBtn.OnClick.Set(() => ui_tipsView.Open(PanelTab.ui_missionSelected, mCanvas));
    }

    // Progress can also come while the map is open, from the unlock code or a restored backup.
    private void ShowLocks()
    {
        // Children without a lock are passed over. At FranceLevel 1 the troop button's lock is
        // gone and the others remain; at 2 those go too.
        foreach (var button in m_underPanel.Children)
        {
            button.Find("lock").Live()?.Active = FranceLevel < (button == m_troopBtn.Node ? TroopLevel : ArmyLevel);
        }

        // The invitation button is nested in the links group, not a direct child of the panel, so
        // its lock is reached by path.
        m_underPanel.Child("links/btn_invite/lock").Active = FranceLevel < ArmyLevel;
    }
}
