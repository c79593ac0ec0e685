/*
 * Fills the panel of main and side goals, folds it, slides it sideways and sends the camera to a
 * goal's targets. Folding and sliding are separate states: m_missionPanelOpen records the fold,
 * while the slide is read from the sign of the panel's X. Tour folds the panel, has the board
 * logic move the camera, brings the camera home and unfolds the panel, with isTouring holding off
 * a second tour. The tutorial finishes running tweens first, so that its guide points at a panel
 * at rest.
 */
using static Marchfield.Game.BoardLogic;

namespace Marchfield.Game;

// The folding list of the mission's goals.
public sealed partial class GameUI
{
    private const float OpenGoalsHeight = 340;
    private const float FoldSeconds = 0.5f;
    private const float SlideSeconds = 0.6f;
    private const float CameraReturnSeconds = 0.5f;
    private const float SideGoalPause = 1.5f;

    public Button m_missionBtn = null!;
    public bool m_missionPanelOpen;

    private bool isTouring;

    private Node GoalsPanel => mViewRoot.Child("UI_leftPart");

    private Node GoalsArrow => mViewRoot.Child("btn_taskarrow");

    private Node MainGoalWindow => GoalsPanel.Child("UI_missionWindows/UI_MissionGoal");

    private Node SideGoalWindow => GoalsPanel.Child("UI_missionWindows/UI_SubGoalWindows");

    public void updateMainTaskMsg()
    {
        var type = mBoardLogic.m_GameTask.FirstOrDefault()?.m_taskType;
        var goal = MainGoalWindow.Get<Text>("txt_MissionGoalDetail");
        // Without a task, or with a type that GoalKey does not list, there is no key and the old
        // text stays. The banner below copies whichever text results.
        if (GoalKey(type) is { } key)
        {
            goal.Key = key;
        }

        MainGoalWindow.Child("btn_check").Active = type != GameMianTask.GameMianTask_clearEnemy;
        BannerPage.Get<Text>("box_MissionGoal/txt_words").Value = goal.Value;
    }

    /// <summary>Sets the panel as it should be, or else folds or unfolds it.</summary>
    public void updateMissionPanel(bool isInit)
    {
        if (isInit)
        {
            GoalsPanel.Height = m_missionPanelOpen ? OpenGoalsHeight : 0;
            return;
        }

        // Ends a running fold at once, so that its completion sets m_missionPanelOpen before the
        // next line reads it. Without this, a second call during the fold would go the same way
        // again instead of back.
        GoalsPanel.KillTweens(complete: true);
        var opens = !m_missionPanelOpen;
        GoalsPanel.TweenSize(new Vector2(GoalsPanel.Width, opens ? OpenGoalsHeight : 0), FoldSeconds)
            .Ease(opens ? Ease.OutBack : Ease.InBack)
            .OnComplete(() => m_missionPanelOpen = opens);
    }

    public void updateTaskPanel()
    {
        var list = SideGoalWindow.Child("list_branchTask");
        var content = list.Child("Viewport/Content");
        foreach (var (i, task) in mBoardLogic.mBranchTask.Index())
        {
            // Cells are reused by index and created only where one is missing, so repeated calls
            // do not add duplicates.
            var cell = content.Children.ElementAtOrDefault(i).Live() ?? Template.Create("Prefabs/uiPrefab/branchTask_cell", content);
            ShowSideGoal(cell, task, i);
        }

        // The window is no taller than its list, so that it hides as little of the board as it can.
        SideGoalWindow.Child("txt_none").Active = content.Children.Count == 0;
        // Brings the layout up to date first, because content.Height is read below.
        Canvas.Arrange(content);
        var tallest = OpenGoalsHeight + SideGoalWindow.AnchoredPosition.Y;
        // Swaps the list's present height for the height its content needs. A window of 200 with a
        // list of 150 and content of 210 becomes 260; if tallest is 280, content of 260 would ask
        // for 310 and get 280. The present height is the lower limit, so the window does not
        // shrink here, and it must not exceed tallest, or Math.Clamp throws.
        SideGoalWindow.Height = Math.Clamp(SideGoalWindow.Height - list.Height + content.Height, SideGoalWindow.Height, tallest);
    }

    public void checkBranchTask(int idx) => Tour(done => mBoardLogic.checkBranchTask(idx, 0, done), SideGoalPause);

    public void LocateMainGoal() => Tour(done => mBoardLogic.CameraMoveMainTaskPoint(0, 0, done), CameraReturnSeconds);

    /// <summary>Slides the panel off the screen's left edge, or back.</summary>
    public void keyTaskPanel()
    {
        // Presses during a tween are dropped: SlideGoals moves by a relative step and takes its
        // direction from X, so starting halfway would leave the panel out of place.
        if ((!IsTeaching || TeachManager.getCurrentStep() == teach_step.teach_showGameTarget) && !GoalsPanel.IsTweening)
        {
            AudioManager.playAudio(GoalsPanel.AnchoredPosition.X < 0 ? "slide_open" : "slide_close");
            SlideGoals();
        }
    }

