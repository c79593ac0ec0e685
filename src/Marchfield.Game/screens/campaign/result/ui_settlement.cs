/*
 * Drives the settlement from OnFirstRun. It finds the battle and its outcome, reads the figures
 * and lets a victory choose its offers and pay event currencies; then CloseBattle and
 * initPanelData change the profile and fill the panel. The star animation starts after that,
 * because it and the steps it triggers read startNum and m_openNewLevel. The order matters
 * elsewhere too: some steps must see the frontier before initPanelData moves it. keyReturn tears
 * the battle down and loads the menu.
 */
namespace Marchfield.Game;

/// <summary>The result of a battle. It records the outcome in the profile at its first run, and after that only presents it.</summary>
public sealed partial class ui_settlement : BaseUI
{
    public BoardLogic mBoardLogic = null!;
    public bool isWin;
    public Node m_bg = null!;
    public Node m_root = null!;
    public Button returnButton = null!;
    public Node m_defeatTitle = null!;

    private static LevelData Level => Global.CurrentLevel;

    private static CampType Camp => Global.m_curSelectCamp;

    private static int Difficulty => (int)Global.m_diffMode;

    public static new ui_settlement showDialog(uiParam param, int viewid) => (ui_settlement)UIManager.LoadDialg(viewid, param)!;

    public static new ui_settlement showView(int viewid) => (ui_settlement)UIManager.loadView(viewid, null)!;

    /// <summary>Never the lowest order, which is the battle screen's.</summary>
    public override void setSortOrder(int orderId) => base.setSortOrder(orderId < 1 ? orderId + 1 : orderId);

    /// <summary>
    /// Passes the order through setSortOrder again a frame later, which turns an order of 0 into 1.
    /// </summary>
    public IEnumerable<Wait> delaySetOrder()
    {
        yield return Wait.Frame;
        setSortOrder(getSortOrder());
    }

    public void initPanelData()
    {
        ShowRecord();
        // A defeat earns nothing, so it lights no star, whatever goals its figures would meet.
        var met = isWin ? StarGoal.Of(Global.CurfightLevel).Where(goal => IsMet(goal.Task)).ToList() : [];
        ShowGoals(met);
        if (!isWin)
        {
            ArrangeForDefeat();
            return;
        }

        // Set before ReportToDailyTasks, which compares it with the full count, and before
        // starAnim, which plays that many stars as won.
        startNum = met.Count;
        // The cast drops the fraction: 150 coins at a factor of 1.25 make 187.5 and pay 187.
        // Medals come only from goals not earned before.
        var (coins, medals) = ((int)(VipFactor * Level.getMoney(Difficulty)), EarnStars(met));
        ReportToDailyTasks();
        PlayerData.Grant(RewardType.TYPE_MEDAL, medals);
        PlayerData.Grant(RewardType.TYPE_MONEY, coins);
        ShowRewards(coins, medals);
        ShowOffers();
        AdvanceFrontier();
        OpenNextDifficulty();
        OpenSide();
        PlayerData.saveToFile();
    }

    public void keyReturn()
    {
        // Disabled first, so that a second press cannot tear the battle down twice.
        returnButton.Enabled = false;
        AudioManager.playAudio("Click_normal");
        PieceManager.Destory();
        mBoardLogic.Node.Destroy();
        Scenes.Load(Startup.MenuScene);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        mBoardLogic = Node.FindActive<BoardLogic>().Live() ?? throw new InvalidOperationException("There is no battle to settle.");
        // Without a session or a value in it, the battle counts as lost.
        isWin = m_paramSession?.getValue("isWin", false) ?? false;
        CountBattle();
        ShowVerdict();
        if (isWin)
        {
            // Has to come before initPanelData, which can move the frontier that PickOffers and
            // CountWin test.
            PickOffers();
            CountWin();
            PayEventCurrencies();
            Settings.Flush();
        }

        CloseBattle();
        initFbBtnLogic();
        showResultEffect();
        initPanelData();
        // The profile has been saved by now, in CloseBattle after a defeat and in initPanelData
        // after a victory, so the outcome no longer depends on the battle's record.
        mBoardLogic.deleteRecord();
        StartTask(delaySetOrder());
        StartTask(starAnim(isWin));
        PromptOrAdvertise();
    }

    private void ShowVerdict()
    {
        m_root.Get<Text>("txt_level").Value = $"{Level.mName} <color=#f4ead0>{BattleUseText.DifficultyName(Global.m_diffMode)}</color>";
        m_root.Child("txt_level").Active = isWin;
        m_defeatTitle.Active = !isWin;
        AudioManager.playAudio(Node.Get<AudioSource>(), isWin ? "level_win" : "level_fail");
    }

    // A battle that time ends, lost or held, ends as the round after the last one opens, which was never fought.
    private void ShowRecord()
    {
        // With a last round of 20, a battle that ends as round 21 opens shows 20. Without a last
        // round the count stands as it is.
        var fought = Math.Min(roundCount, mBoardLogic.LastRound ?? roundCount);
        foreach (var (row, count) in ((int[])[killCount, lostCount, fought]).Index())
        {
            m_root.Get<Text>($"ui_rightP2/bg_title4/text_total{row + 1}/txt_num").Value = $"{count}";
        }
    }

    private void ShowGoals(List<StarGoal> met)
    {
        foreach (var goal in StarGoal.Of(Global.CurfightLevel))
        {
            var star = m_root.Child($"ui_leftP1/goalPanel/img_star{goal.Index + 1}");
            // The met goals come from an earlier StarGoal.Of call, so Contains relies on the goals
            // of two calls being equal.
            star.Get<Image>().Sprite = StarGoal.Star(met.Contains(goal));
            star.Get<Text>("text_mission").Value = goal.Task.mDescrib;
        }
    }

    private void ShowRewards(int coins, int medals)
    {
        var items = m_root.Child("ui_rightP1/itemPanel");
        int[] amounts = [coins, medals, mIsCanGetEgg ? EventPayout : 0, mIsCanGetOakLeaves ? EventPayout : 0];
        foreach (var (i, amount) in amounts.Index())
        {
            // Coins keep their row even at 0, while the other rows disappear at 0. The order of
            // the amounts must match item0 to item3.
            items.Child($"item{i}").Active = i == 0 || amount > 0;
            items.Get<Text>($"item{i}/txt_num").Value = $"{amount}";
        }
    }

    /// <summary>Of the two columns one is left, in a narrower frame in the middle of the screen.</summary>
    private void ArrangeForDefeat()
    {
        m_root.Child("ui_rightP1").Active = m_root.Child("ui_leftP2").Active = false;
        Node[] kept = [m_root.Child("ui_leftP1"), m_root.Child("ui_rightP2")];
        // Measured before the last line moves both columns to X 0. Columns at -200 and 200 make
        // the panel 400 narrower.
        m_root.Width -= kept[1].LocalPosition.X - kept[0].LocalPosition.X;
        m_root.Get<Image>("frame").Sprite = Sprite.Load("kit/panel_ornate");
        m_root.AnchoredPosition = new Vector2(0, PanelHeight / 2);
        Array.ForEach(kept, panel => panel.AnchoredPosition = panel.AnchoredPosition with { X = 0 });
    }
}
