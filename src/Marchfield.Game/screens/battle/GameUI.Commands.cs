/*
 * Turns presses on the command bar and the turn buttons into calls on the board logic or into
 * dialogs. showCmd writes a tag on each button, and keyCmd reads the tag back from the pressed
 * node to choose the action. Handing over goes through keyExitContral, which may ask first, to
 * HandOver, which starts the computer's turn. Most of the entry points check the tutorial's state
 * before they act. GuideTo stores its guide in mTeachPanel, which keyAddGeneral reads and keyCmd
 * destroys.
 */
using static qel.Common.GameCmd;

namespace Marchfield.Game;

// The player's orders: the command bar, the way back, and handing the turn over.
public sealed partial class GameUI
{
    private const float CommandGap = 5;

    /// <summary>The command bar.</summary>
    public Node mBottom = null!;

    public readonly List<Button> mBottomBtns = [];
    public Button mBtnBack = null!;
    public Button mExitTurnBtn = null!;
    public Button mSkipBtn = null!;

    /// <summary>The tutorial's guide, while it points at one of this screen's controls.</summary>
    public Node? mTeachPanel;

    private static bool IsTeachingCommand => TeachManager.getCurrentStep() == teach_step.teach_selectCMD;

    public void showCmd(List<string>? tags)
    {
        // Null and empty lists both hide the bar, and a lesson shows it only at the step that
        // teaches commands. Past the return below, tags is therefore not null.
        mBottom.Active = tags is { Count: > 0 } && (!IsTeaching || IsTeachingCommand);
        if (!mBottom.Active)
        {
            return;
        }

        // The lesson on generals reveals that button itself, so during a lesson its place is kept.
        var places = tags!.FindAll(tag => IsKnown(tag) || IsTeachingCommand);
        var pitch = mBottomBtns[0].Node.Width + CommandGap;
        // A shorter list than last time would otherwise leave old buttons showing.
        mBottomBtns.ForEach(button => button.Node.Active = false);
        foreach (var (i, tag) in places.Index())
        {
            // Buttons are taken by index, so there must be at least as many as places, and each
            // tag needs an entry in mDicCmd.
            var button = mBottomBtns[i].Node;
            // Centres the row on X = 0. With a pitch of 105, three places lie at -105, 0 and 105,
            // and two at -52.5 and 52.5.
            button.LocalPosition = button.LocalPosition with { X = pitch * (i - ((places.Count - 1) / 2f)) };
            button.Get<Text>("txt_cmd").Key = mDicCmd[tag].cmdName;
            button.Get<Image>("img_cmd").Sprite = Sprite.Load(mDicCmd[tag].cmdIcon);
            (button.Tag, button.Active) = (tag, IsKnown(tag));
        }

        // The general button counts as known once mIsTeachAddGeneral is set, which Appoint does at
        // the first appointment.
        static bool IsKnown(string tag) => tag != CMD_TAG_GENERAL || PlayerData.mIsTeachAddGeneral;
    }

    /// <summary>
    /// Hidden buttons keep their tags, so the node found may be inactive. Null when no button has
    /// the tag.
    /// </summary>
    public Node? getCmdObj(string tag) => mBottomBtns.Find(button => button.Node.Tag == tag).Live()?.Node;

    public void keyCmd(Node obj)
    {
        if (TeachManager.IsBetweenSteps)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        switch (obj.Tag)
        {
            case CMD_TAG_PRODUCT or CMD_TAG_BUILD:
                showProductView();
                break;
            case CMD_TAG_STANDBY:
                mBoardLogic.setCurSelectedTileStandby();
                break;
            // Only a live building gets the building panel. Everything else, even an empty
            // selection, falls to the next case, where showInfoPanel returns if there is no unit.
            case CMD_TAG_INFO when SelectedUnit.Live() is { } piece && piece.isBuildPiece():
                showBuildInfoPanel();
                break;
            case CMD_TAG_INFO:
                showInfoPanel();
                break;
            case CMD_TAG_GENERAL when SelectedUnit.Live() is { GeneralIdx: >= 0 } led:
                ui_generalDetail.showDialog(new uiParam().setValue("generalId", led.GeneralIdx), (int)View_Id.ui_generalDetail);
                break;
            case CMD_TAG_GENERAL when SelectedUnit != null:
                keyAddGeneral();
                // Must follow keyAddGeneral, which looks at mTeachPanel to decide whether the
                // dialog gets "showTeach".
                mTeachPanel.Live()?.Destroy();
                break;
        }
    }

