/*
 * Works the battle screen's buttons and panels by taps, as the other half of the board's controls.
 * BattlePlayer first calls DismissWhatIsInTheWay and gives an order only when that answers false.
 * An order for a piece selects it on the board, then goes through the panels that open. Click
 * waits for a control to come within reach, while TryClick makes a single attempt and leaves the
 * repeat to the caller.
 */
namespace Marchfield.Dev.Autoplay;

// The buttons of the battle screen.
internal sealed partial class BattleControls
{
    /// <summary>
    /// Looked up once, at construction, so the battle screen must be active by then.
    /// </summary>
    private readonly GameUI view = Node.FindActive<GameUI>()!;

    /// <summary>
    /// A scene that plays over the finished battle hides the result, so the player's loop goes on
    /// and taps it away first.
    /// </summary>
    public bool ShowsResult => board.CurrentGameState == gameState.gameState_over && UIManager.Top is not CinemaView;

    /// <summary>
    /// True means that this frame is used up, even if the banner could not be clicked yet. A view
    /// without a branch here also holds orders back, but is not tapped.
    /// </summary>
    public bool DismissWhatIsInTheWay()
    {
        if (UIManager.Top is CinemaView)
        {
            host.Tap(Vector2.Zero);
        }
        else if (view.mTrunPanel.Active)
        {
            TryClick(view.mTrunPanel.Child("bg/btn_close"));
        }
        else if (TeachManager.mInstance?.CurrentStep is { } lesson)
        {
            return FollowGuide(lesson);
        }
        else
        {
            return UIManager.Top != null;
        }

        return true;
    }

    /// <summary>
    /// One attempt without a wait; the player's loop repeats it on later frames while the computer
    /// moves.
    /// </summary>
    public void SkipComputer() => TryClick(view.mSkipBtn.Node);

    public void EndTurn()
    {
        host.Click(view.mExitTurnBtn.Node);
        if (UIManager.Top is MsgDialog warning)
        {
            Click(warning.getOkBtn().Node);
        }
    }

    public void Recruit(PiecesLogic settlement, int typeId)
    {
        if (!Select(settlement))
        {
            return;
        }

        Click(view.getCmdObj(GameCmd.CMD_TAG_PRODUCT)!);
        var panel = view.mBuildPanel.Get<BuildView>();
        // The offers of a page are searched once its tab is clicked, and the first page with the
        // wanted type ends the search.
        foreach (var page in panel.mEnablePage)
        {
            Click(panel.m_tabs[(int)page].Node);
            if (panel.Node.InSubtree<cellData>().FirstOrDefault(cell => cell.m_pinessIdx == typeId).Live() is { } offer)
            {
                ScrollToAndClick(offer.Node);
                break;
            }
        }

        ConfirmRecruit();
    }

    public void Appoint(PiecesLogic unit, int generalId)
    {
        if (Select(unit))
        {
            Click(view.getCmdObj(GameCmd.CMD_TAG_GENERAL)!);
            ChooseGeneral(picker => picker.mGenaralIdxs.IndexOf(generalId));
        }
    }

    public void FireCommanderSkill()
    {
        host.Click("btn_releaseskill");
        host.Click("panel_commanderskill/btn_active");
        // The panel is pressed only after the views above the battle are gone.
        host.RunUntil(() => UIManager.Top == null);
        Click(view.mCommanderSkillPanel);
        host.RunUntil(() => !view.mCommanderSkillPanel.Active);
    }

    private void Deselect()
    {
        // The first press may only take back a route that was shown.
        for (var presses = 0; presses < 2 && board.CurSelectedTile != null; presses++)
        {
            TryClick(view.mBtnBack.Node);
        }
    }

    /// <summary>Answers false for a step that is played on the board.</summary>
    private bool FollowGuide(TeachData lesson)
    {
        if (lesson.mStep == teach_step.teach_none)
        {
            return TryClick(Node.FindActive("ui_teachTextPanel(Clone)/Panel"));
        }

        // Without a target that can be clicked, the step is left to the board, where
        // FollowTutorial taps the tile.
        if (view.mTeachPanel == null || !TryClick(view.mTeachPanel.Get<GuidView>().mTarget))
        {
            return false;
        }

        // The guided click may have opened a panel; it is finished here, with the first general
        // where one must be chosen.
        if (view.mBuildPanel.Active)
        {
            ConfirmRecruit();
        }
        else if (UIManager.Top is ui_generalSelect)
        {
            ChooseGeneral(_ => 0);
        }

        return true;
    }

    private void ConfirmRecruit()
    {
        Click(view.mBuildPanel.Child("bg/btn_recuit"));
        host.RunUntil(() => !view.mBuildPanel.Active, Patience);
    }

    /// <summary>
    /// The picker must already be the top view, or the cast throws. The function answers a position
    /// among the cells, not a general's id.
    /// </summary>
    private void ChooseGeneral(Func<ui_generalSelect, int> place)
    {
        var picker = (ui_generalSelect)UIManager.Top!;
        host.RunUntil(() => picker.m_initTweenCmpt, Patience);
        ScrollToAndClick(picker.m_cellParTransform.Children[place(picker)]);
        Click(picker.m_generalUpBtn.Node);
        // The variable is never reassigned, so the wait counts on a closed view comparing equal to
        // null.
        host.RunUntil(() => picker == null, Patience);
    }

    private void ScrollToAndClick(Node cell)
    {
        var list = cell.InAncestors<ScrollView>()!.Node.WorldRect;
        // The limit of 100 ends the scrolling for a cell that never comes into the list's
        // rectangle.
        for (var notches = 0; notches < 100 && !list.Contains(cell.WorldRect.Centre); notches++)
        {
            host.Wheel(list.Centre, -1);
        }

        Click(cell);
    }

    private void Click(Node control) => host.RunUntil(() => TryClick(control), Patience, $"\"{control}\" can be clicked");

    private bool TryClick(Node? control)
    {
        if (control == null || IsMoving(control) || HeadlessHost.ReachablePoint(control) is not { } point)
        {
            return false;
        }

        host.Tap(point);
        return true;

        // Looks at the ancestors too, since a sliding panel carries its resting buttons along and
        // a tap could miss them.
        static bool IsMoving(Node? node) => node != null && (node.IsTweening || IsMoving(node.Parent));
    }
}
