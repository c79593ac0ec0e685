namespace Marchfield.Game;

// The hand that leads through the briefings of the first two French missions.
public sealed partial class ui_MissionDetail
{
    private const int FirstMission = 0;
    private const int TroopMission = 1;

    public Node? mTeachPanel;

    /// <summary>The player has tapped a troop that was in no slot.</summary>
    public bool m_isSelectTroop;

    // A player who left the first result before conscripting has no troop, and would be held on a slot that refuses.
    private static bool TeachesTroops => IsTutorial(TroopMission) && PlayerData.getAllTroopCount() > 0;

    private static bool IsTutorial(int openLevel) =>
        Global.m_curSelectCamp == CampType.France && PlayerData.getOpenLevel(CampType.France) == openLevel;

    private void BeginGuide()
    {
        shield.Active = false;
        m_rightPanel.Get<Button>("btn_close").Interactable = !(TeachesTroops || (IsTutorial(FirstMission) && existRecode));
        if (IsTutorial(FirstMission) && !existRecode)
        {
            PointAt(m_rightPanel.Child("btn_start"));
        }

        GuideToFirstSlot();
    }

    private void GuideToFirstSlot()
    {
        if (TeachesTroops && !existRecode)
        {
            PointAt(Slot(0)).OnBlocked.Set(() => ShowToast(Msg.getMsgByKey("key_briefTroopFirst")));
        }
    }

    private void GuideToFirstTroop(Tween opening)
    {
        if (TeachesTroops)
        {
            shield.Active = true;
            opening.OnComplete(() =>
            {
                shield.Active = false;
                PointAt(troopList.Children[0]).OnBlocked.Set(() => ShowToast(Msg.getMsgByKey("key_briefTroopFirst")));
            });
        }
    }

    private void GuideToStart()
    {
        if (mTeachPanel != null && m_isSelectTroop)
        {
            PointAt(m_rightPanel.Child("btn_start")).OnBlocked.Clear();
        }
    }

    private GuidView PointAt(Node target)
    {
        var guide = mTeachPanel.Live()?.Get<GuidView>().Live() ?? GuidView.Create(mCanvas);
        mTeachPanel = guide.Node;
        if (guide.mTarget != target)
        {
            guide.PointAt(target, mCanvas);
        }

        return guide;
    }
}
