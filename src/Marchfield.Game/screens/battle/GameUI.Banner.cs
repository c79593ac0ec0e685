/*
 * At the start of a turn a banner drops in with the kills, losses, star goals and minimap.
 * showTurnPanel fills it and hands the losses to ShowLosses, which also starts the marks where
 * units fell. keyExitTurnPanel closes it through disTrunPanel and fires the round's events, and
 * when the banner has lifted away the marks are destroyed and the camera controls return. The
 * isBannerClosing flag, cleared at each showing, lets one press through per banner.
 */
namespace Marchfield.Game;

// The banner that opens each of the player's turns.
public sealed partial class GameUI
{
    private const int FewestLostCells = 3;
    private const int StarsPerDifficulty = 3;
    /// <summary>
    /// A round goal with this number or more does not hold, however few rounds have passed.
    /// </summary>
    private const int NoRoundGoal = 100;
    private const float DieMarkLift = 15;

    public Node mTrunPanel = null!;
    public CameraView mMinimapImg = null!;

    private bool isBannerClosing;

    private Node BannerPage => mTrunPanel.Child("bg/box_other");

    public void showTurnPanel(int[] gains, int allLost, int killAllNum, List<int> lost)
    {
        // If the last banner is still lifting away, its ending must run now. Run later, it would
        // destroy this turn's marks and bring back the camera controls that are hidden below.
        mTrunPanel.Child("bg").KillTweens(complete: true);
        closeBlackEdge(null);
        (tempAddNum, mViewRoot.Active, mSelectUnControlIndex, isBannerClosing) = (gains, true, 0, false);
        cameraSelectShowHide(false);
        AudioManager.playAudio("tvx_trun_begin");
        mTrunPanel.DropIn();
        (mExitTurnBtn.Node.Active, mSkipBtn.Node.Active) = (true, false);

        BannerPage.Get<Text>("box_CombatRecord/txt_total_kill").Value = $"{killAllNum}";
        BannerPage.Get<Text>("box_CombatRecord/txt_tatal_lost").Value = $"{allLost}";
        BannerPage.Get<Text>("box_CombatRecord/txt_cur_lost").Value = $"{lost.Count}";
        ShowRound();
        ShowLosses(lost);
        mMinimapImg.Node.Size = MinimapComponent.SizeWithin(mMinimapImg.Node.Parent!.Size, mBoardLogic);
        flushCommanderSkillState();
        flushUnControlNum();
        flushTask();
    }

    /// <summary>Drops a mark on the minimap wherever a unit fell, one after another.</summary>
    public void showDieMark()
    {
        // Each mark starts 15 above its place and falls back in one second, half a second after
        // the one before it. The third starts at 1 second and lands at 2.
        foreach (var (i, mark) in mBoardLogic.TurnDieObjList.Index())
        {
            var place = mark.Position;
            mark.Get<SpriteView>().Color = Color.White;
            mark.Position = place with { Y = place.Y + DieMarkLift };
            mark.TweenMoveY(place.Y, 1).Ease(Ease.OutBack).Delay(i * 0.5f);
        }
    }

    public void flushTask()
    {
        for (var i = 0; i < StarsPerDifficulty; i++)
        {
            var star = BannerPage.Child($"box_StarGoal/img_star{i + 1}");
            // Star goals belong to missions, so other battles get a plain word and the level's
            // task list is not read.
            if (!IsMission)
            {
                star.Get<Text>("txt_words").Value = "none";
                continue;
            }

            // The list holds three goals for each difficulty in turn, so difficulty 1 and star
            // index 2 read entry 5. A mission needs all three for its difficulty, or the index
            // runs past the end.
            var goal = Global.CurrentLevel.mTaskIds[((int)Global.m_diffMode * StarsPerDifficulty) + i];
            star.Get<Text>("txt_words").Value = GameConfigData.mLevelTasks[goal].mDescrib;
            star.Get<Image>().Sprite =
                Sprite.Load(checkTaskCompt(goal) ? "UI/common/mission/mission_star1" : "UI/common/mission/mission_star2");
        }
    }