    public void handleGameTaregtTeach()
    {
        FinishGoalMoves();
        if (GoalsPanel.AnchoredPosition.X < 0)
        {
            SlideGoals();
            // Completes the slide just started, so the guide finds the panel at its final
            // position.
            FinishGoalMoves();
        }

        // The guide lets nothing but its target be pressed, so the player could not unfold the panel.
        m_missionPanelOpen = true;
        // Passing true applies the flag at once, without a tween.
        updateMissionPanel(true);
        var guide = GuideTo(MainGoalWindow);
        guide.setDescrib(Msg.getMsgByKey("key_gameTaskTeach1"), 0);
        // The tutorial waits for one tap on each window. The first moves the same guide on to the
        // side goals; the second removes it, folds the panel, which the flag set above marks as
        // open, and starts the next step.
        TapCatcher.Cover(MainGoalWindow, () =>
        {
            guide.setTargetObject(SideGoalWindow, m_Canvas.Node, false);
            guide.setDescrib(Msg.getMsgByKey("key_gameTaskTeach2"), 0);
            TapCatcher.Cover(SideGoalWindow, () =>
            {
                guide.Node.Destroy();
                updateMissionPanel(false);
                TeachManager.toNextTeach();
            });
        });
    }

    private static string? GoalKey(GameMianTask? type) => type switch
    {
        GameMianTask.GameMianTask_occupyAllCity => "key_task_occupyall",
        GameMianTask.GameMianTask_clearEnemy => "key_task_clearall",
        GameMianTask.GameMianTask_occupyTargets => "key_task_occupycity",
        GameMianTask.GameMianTask_protectedTargets or GameMianTask.GameMianTask_protectedTargetsAll => "key_task_protectedunite",
        GameMianTask.GameMianTask_clearTarget => "key_task_cleartarget",
        GameMianTask.GameMianTask_movetToDestination => "key_task_cover",
        _ => null,
    };

    private void ShowSideGoal(Node cell, BranchTaskData task, int index)
    {
        // Types outside the valid range keep whatever text the cell already has.
        if (task.m_taskType is > BranchTask.BranchTask_none and < BranchTask.BranchTask_max)
        {
            cell.Get<Text>("txt_detail").Value = task.TextWithin(mBoardLogic.LastRound);
        }

        var locate = cell.Child("btn_check");
        // A completed goal always shows the button, with img_gou and without blocking. An open
        // goal shows img_checkMark and blocks, except for the two types named here, whose button
        // is hidden until they are complete.
        locate.Active = task.iscomplete
            || task.m_taskType is not (BranchTask.BranchTask_KillNumInTurn or BranchTask.BranchTask_lostLimitInTurn);
        locate.Get<Image>().Blocks = locate.Child("img_checkMark").Active = !task.iscomplete;
        locate.Child("img_gou").Active = task.iscomplete;
        // Set rather than added, since a reused cell comes through here again.
        locate.Get<Button>().OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_normal");
            checkBranchTask(index);
        });
    }

    /// <summary>Folds the panel away while the camera visits a goal's targets and comes back.</summary>
    private void Tour(Action<Action> visit, float pause)
    {
        // During the tutorial it would fold away the panel that a guide points at, or leave the camera far from the lesson.
        if (isTouring || TeachManager.IsUnderWay)
        {
            return;
        }

        var camera = Camera.Main.Node;
        var home = camera.Position;
        isTouring = true;
        // This call toggles, and so does the one at the end, so the pair restores the panel's
        // first state as long as nothing else toggles it in between.
        updateMissionPanel(false);
        // visit has to call back when it is done; until then isTouring stays true and further
        // tours are refused.
        visit(() =>
        {
            // A side goal holds the camera for 1.5 seconds and takes 0.5 to return, so the panel
            // moves again after 2; for the main goal it is 1 second.
            camera.TweenMove(home, CameraReturnSeconds).Delay(pause);

            // Timed apart from the camera's move, which a jump to a unit cuts short.
            Delay(pause + CameraReturnSeconds, () =>
            {
                isTouring = false;
                updateMissionPanel(false);
            });
        });
    }

    private void SlideGoals()
    {
        // A negative X means the panel is off screen, so it moves right by its own width,
        // otherwise left. The arrow travels the same distance and is mirrored to match.
        var direction = GoalsPanel.AnchoredPosition.X < 0 ? 1 : -1;
        GoalsArrow.Child("Image").Scale = new Vector3(-direction, 1, 1);
        foreach (var part in (Node[])[GoalsPanel, GoalsArrow])
        {
            part.TweenAnchoredX(part.AnchoredPosition.X + (direction * GoalsPanel.Width), SlideSeconds);
        }
    }

    private void FinishGoalMoves()
    {
        GoalsPanel.KillTweens(complete: true);
        GoalsArrow.KillTweens(complete: true);
    }
}
