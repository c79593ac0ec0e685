/*
 * Walks the player through a list of controls, moving a hole in the mask and a text panel from one
 * to the next. Open creates the overlay and stores the set's id and the canvas node, which must
 * happen before OnFirstRun, as that reads them to fetch the paths and texts and shows the first
 * step. Each click on the next button then runs showHelpTips, and once the paths are used up, that
 * click fades the panel and destroys the overlay. The step counter is shared: setTarget,
 * FindTarget and Offset read it for the step being shown, before it moves on.
 */
namespace Marchfield.Game;

/// <summary>Explains a screen step by step, with a hole around one control after another.</summary>
public sealed class ui_tipsView : Component
{
    private const string RecruitButton = "Panel/bg/panel_info/panel_right/panel_btn/btn_recruit";
    private const float PanelMargin = 50;
    private const float PanelGap = 12;
    private const float PromptBand = 44;

    public int currrentHelpId = -1;
    public int curStep;
    public GuideHighlightMask mMaskPanel = null!;
    public Button m_btnNextStep = null!;
    public Text m_ClickText = null!;
    public Image m_TipsBg = null!;
    public Text m_tipsContent = null!;
    public Text m_tipsTitle = null!;
    public Node mClip = null!;
    public Button mBtnClose = null!;
    public Node m_restore = null!;
    private Node m_targetView = null!;
    private IReadOnlyList<string> objectPathStrList = [];
    private TipsData tipsData;

    public PanelTab PanelIndex { get; set; }

    /// <summary>
    /// One number serves two tables: as this enum it finds the paths, and as a plain number the
    /// texts, so both must keep the same ids and have matching steps.
    /// </summary>
    private PanelTab Set => (PanelTab)currrentHelpId;

    /// <summary>Lays the overlay over a screen, given the node of that screen's canvas.</summary>
    public static ui_tipsView Open(PanelTab set, Node canvas)
    {
        var tips = Template.Create("Prefabs/uiPrefab/ui_tipsView", canvas).Get<ui_tipsView>();
        tips.setTipsViewConfig((int)set, canvas);
        return tips;
    }

    public void setTipsViewConfig(int helpId, Node targetView) => (currrentHelpId, m_targetView) = (helpId, targetView);

    public void showHelpTips()
    {
        if (curStep < objectPathStrList.Count)
        {
            setTarget(objectPathStrList[curStep]);
            // Counted up after setTarget, which still needs the old value for its texts and
            // offsets. A step whose target is not found counts too.
            curStep++;
        }
        else
        {
            m_TipsBg.Node.TweenAlpha(0, 0.3f).OnComplete(() => Node.Destroy());
        }
    }

    public void setTarget(string name)
    {
        // Without a live target, the hole, the panel and the text stay as they were.
        if (FindTarget(name).Live() is not { } target)
        {
            return;
        }

        var area = target.WorldRect;
        (mClip.Position, mClip.Size, mClip.Active) = (area.Centre.WithZ(0), area.Size, true);
        mMaskPanel.setClip(mClip, true);
        // The counter starts at 0, so this is the third step; the extra node is then laid over the
        // recruit button, which is not the step's own target.
        m_restore.Active = Set == PanelTab.ui_TroopView && curStep == 2;
        if (m_restore.Active)
        {
            m_restore.Position = m_targetView.Child(RecruitButton).WorldRect.Centre.WithZ(0);
        }

        (m_tipsTitle.Value, m_tipsContent.Value) = (tipsData.mFrames[curStep].m_title, tipsData.mFrames[curStep].m_content);
        // The text must be set before it is measured, and the height must be set before
        // PlacePanel, which reads the panel's size.
        m_TipsBg.Node.Height = m_tipsContent.PreferredHeight + PanelMargin;
        PlacePanel(area);
    }

    /// <summary>
    /// Follows a target by scale and leaves the hole's size alone: a hole 100 wide over a target
    /// 200 wide gets a scale of 2.
    /// </summary>
    public void updateClip(Node target)
    {
        (mClip.Position, mClip.Scale) = (target.Position, (target.Size / mClip.Size).WithZ(1));
        mMaskPanel.setUpdateClip();
    }

    public void setTxtBg()
    {
        Log.Info($"{m_tipsContent.PreferredWidth} {m_tipsContent.PreferredHeight}");
        m_TipsBg.Node.Height = m_tipsContent.PreferredHeight;
    }

    protected override void OnFirstRun()
    {
        mBtnClose.OnClick.Add(() => Node.Destroy());
        curStep = 0;
        // With no set chosen, the close button is the one control wired up here.
        if (currrentHelpId == -1)
        {
            return;
        }

        CoverHostsClose();
        (objectPathStrList, tipsData) = (ConstantData.PanelObjNames[Set], GameConfigData.mTips[currrentHelpId]);
        m_ClickText.Node.Active = true;
        m_ClickText.TweenSequence().Append(m_ClickText.TweenFade(1, 1)).Append(m_ClickText.TweenFade(0, 1)).Loop(yoyo: true);
        m_btnNextStep.OnClick.Add(showHelpTips);
        showHelpTips();
    }

