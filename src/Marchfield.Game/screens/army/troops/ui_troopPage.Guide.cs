/*
 * A first-visit guide walks the player round the screen's areas and then has them upgrade a troop
 * twice. Each call to handleTeach lays a tap catcher and an explanation over the screen, and a tap
 * leads to AdvanceGuide, which picks the next target and calls handleTeach again. FinishGuide
 * saves the flag that turns later calls into no-ops.
 */
namespace Marchfield.Game;

// The first visit: a walk round the screen that ends in two upgrades.
public sealed partial class ui_troopPage
{
    private const int GuidedUpgrades = 2;
    private static readonly Vector2 GuideTextPosition = new(0, 140);

    public int m_clickUpgradeNum;
    public Node? mTeachPanel;

    public void handleTeach(Node target, string msg)
    {
        if (PlayerData.mIsTeachTroopView)
        {
            return;
        }

        var atUpgrade = target == m_upgradeBtn.Node;
        if (atUpgrade && !(target.Active && m_upgradeBtn.Interactable))
        {
            // A troop that is away in a battle, or at the top level, leaves nothing to press.
            FinishGuide();
            return;
        }

        mTeachPanel = mTeachPanel.Live() ?? GuidView.Create(m_Canvas.Node).Node;
        TapCatcher.Cover(atUpgrade ? target : m_Canvas.Node, () => AdvanceGuide(target));
        mTeachPanel.Get<GuidView>().Explain(target, m_Canvas.Node, msg, GuideTextPosition);
    }

    private void AdvanceGuide(Node target)
    {
        Node[] tour = [m_leftPanel, m_gauges, m_chartArea, m_buttons, m_changeTypeBtn.Node];
        // Each text belongs to the stop after the one with its index, so this array is one shorter
        // than the tour. A tap on m_gauges, index 1, shows m_chartArea with key_teachTroopView3.
        string[] textsAfter = ["key_teachTroopView2", "key_teachTroopView3", "key_teachTroopView4", "key_teachTroopView5"];
        var step = Array.IndexOf(tour, target);
        if (step == tour.Length - 1)
        {
            handleTeach(m_upgradeBtn.Node, "");
        }
        else if (step >= 0)
        {
            handleTeach(tour[step + 1], Msg.getMsgByKey(textsAfter[step]));
        }
        else if (target == m_upgradeBtn.Node && m_clickUpgradeNum < GuidedUpgrades)
        {
            // On the second tap keyUpgrade ends the guide itself, so the handleTeach call below
            // finds the flag set and returns.
            keyUpgrade(true);
            handleTeach(target, "");
        }
        else
        {
            FinishGuide();
        }
    }

    private void FinishGuide()
    {
        RemoveGuide();
        PlayerData.mIsTeachTroopView = true;
        PlayerData.saveToFile();
    }

    private void RemoveGuide()
    {
        mTeachPanel.Live()?.Destroy();
        mTeachPanel = null;
    }
}
