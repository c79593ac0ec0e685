/*
 * Puts a tutorial step on the screen: Present chooses by the step's kind and draws the tip, hand
 * and marks through the helpers. Steps that can end by themselves get nextTeach as a callback, for
 * example for a tap on the tip or the camera's arrival. Steps that point at a tile get no callback
 * and leave that tile in mTargetTile. Panel and hand are kept and shown again, whereas ClearGuides
 * destroys the marks.
 */
using static qel.Common.teach_step;

namespace Marchfield.Game;

// What each step shows: its tip, the pointing hand and the marks on tiles.
public sealed partial class TeachManager
{
    private const float TipUnfoldSeconds = 0.4f;
    private const float HandSeconds = 0.5f;
    private const float HandBob = 0.1f;

    private Node? mHandGuid;
    private Node? mTextPanel;

    /// <summary>Shows a tip at the foot of the screen. With a callback it takes every tap; without one taps pass through.</summary>
    public void showTips(string tips, Action? hasTouchCallback)
    {
        mTextPanel = mTextPanel.Live() ?? Template.Create("Prefabs/uiPrefab/ui_teachTextPanel", mGameView.Node.Find("Canvas"));
        mTextPanel.Active = true;
        mTextPanel.Get<Text>("Text").Value = Msg.getMsgByKey(tips);
        // A tween left from an earlier tip would go on changing the scale, so it stops before the
        // panel is folded to height 0 and opened again.
        mTextPanel.KillTweens(complete: false);
        mTextPanel.Scale = new Vector3(1, 0, 1);
        mTextPanel.TweenScale(Vector3.One, TipUnfoldSeconds);

        var tapArea = mTextPanel.Get<Button>("Panel");
        tapArea.Node.Active = hasTouchCallback is not null;
        tapArea.OnClick.Set(() => hasTouchCallback?.Invoke());
    }

    public void hideTips() => mTextPanel.Live()?.Active = false;

    public void showHandTarget(Node target)
    {
        if (mHandGuid == null)
        {
            mHandGuid = Template.Create("Prefabs/game_teach_hand");
            // One screen height up in world units, so the first flight starts there; later ones
            // start from wherever the hand was.
            mHandGuid.Position = new Vector3(0, Screen.Height / Camera.PixelsPerUnit, 0);
            var hand = mHandGuid.Child("hand");
            // The bobbing moves the child and the flight moves its parent, so the two tweens do
            // not write the same position.
            hand.TweenLocalMoveY(hand.LocalPosition.Y - HandBob, HandSeconds).Ease(Ease.InOutQuad).Loop(yoyo: true);
        }

        mHandGuid.Active = true;
        mHandGuid.KillTweens(complete: false);
        mHandGuid.TweenMove(target.Position, HandSeconds);
    }

    public void showTileTips(BoardTileLogic btl, string prefab, int range) => mTileTipObject.Show(btl, prefab, range);

    private void HideHand() => mHandGuid.Live()?.Active = false;

    /// <summary>
    /// Leaves mTargetTile as it was; only what is visible goes.
    /// </summary>
    private void ClearGuides()
    {
        hideTips();
        HideHand();
        mTileTipObject.Clear();
    }

    /// <summary>Starts a step; false when what it needs is not there.</summary>
    private bool Present(TeachData step)
    {
        // An attack step's mIntVa is a unit id, resolved to the tile under that unit. Other kinds
        // look it up as a tile id, and those that need no tile ignore the result.
        var tile = step.mStep == teach_attackTarget
            ? ScriptRecords.UnitWithId(step.mIntVa).Standing().Live()?.CurBoardTileLogic
            : mBoardLogic.getTileDataByIdx(step.mIntVa);
        switch (step.mStep)
        {
            // With no tip there is nothing to tap, so the tutorial moves on at once instead of
            // getting stuck.
            case teach_none when step.mTips.Length == 0:
                nextTeach();
                return true;
            case teach_none:
                showTips(step.mTips, nextTeach);
                return true;
            // The guard covers both kinds; without a tile they fall to the default and return
            // false.
            case teach_selectTile or teach_moveToTarget when tile != null:
                PointAt(tile, step);
                MianCamera.mInstance!.CameraMove(tile.Node);
                return true;
            case teach_attackTarget when tile != null:
                PointAt(tile, step);
                return true;
            case teach_moveCamera when tile != null:
                Explain(tile, step);
                MianCamera.mInstance!.CameraMove(tile.Node.Position, nextTeach);
                return true;
            // Only these two commands can be pointed at; a step with another tag returns false.
            case teach_selectCMD when step.mStrVal is GameCmd.CMD_TAG_PRODUCT or GameCmd.CMD_TAG_GENERAL:
                return PointAtCommand(step);
            case teach_showCinema when GameConfigData.mCiname.ContainsKey(step.mIntVa):
                CutScene.Play(step.mIntVa, nextTeach);
                return true;
            case teach_showGameTarget:
                mGameView.handleGameTaregtTeach();
                return true;
            case teach_openBlackEdge:
                mGameView.openBlackEdge(nextTeach);
                return true;
            case teach_closeBlackEdge:
                mGameView.closeBlackEdge(nextTeach);
                return true;
            default:
                return false;
        }
    }

    private void PointAt(BoardTileLogic tile, TeachData step)
    {
        mTargetTile = tile;
        showHandTarget(tile.Node);
        Explain(tile, step);
    }

    private void Explain(BoardTileLogic tile, TeachData step)
    {
        if (step.mTips.Length > 0)
        {
            // No callback, so that taps pass through the tip to the tile that the player is asked
            // to use.
            showTips(step.mTips, null);
        }

        if (step.mTileTipsPrefab.Length > 0)
        {
            showTileTips(tile, step.mTileTipsPrefab, step.mTileTipsRange);
        }
    }

    private bool PointAtCommand(TeachData step)
    {
        // Commands depend on the selected tile, so an earlier step or the player must have
        // selected one.
        if (mBoardLogic.CurSelectedTile.Live() is not { } selected || mBoardLogic.getPiecesCmdList(selected) is not { } commands)
        {
            return false;
        }

        // Comes before the checks on the wanted command, so the list may have been shown even when
        // the result is false.
        mGameView.showCmd(commands);
        if (!commands.Contains(step.mStrVal) || mGameView.getCmdObj(step.mStrVal).Live() is not { } button)
        {
            return false;
        }

        button.Active = true;
        mGameView.handleTeach(button, step.mTips);
        return true;
    }
}
