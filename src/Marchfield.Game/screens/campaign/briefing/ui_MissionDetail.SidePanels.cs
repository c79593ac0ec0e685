/*
 * Slides the commander and troop panels in and out and tracks which one is open. Each opening
 * method refuses when there is nobody to list, sends the other panel away if it is open, and sets
 * its own flag while clearing the other. HideSidePanels parks the panels at the same X to which
 * Slide later returns them.
 */
namespace Marchfield.Game;

// The two panels that slide in from the left, one at a time.
public sealed partial class ui_MissionDetail
{
    public Node m_selectGeneralPanel = null!;
    public Node m_selectTroopPanel = null!;
    public bool m_isTroopOpen;
    private bool isGeneralOpen;

    public void openTroopOrGeneralWhenStart()
    {
        if (PlayerData.getAllTroopCount() > 0)
        {
            keySelectTroop();
        }
        else
        {
            keySelcetGeneral();
        }
    }

    public void keySelcetGeneral()
    {
        AudioManager.playAudio("Click_normal");
        if (!PlayerData.mIsTeachAddGeneral)
        {
            return;
        }

        if (PlayerData.getGeneralNumWithMainSkill(Global.m_curSelectCamp) < 1)
        {
            Toast("key_mission_nogeneral");
            return;
        }

        // The list is redrawn even if the panel is already open; only the slide is skipped.
        updateGeneralPanel();
        if (!isGeneralOpen)
        {
            SlideIn(m_selectGeneralPanel, after: m_isTroopOpen ? m_selectTroopPanel : null);
            (isGeneralOpen, m_isTroopOpen) = (true, false);
            updateRightPanel();
        }
    }

    public void keySelectTroop()
    {
        if (PlayerData.getAllTroopCount() < 1)
        {
            Toast("key_mission_notroop");
            return;
        }

        AudioManager.playAudio("Click_normal");
        if (!m_isTroopOpen)
        {
            GuideToFirstTroop(SlideIn(m_selectTroopPanel, after: isGeneralOpen ? m_selectGeneralPanel : null));
            (isGeneralOpen, m_isTroopOpen) = (false, true);
            // This comes after the flags are set, because it redraws the slots, and DrawSlot reads
            // m_isTroopOpen to offer the editing buttons.
            updateTroopPanel(isFirst: true);
        }
    }

    public void keyCloseSidePanel()
    {
        AudioManager.playAudio("Click_negative");
        Slide(m_selectGeneralPanel, open: false);
        Slide(m_selectTroopPanel, open: false);
        isGeneralOpen = m_isTroopOpen = false;
        updateRightPanel();
    }

    /// <summary>
    /// The X is relative to the left panel, so that panel's own offset is added to the width: 400
    /// wide in a parent at 50 hides at -450.
    /// </summary>
    private float HiddenX(Node panel) => -(panel.Width + m_leftPanel.AnchoredPosition.X);

    private void HideSidePanels()
    {
        foreach (var panel in m_leftPanel.Children)
        {
            panel.LocalPosition = panel.LocalPosition with { X = HiddenX(panel) };
        }
    }

    private Tween SlideIn(Node panel, Node? after)
    {
        if (after != null)
        {
            Slide(after, open: false);
        }

        // When another panel has to leave, this one waits for the length of that slide.
        return Slide(panel, open: true).Delay(after == null ? 0 : SlideSeconds);
    }

    private Tween Slide(Node panel, bool open)
    {
        // A slide still running would pull the panel towards its old goal.
        panel.KillTweens();
        return panel.TweenLocalMoveX(open ? 0 : HiddenX(panel), SlideSeconds).Ease(open ? Ease.OutBack : Ease.InBack);
    }
}
