/*
 * Turns taps into orders for the unit on the selected tile. While that tile stays selected,
 * nextSelectPassable reads the top piece's State to decide what a tap on another tile means. The
 * Try helpers share one contract: test, act if the test passes, and answer whether the tap was
 * used up. Their order in the switch is therefore the priority, with confirming a move ahead of
 * previewing one, and both ahead of attacking.
 */
namespace Marchfield.Game;

// What the selected tile's unit makes of the next tap.
public sealed partial class BoardTileLogic
{
    public void tileSelected()
    {
        // Map data can be selected whatever its camp; any other piece must belong to the player's
        // camp.
        if (TopPiece.Live() is { IsPlayerAi: false, IsDying: false } piece
            && (piece.isMapData() || piece.CountryCamp == mBoardLogic.getPlayerCamp()))
        {
            piece.selected(this);
        }
    }

    public void tileUnSelected()
    {
        if (TopPiece.Live() is { IsDying: false } piece)
        {
            piece.unSelected();
        }
    }

    /// <summary>Handles a tap on <paramref name="btl"/> while this tile is selected; true when it should become a new selection.</summary>
    public bool nextSelectPassable(BoardTileLogic btl) => TopPiece.Live() is not { } unit || unit.State switch
    {
        pieces_state.selected => !TryPreviewMove(unit, btl) && !TryAttack(unit, btl),
        pieces_state.decisionMove => !TryConfirmMove(unit, btl) && !TryPreviewMove(unit, btl) && !TryMoveAndAttack(unit, btl),
        pieces_state.readyBuild => ChooseSite(unit, btl),
        pieces_state.attacking => false,
        _ => true,
    };

    /// <summary>One step back for the top piece. Answers its state afterwards.</summary>
    public int cmdBack()
    {
        // Only these two states have a step to undo; in any other the piece is left as it is.
        switch (TopPiece.Live())
        {
            case { State: pieces_state.readyBuild } builder:
                builder.clearBuildAbleList();
                builder.selected(this);
                break;
            case { State: pieces_state.selected }:
                tileUnSelected();
                break;
        }

        // Looked up again because the calls above may have changed the state; an empty tile
        // answers as free.
        return (int)(TopPiece.Live()?.State ?? pieces_state.free);
    }

    private static bool TryPreviewMove(PiecesLogic unit, BoardTileLogic target)
    {
        var canMove = unit.supportMoveTo(target);
        if (canMove)
        {
            unit.findAndShowAlonePath(target);
            unit.getAttackAbleListAtOtherTile(target, true);
        }

        return canMove;
    }

    private static bool TryConfirmMove(PiecesLogic unit, BoardTileLogic target)
    {
        // Tapping the previewed target a second time confirms it; another reachable tile falls
        // through to a new preview.
        var isChosen = unit.DecisionMoveTarget == target;
        if (isChosen)
        {
            unit.moveToTarget();
        }

        return isChosen;
    }

    private static bool TryAttack(PiecesLogic unit, BoardTileLogic target)
    {
        var canAttack = unit.attackAble(target, true);
        if (canAttack)
        {
            unit.excuteAttack(target, false);
        }

        return canAttack;
    }

    private bool TryMoveAndAttack(PiecesLogic unit, BoardTileLogic target)
    {
        var canAttack = unit.attackAble(target, false);
        if (canAttack)
        {
            // Registered before the move starts, so that an arrival within the call itself is not
            // missed.
            unit.addMoveEndCallback(AttackOnArrival);
            unit.moveToTarget();
        }

        return canAttack;

        // The move may have ended the battle, or have been cut short by a mine.
        void AttackOnArrival(PiecesLogic mover)
        {
            // Removed first, or the unit's next move would attack this same target again.
            mover.removeMoveEndCallback(AttackOnArrival);
            if (mBoardLogic.Outcome is null && !mover.IsAttack)
            {
                mover.excuteAttack(target, false);
            }
        }
    }

    private bool ChooseSite(PiecesLogic builder, BoardTileLogic site)
    {
        if (builder.isCanBuild(site))
        {
            builder.buildDuilding(site);
            mBoardLogic.reselectCurrentTile();
        }

        // False even for an unsuitable site, so a tap while building never moves the selection.
        return false;
    }
}
