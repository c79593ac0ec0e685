/*
 * Runs the research screen with its two pages and its first-visit guide. OnFirstRun collects the
 * research ids, wires the tabs and then opens the common page; keyPage needs both earlier steps,
 * as it draws from the id lists and shows a panel that initPanel has hidden. Each change of page
 * sets the panel, the content height and the selection before DrawPage fills the nodes. The guide
 * starts a frame later and walks from the first tab to the second.
 */
namespace Marchfield.Game;

/// <summary>The research screen: a tree that both sides share, and one for the side being played.</summary>
public sealed partial class ui_science : BaseUI
{
    /// <summary>
    /// Both the page's index and the place of its tab among its siblings, which handleTeach1 relies
    /// on.
    /// </summary>
    private const int CommonPage = 0;
    private const int Camps = 2;
    private static readonly Vector2 GuideTextPosition = new(100, 140);

    public readonly List<int> commonIdList = [];
    public readonly List<int> countryIdList = [];
    /// <summary>
    /// Starts at -1, so that the first keyPage(CommonPage) is not taken for a repeat.
    /// </summary>
    public int m_curselectPageIdx = -1;
    public Node? mTeachPanel;

    public ui_topComponent m_title = null!;
    public Node m_tabs = null!;
    public ScrollView m_scroll = null!;

    /// <summary>The country that the side's research is filed under.</summary>
    private static CountryType Side => (CountryType)Global.m_curSelectCamp;

    private Node CommonPanel => m_scroll.Content.Child("commonPanel");

    private Node CampPanel => m_scroll.Content.Child($"countryPanel{(int)Global.m_curSelectCamp}");

    public static new void showView(int viewid) => UIManager.loadView(viewid, null, showMask: true);

    /// <summary>
    /// Clears first, so calling it again does not double the ids. They keep the order of
    /// mScienceData, and that order decides which node each research gets.
    /// </summary>
    public void initDataList()
    {
        commonIdList.Clear();
        countryIdList.Clear();
        commonIdList.AddRange(IdsOf(CountryType.Neutrality));
        countryIdList.AddRange(IdsOf(Side));

        static IEnumerable<int> IdsOf(CountryType country) =>
            GameConfigData.mScienceData.Values.Where(research => research.m_country == country).Select(research => research.m_id);
    }

    public void initPanel()
    {
        foreach (var (page, tab) in m_tabs.Children.Index())
        {
            // Each pass has its own page variable, so each handler keeps its own index.
            tab.Get<Button>().OnClick.Set(() =>
            {
                AudioManager.playAudio("Click_normal");
                keyPage(page);
            });
        }

        // Hides the panels of both camps, because keyPage only switches the one of the side being
        // played.
        for (var camp = 0; camp < Camps; camp++)
        {
            m_scroll.Content.Child($"countryPanel{camp}").Active = false;
        }
    }

    public void keyPage(int page)
    {
        // A click on the open page does nothing, which keeps its selection and scroll position.
        if (page == m_curselectPageIdx)
        {
            return;
        }

        (m_curselectPageIdx, m_curUnLockedScienceId) = (page, -1);
        TabStrip.Mark(m_tabs, page);
        (CommonPanel.Active, CampPanel.Active) = (page == CommonPage, page != CommonPage);
        // Set before DrawPage, which scrolls to a node and clamps against the ends of the content.
        m_scroll.Content.Height = (page == CommonPage ? CommonPanel : CampPanel).Height;
        DrawPage();
    }

    public void refreshMoney(string key, DataBundle? bundle) => m_title.updateMoneyAndMedal();

    /// <summary>Points at a tab; a click on it goes on to the next tab, and the last ends the guide.</summary>
    public void handleTeach1(Node target, string msg)
    {
        // The second step reuses the guide view that the first one made.
        mTeachPanel = mTeachPanel.Live() ?? GuidView.Create(m_Canvas.Node).Node;
        // btn_common has to be the first child of m_tabs: its index 0 leads on to btn_country, and
        // any other index ends the guide.
        TapCatcher.Cover(target, target.SiblingIndex == CommonPage
            ? () => handleTeach1(m_tabs.Child("btn_country"), Msg.getMsgByKey("key_teachScience2"))
            : FinishGuide);
        mTeachPanel.Get<GuidView>().Explain(target, m_Canvas.Node, msg, GuideTextPosition);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        m_title.initTitle("key_tech");
        m_title.addReturnCallBack(() => ui_BigMap.showView((int)View_Id.ui_BigMap));
        initDataList();
        initPanel();
        keyPage(CommonPage);
        m_title.updateMoneyAndMedal();
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        StartTask(GuideFirstVisit());
    }

    private IEnumerable<Wait> GuideFirstVisit()
    {
        yield return Wait.Frame;
        if (!PlayerData.mIsteachScienceView)
        {
            handleTeach1(m_tabs.Child("btn_common"), Msg.getMsgByKey("key_teachScience1"));
        }
    }

    /// <summary>
    /// The visit is marked and saved here, after the click on the last tab, and not when the guide
    /// opens.
    /// </summary>
    private void FinishGuide()
    {
        mTeachPanel.Live()?.Destroy();
        mTeachPanel = null;
        PlayerData.mIsteachScienceView = true;
        PlayerData.saveToFile();
    }
}
