/*
 * Switches between the three pages of the daily screen and withdraws the gift card tab when its
 * offer is missed. m_tabs and m_pages must both follow the order of ToggleType, since a tab's
 * position selects the page. setToggleListener ties each tab to changePage, and OnUpdate watches
 * the offer while the screen is open. The task panels and the chest come from the base class.
 */
namespace Marchfield.Game;

/// <summary>The daily screen: tasks, sign-in and gift card behind three tabs.</summary>
public sealed class ui_dailytaskreward : DailyTaskScreen
{
    private static readonly Color GiftGold = Color.FromBytes(248, 186, 15);

    public Toggle[] m_tabs = [];
    public Node[] m_pages = [];

    public enum ToggleType
    {
        DailyTask,
        DailyReward,
        DailyDeluxeReward,
    }

    protected override bool PaysEventCurrency => true;

    public void changePage(int pageIndex)
    {
        // An index outside ToggleType, such as 3, leaves the pages as they are.
        if (Enum.IsDefined((ToggleType)pageIndex))
        {
            Array.ForEach(m_pages, page => page.Active = page == m_pages[pageIndex]);
        }
    }

    public void setToggleListener()
    {
        foreach (var (index, tab) in m_tabs.Index())
        {
            tab.OnValueChanged.Add(on =>
            {
                var isGiftCard = (ToggleType)index == ToggleType.DailyDeluxeReward;
                TabStrip.Dress(tab.Node, "UI/common/help/help_button01", on, isGiftCard ? GiftGold : null);
                // The listener hears of tabs turning off as well; those are restyled but must not
                // play the sound or change the page.
                if (on)
                {
                    AudioManager.playAudio("Click_normal");
                    changePage(index);
                }
            });
        }
    }

    protected override void OpenSocialTask()
    {
        if (Global.isChina())
        {
            OpenChineseGiftCodes();
        }
        else
        {
            GiftCodeDialog.showDialog(new uiParam().setValue<Action>("closeEvent", Rebuild), (int)View_Id.ui_Facenotice);
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        setToggleListener();
    }

    protected override void OnUpdate()
    {
        // If the offer lapses while its tab is selected, the task tab is turned on as the gift
        // card tab goes, so that the player is not left on a page without a tab.
        if (m_tabs[(int)ToggleType.DailyDeluxeReward].IsOn && GiftCardOffer.IsMissed)
        {
            (Global.m_giftCardToggleHide, m_tabs[(int)ToggleType.DailyTask].IsOn) = (true, true);
        }

        m_tabs[(int)ToggleType.DailyDeluxeReward].Node.Active = !Global.m_giftCardToggleHide;
    }
}
