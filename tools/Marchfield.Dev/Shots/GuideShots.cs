/*
 * Pictures the help view's tabs and walks through the tips of the screens listed in Screens.
 * OpenTips prepares the player's data, takes the way listed for a set and presses the button for
 * tips; ShowTip then presses on to the step wanted. The number of steps comes from
 * ConstantData.PanelObjNames, so a set added to Screens needs an entry there too.
 */
namespace Marchfield.Dev.Shots;

/// <summary>The rule book's pages, and every step of every screen's tips.</summary>
public sealed class GuideShots : IShotSet
{
    /// <summary>
    /// Counts the tab at index 0, which Shots leaves out: Range(1, 5) gives tabs 1 to 5.
    /// </summary>
    private const int HelpTabs = 6;
    private const int Lannes = 0;

    /// <summary>The way to each screen that has tips.</summary>
    private static readonly Dictionary<PanelTab, Action<GameHost>> Screens = new()
    {
        [PanelTab.ui_missionSelected] = game => game.OpenMap(),
        [PanelTab.ui_TroopView] = game => game.Open(View_Id.ui_troopPage),
        [PanelTab.GeneralPanel_List] = game => game.Open(View_Id.ui_general),
        [PanelTab.GeneralPanel_Info] = game => OpenGeneral(game),
        [PanelTab.GeneralPanel_Upgrade] = game => OpenGeneral(game).keyUpgradeSkill(false),
        [PanelTab.GeneralPanel_Train] = game => OpenGeneral(game).keyTrainSkill(),
        [PanelTab.ui_TechView] = game => game.Open(View_Id.ui_science),
        [PanelTab.ui_AnniversaryView] = game => game.Open(View_Id.ui_anniversary),
    };

    public static IEnumerable<PanelTab> TipSets => Screens.Keys;

    /// <summary>Goes to a screen and presses its button for tips.</summary>
    public static ui_tipsView OpenTips(GameHost game, PanelTab set)
    {
        // Progress, side, troop slots and the special troop are settled before the screen opens,
        // so that it is built with them.
        CampaignProgress.Win(CampType.France, 5);
        CampaignProgress.Quieten();
        (Global.m_curSelectCamp, Global.m_curSelectCountry) = (CampType.France, CountryType.France);
        Global.IsCanGetOakLeaves = set == PanelTab.ui_AnniversaryView;
        PlayerData.mTroopSlotCount[CountryType.France] = 2;
        PlayerData.addSpecialTroop(CountryType.France, TroopShots.TroopName("57th", "第五十七团"), 104, 0);
        Screens[set](game);
        game.Run(1);
        // The anniversary view has its tips under a button of another name.
        game.Click(set == PanelTab.ui_AnniversaryView ? "btn_help" : "btn_tips");
        game.Step(2);
        // FindActive gives null when no tips have opened, and the caller then fails on its first
        // use of the result.
        return Node.FindActive<ui_tipsView>()!;
    }

    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(1, HelpTabs - 1).Select(tab => Shot.Of(View_Id.ui_help, game => OpenHelp(game, tab), $"{tab}")),
        .. from set in TipSets
           from step in Enumerable.Range(0, ConstantData.PanelObjNames[set].Count)
           select new Shot($"tips-{(int)set}-{step}", game => ShowTip(game, set, step)),
    ];

    private static void OpenHelp(GameHost game, int tab)
    {
        // The tab is picked by its place among the children of Content, so their order decides
        // which page a number shows.
        game.Click(((ui_help)game.Open(View_Id.ui_help)).m_leftPanel.Child("Content").Children[tab]);
        game.Step(2);
    }

    private static void ShowTip(GameHost game, PanelTab set, int step)
    {
        var tips = OpenTips(game, set);
        // Presses on until curStep has passed the step: for step 2 it stops once curStep is 3. A
        // press has to raise curStep, or the loop does not end.
        while (tips.curStep <= step)
        {
            game.Click("btn_nextStep");
        }
    }

    private static ui_general OpenGeneral(GameHost game)
    {
        var screen = (ui_general)game.Open(View_Id.ui_general);
        screen.showGeneralDetail(Lannes, false);
        return screen;
    }
}