    public void keyAddGeneral()
    {
        // Returns silently unless the unit is alive, is not run by the computer, has no general
        // yet (a negative index), belongs to the current player's country and can still move.
        if (SelectedUnit.Live() is not { IsPlayerAi: false, GeneralIdx: < 0 } unit
            || unit.CountryIdx != mBoardLogic.m_CurrentPlayerCountry || unit.getMoveDistance() <= 0)
        {
            return;
        }

        // The callback holds on to this unit, so the chosen general goes to it even if the
        // selection changes while the dialog is open.
        var param = new uiParam().setValue<Action<int>>("generalUpCallback", general => Appoint(general, unit));
        ui_generalSelect.showDialog(mTeachPanel == null ? param : param.setValue("showTeach", 1), (int)View_Id.ui_generalSelect);
    }

    public void keyBack()
    {
        if (!TeachManager.IsUnderWay)
        {
            AudioManager.playAudio("Click_normal");
            mBoardLogic.cmdBack();
        }
    }

    public void setBackBtnVisiable(bool visible) => mBtnBack.Node.Active = visible;

    public void setBackEnable(bool visiable) => setBackBtnVisiable(visiable);

    public void setTurnBtnVisiable(bool visible) => mExitTurnBtn.Node.Active = visible;

    /// <summary>Ends the turn, after a warning when units have yet to act.</summary>
    public void keyExitContral()
    {
        // Runs before the tutorial check, so the hint disappears even when the press is then
        // ignored.
        teachobj.Live()?.Destroy();
        if (TeachManager.IsUnderWay)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        if (mBoardLogic.getPlayerUnControlNum() is > 0 and var idle)
        {
            // The lines below make the two buttons trade sprites. The tuple reads both before it
            // writes either.
            var box = MsgDialog.Ask(Msg.getMsgByKey("key_exitTurnTips", idle), HandOver);
            var (yes, no) = (box.getOkBtn().Node.Get<Image>(), box.getCancelBtn().Node.Get<Image>());
            (yes.Sprite, no.Sprite) = (no.Sprite, yes.Sprite);
        }
        else
        {
            HandOver();
        }
    }

    /// <summary>Has the computer act without presentation. A unit that is acting just now finishes in full.</summary>
    public void SkipComputerTurn()
    {
        AudioManager.playAudio("Click_normal");
        var computer = mBoardLogic.Node.Get<AILogic>();
        var wasSkipping = computer.SkipAIEft;
        computer.SkipAIEft = true;
        computer.recodeSkipAiState();
        // The flag had to be up while recodeSkipAiState ran. It stays up if it was up before or if
        // no piece is acting; otherwise it drops again, and the piece in action plays out.
        computer.SkipAIEft = wasSkipping || AILogic.getCurrentActivePieces() == null;
        mSkipBtn.Node.Active = false;
    }

    public void handleTeach(Node target, string tips)
    {
        var guide = GuideTo(target);
        if (!string.IsNullOrEmpty(tips))
        {
            guide.setDescrib(Msg.getMsgByKey(tips), 0);
        }
    }

    private GuidView GuideTo(Node target)
    {
        // An open panel would lie between the guide and its target, and the guide would keep the player from closing it.
        disInfoPanel();
        disBuildingInfoPanel();
        // Checked first because disPausePanel, unlike the two calls above, also plays a click and
        // calls VolumeControl.Keep.
        if (mPausePanel.Active)
        {
            disPausePanel();
        }

        var guide = GuidView.Create(m_Canvas.Node);
        mTeachPanel = guide.Node;
        guide.setTargetObject(target, m_Canvas.Node, false);
        return guide;
    }

    private void HandOver()
    {
        mSkipBtn.Node.Active = true;
        mBoardLogic.startAiControl();
    }

    private static void Appoint(int generalId, PiecesLogic unit)
    {
        Global.m_curUsedGeneralIngame.Add(generalId);
        unit.addGeneral(generalId);
        unit.selected(unit.Tile);
        TeachManager.onGeneralAdd();
        // Set before saveToFile, so that the lesson's outcome can be part of what is written.
        PlayerData.mIsTeachAddGeneral = true;
        PlayerData.saveToFile();
        AudioManager.playAudio("general_use");
    }
}