    private Node? FindTarget(string path)
    {
        // In the first step of the general list, the path leads to the container of the rows: the
        // list is scrolled back and its first row becomes the target. An empty list gives null,
        // and setTarget then changes nothing.
        var target = m_targetView.Find(path);
        if (target != null && Set == PanelTab.GeneralPanel_List && curStep == 0)
        {
            target.InAncestors<ScrollView>().Live()?.NormalizedPosition = Vector2.One;
            return target.Children is [var first, ..] ? first : null;
        }

        return target;
    }

    // A window of its own shows its close where ours would stand, dimmed beside ours: ours goes over it, so that one close is seen.
    private void CoverHostsClose()
    {
        // The overlay hangs under the same canvas, so its own close button has to be left out of
        // the search.
        var close = m_targetView.Subtree(activeOnly: true)
            .FirstOrDefault(node => node.Name == mBtnClose.Node.Name && !node.IsWithin(Node) && node.TryGet<Button>() != null);
        if (close != null)
        {
            // The size comes first, because Centre works from the node's current size.
            mBtnClose.Node.Size = close.WorldRect.Size;
            Centre(mBtnClose.Node, close.WorldRect.Centre);
        }
    }

    // Kept inside the window and off the target, whose shapes the offsets cannot know. The prompt goes beneath the panel, as part
    // of what is read, rather than at the top of the screen, where it would lie on the frame of a window.
    private void PlacePanel(Rect target)
    {
        var panel = m_TipsBg.Node.Size;
        // The title's frame may stick out above the panel; the block to be placed is therefore the
        // panel, that overhang and the band for the prompt below.
        var overhang = Math.Max(0, m_tipsTitle.Node.Parent!.WorldRect.Max.Y - m_TipsBg.Node.WorldRect.Max.Y);
        var size = panel + new Vector2(0, PromptBand + overhang);
        var room = Screen.Area.Grow(-PanelGap);
        var (lowest, highest) = (room.Min + (size / 2), room.Max - (size / 2));
        var wanted = target.Centre + Offset(panel.X, panel.Y, target.Width, target.Height);
        // A block centred on this rectangle's edge stands clear of the target. With a target 100
        // wide and a block 300 wide, the centres are 200 apart when they touch, and the gap is
        // added to that.
        var clear = Rect.Around(target.Centre, target.Size + size).Grow(PanelGap);
        Vector2[] places =
        [
            wanted,
            wanted with { X = clear.Min.X },
            wanted with { X = clear.Max.X },
            wanted with { Y = clear.Min.Y },
            wanted with { Y = clear.Max.Y },
            clear.Min,
            clear.Max,
            new(clear.Min.X, clear.Max.Y),
            new(clear.Max.X, clear.Min.Y),
        ];
        // Clamping can push a place back over the target, so overlap is tested afterwards. False
        // sorts before true: places off the target win, and the nearest to the wanted one among
        // them. If none is clear, the nearest is still taken.
        var centre = places.Select(place => Vector2.Clamp(place, lowest, highest))
            .MinBy(place => (Rect.Around(place, size).Overlaps(target), Vector2.Distance(place, wanted)));
        var bottom = centre.Y - (size.Y / 2);
        // The block's centre is not the panel's. With a panel 100 high and an overhang of 20, the
        // block is 164 high: around 0 its bottom is -82, the panel's centre 12 and the prompt's
        // -60.
        Centre(m_TipsBg.Node, centre with { Y = bottom + PromptBand + (panel.Y / 2) });
        m_ClickText.Node.Size = new Vector2(m_ClickText.PreferredWidth, m_ClickText.PreferredHeight);
        Centre(m_ClickText.Node, centre with { Y = bottom + (PromptBand / 2) });
    }

    /// <summary>
    /// Allows for the pivot: a node of 100 by 40 with pivot (0, 1) is put 50 left of the centre and
    /// 20 above it.
    /// </summary>
    private static void Centre(Node node, Vector2 centre) =>
        node.Position = (centre + ((node.Pivot - new Vector2(0.5f)) * node.WorldRect.Size)).WithZ(0);

    /// <summary>
    /// A wish that PlacePanel may overrule, measured from the target's centre. The order of the
    /// arms matters: the last step of a set takes the first arm, even where a later arm names it.
    /// Otherwise set 1, step 0 with a target 80 wide asks for 150 to the right.
    /// </summary>
    private Vector2 Offset(float panelW, float panelH, float w, float h) => (currrentHelpId, curStep) switch
    {
        _ when curStep == objectPathStrList.Count - 1 => new(panelW / 2, -40 - h),
        (0, 3 or 4) => new(panelW - 40, 0),
        (1 or 2, 0) => new(w + 70, 0),
        (1 or 5, 1) => new(-20 - w, 0),
        (1, 2) => new(-panelW, 0),
        (1, 4) => new((-panelW / 2) - 40, 0),
        (3, 0 or 1) => new(w + 40, 0),
        (3, 2 or 3) => new(-20 - w, h),
        (4 or 5, 0) => new(0, -40 - h),
        (5, 2 or 3) or (6, 2) => new(0, h + 40),
        (6, 0) => new(0, -60 - h),
        (6, 1) => new((w / 2) + 40, 0),
        (18, 3) => new(-((panelW + w) / 2) - 16, 0),
        (18, _) => new(0, -((panelH + h) / 2) - 16),
        _ => new(w, panelH),
    };
}
