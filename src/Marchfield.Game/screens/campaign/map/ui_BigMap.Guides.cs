namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    public Node? mTeachPanel;

    private enum GuideStyle
    {
        /// <summary>Only points: the rest of the map still takes clicks.</summary>
        Hint,
        Clear,
        Dimmed,
    }

    private void ChooseGuide()
    {
        if (Camp != CampType.France || NextGuide() is not var (target, style))
        {
            return;
        }

        var guide = GuidView.Create(mCanvas);
        mTeachPanel = guide.Node;
        guide.setTargetObject(target, mCanvas, hastweener: false);
        if (style == GuideStyle.Hint)
        {
            guide.mMaskPanel.Blocks = false;
            StandAside(guide.mArrow);
        }

        if (style != GuideStyle.Dimmed)
        {
            guide.setMaskColor(Color.Clear);
        }

        if (target.IsTweening)
        {
            guide.StartTask(AimOnceAtRest(guide, target));
        }

        m_missionPanel.Enabled = false;
    }

    private (Node Target, GuideStyle Style)? NextGuide() => FranceLevel switch
    {
        0 => (Markers[0].Node, GuideStyle.Hint),

        // Without a troop every guide would hold the player to a button that refuses him.
        1 when PlayerData.getAllTroopCount() == 0 => null,
        1 when !PlayerData.mIsTeachTroopView => (m_troopBtn.Node, GuideStyle.Dimmed),
        1 => (Markers[1].Node, GuideStyle.Hint),
        2 when !PlayerData.mIsTeachGeneralView => (m_generalBtn.Node, GuideStyle.Dimmed),
        _ when !PlayerData.mIsteachGeneralTrain && PlayerData.getCampGeneralLsit(CampType.France).Count >= 2 =>
            (m_generalBtn.Node, GuideStyle.Clear),
        3 when !PlayerData.mIsteachScienceView => (m_scienceBtn.Node, GuideStyle.Clear),
        _ when !PlayerData.mIsteachCustomGeneral && PlayerData.hasCustomGeneral() => (m_generalBtn.Node, GuideStyle.Clear),
        _ => null,
    };

    // A mission glows already, and the hand would hide its number and name.
    private static void StandAside(Node arrow)
    {
        var hand = arrow.Child("hand");
        arrow.Child("glow").Active = false;
        (hand.AnchoredPosition, hand.Rotation) = (new Vector2(-50, 4), -90);
    }

    private static IEnumerable<Wait> AimOnceAtRest(GuidView guide, Node target)
    {
        yield return Wait.Until(() => !target.IsTweening);
        guide.updateClip();
    }

    private void RemoveGuide()
    {
        mTeachPanel.Live()?.Destroy();
        mTeachPanel = null;
        m_missionPanel.Enabled = true;
    }
}
