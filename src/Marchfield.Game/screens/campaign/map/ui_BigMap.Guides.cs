namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    // How far the hand sways towards what it points at, and how far its middle rests from that: the fingertip rests on a
    // medallion's rim and comes onto it.
    private const float HandSwayReach = 8;
    private const float HandReach = 56;

    // The sides from which the hand points at a mission, in the order tried, each by the hand's turn from its picture, which points up:
    // from the left, the upper and lower left, above, and from the right, where the flag of the mission at hand leans.
    private static readonly (Vector2 At, float Rotation)[] HandPlaces =
    [
        .. new float[] { -90, -135, -45, 180, 135, 90, 45 }.Select(rotation => (-HandSway(rotation) * (HandReach / HandSwayReach), rotation)),
    ];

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
        var isHint = style == GuideStyle.Hint;
        if (isHint)
        {
            guide.mMaskPanel.Blocks = false;
            guide.mArrow.Child("glow").Active = false;
        }

        if (style != GuideStyle.Dimmed)
        {
            guide.setMaskColor(Color.Clear);
        }

        if (target.IsTweening)
        {
            guide.StartTask(AimOnceAtRest(guide, target, isHint));
        }
        else if (isHint)
        {
            StandAside(guide.mArrow, target);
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

    // A mission glows already, and the hand would hide its number and name: it points from the first side where it covers none
    // of what is painted on the map, no bar, nothing of the markers but the rim of the one it points at, and nothing past the
    // window's edge or under the top bar. Where every side covers something, it takes the side that covers least.
    private void StandAside(Node arrow, Node target)
    {
        var (hand, chart) = (arrow.Child("hand"), CampMap.Get<CampaignChart>());
        var sight = Screen.Area with { Max = new Vector2(Screen.Area.Max.X, m_titlePanel.Node.WorldRect.Min.Y) };
        List<Rect> read = [.. chart.NamesInWorld().Select(name => name.Area), .. chart.LegendsInWorld().Select(legend => legend.Area),
            .. BarAreas()];
        var marks = OnScreen.Drawables().Where(shown => shown.Node.IsWithin(CampMap) && IsMarkerPart(shown.Node, target))
            .Select(shown => shown.Area).ToList();
        var (best, least) = (HandPlaces[0], int.MaxValue);
        foreach (var place in HandPlaces)
        {
            var area = HandArea(arrow, hand, target, place);
            var covered = (sight.Contains(area) ? 0 : 4) + (read.Exists(area.Grow(CampaignChart.Clearance).Overlaps) ? 2 : 0)
                + (marks.Exists(area.Overlaps) ? 1 : 0);
            if (covered < least)
            {
                (best, least) = (place, covered);
            }
        }

        (hand.AnchoredPosition, hand.Rotation) = (best.At, best.Rotation);
        hand.Get<Idle>().Sway = HandSway(best.Rotation);
    }

    // Only the medallion itself, which the fingertip touches, the ripple round it and the marches may lie under the hand.
    private bool IsMarkerPart(Node part, Node target) =>
        part != target && !part.IsWithin(m_curMission1.Node) && !part.IsWithin(CampMap.Child("line")) && part != CampMap;

    // Where the hand would lie with the arrow at rest on the target, and as far as it sways towards it.
    private static Rect HandArea(Node arrow, Node hand, Node target, (Vector2 At, float Rotation) place)
    {
        var atRest = arrow.ToWorld with { Translation = target.WorldRect.Centre };
        var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(place.Rotation));
        pose.Translation = place.At;
        var area = hand.Rect.Transform(pose * atRest);
        var sway = Vector2.TransformNormal(HandSway(place.Rotation), atRest);
        return area.Union(area.Offset(sway));
    }

    // The hand's picture points up; turned, it sways along the way it points.
    private static Vector2 HandSway(float rotation)
    {
        var towards = float.DegreesToRadians(rotation);
        return new Vector2(-MathF.Sin(towards), MathF.Cos(towards)) * HandSwayReach;
    }

    private IEnumerable<Wait> AimOnceAtRest(GuidView guide, Node target, bool isHint)
    {
        yield return Wait.Until(() => !target.IsTweening);
        guide.updateClip();
        if (isHint)
        {
            StandAside(guide.mArrow, target);
        }
    }

    private void RemoveGuide()
    {
        mTeachPanel.Live()?.Destroy();
        mTeachPanel = null;
        m_missionPanel.Enabled = true;
    }
}