    /// <summary>Whether a star goal holds as the battle stands.</summary>
    public bool checkTaskCompt(int taskId)
    {
        var (goal, board) = (GameConfigData.mLevelTasks[taskId], mBoardLogic);
        // Goals with no values get 0 here, which suits the kinds that don't use a number.
        var number = goal.mValue.FirstOrDefault();
        // Round, loss and building goals are upper limits that hold until they are passed, so a
        // star can be lit early and go out later. The kill goal is a lower limit. The occupation
        // goal holds once no other country has a piece that can be occupied, and an unknown kind
        // never holds.
        return goal.mType switch
        {
            level_task.level_task_round => board.RoundCount <= number && number < NoRoundGoal,
            level_task.level_task_lost => board.AllLost >= 0 && board.AllLost <= number,
            level_task.level_task_product => board.m_BuildNumTask.Values.Sum() is >= 0 and var built && built <= number,
            level_task.level_task_killed => board.CurKillNum >= number,
            level_task.level_task_OccupyAll => !board.mCountries.Exists(country =>
                country != board.m_CurrentPlayerCountry
                && PieceManager.Current.getPiecesByCountry(country).Exists(piece => piece.canOccupied())),
            level_task.level_task_killedAll => board.CurEnemyNum == 0,
            level_task.level_completeAllBranchTask => board.checkCompleteAllBranchTask(),
            level_task.level_completeTargetBranchTask => board.checkCompleteTargetBranchTask(goal.mValue),
            _ => false,
        };
    }

    public void keyExitTurnPanel()
    {
        // A second press would skip a step of the tutorial and fire the round's events again.
        if (!isBannerClosing)
        {
            // This sets isBannerClosing before the events fire, so a press that comes during the
            // slide is ignored.
            disTrunPanel();
            GameEventManager.triggerEvent(gameEventTrigger_type.gameEventTrigger_type_roundNum, mBoardLogic.RoundCount);
            GameEventManager.triggerEvent(gameEventTrigger_type.gameEventTrigger_type_previouActive);
        }
    }

    public void disTrunPanel()
    {
        isBannerClosing = true;
        AudioManager.playAudio("Click_negative");
        // The marks stay until the banner has gone. The list is cleared with them, so that the
        // next banner does not animate destroyed marks.
        mTrunPanel.LiftOut().OnComplete(() =>
        {
            Global.mIsLoadLevelRecord = false;
            mBoardLogic.TurnDieObjList.ForEach(mark => mark.Destroy());
            mBoardLogic.TurnDieObjList.Clear();
            cameraSelectShowHide(true);
            addNumAnim();
        });
        // The tutorial begins as the banner starts to lift, without waiting for the slide to end,
        // and only in the first round.
        if (mBoardLogic.RoundCount == 1)
        {
            TeachManager.start();
        }
    }

    private void ShowRound()
    {
        var round = $"{mBoardLogic.RoundCount:00}";
        // Rounds are padded to two digits: round 3 of 12 reads 03/12, and a battle with no last
        // round shows 03 alone.
        mViewRoot.Get<Text>("UI_TopPart/UI_Round/txt_round").Value = mBoardLogic.LastRound is { } last ? $"{round}/{last:00}" : round;
        mTrunPanel.Get<Text>("bg/Box_base/Text").Value = round;
    }

    private void ShowLosses(List<int> lost)
    {
        var row = BannerPage.Child("box_UnitLost/ScrollView/Viewport/Content");
        row.DestroyChildren();
        BannerPage.Child("box_UnitLost/txt_noLoss").Active = lost.Count == 0;
        // No losses build no cells and show the notice instead. One loss builds 3 cells, two of
        // them blank, and five losses build 5.
        for (var i = 0; lost.Count > 0 && i < Math.Max(lost.Count, FewestLostCells); i++)
        {
            var cell = Template.Create("Prefabs/uiPrefab/lost_cell", row);
            if (i >= lost.Count)
            {
                // A filler cell keeps its place in the row, with only its contents hidden.
                cell.Children.ToList().ForEach(part => part.Active = false);
                continue;
            }

            // Each entry is a key into the piece table, so a type lost twice appears as two cells.
            var type = GameConfigData.mPiecesConfig[lost[i]];
            cell.Get<Image>("img_unit").Sprite = Sprite.Load(type.mIcon);
            cell.Get<Text>("txt_name").Value = type.mName;
            cell.Get<Text>("txt_type").Key = Global.getMainTypeName((int)type.mType);
        }

        showDieMark();
    }
}
