/*
 * Carries out what follows a unit's move or attack, for the player and the computer alike.
 * onPiecesStartMove remembers the starting tile, and onPiecesMoved then handles ambush, fog,
 * capture, morale and the win check in that order. onAttackEvent goes by whose turn it is, not by
 * who attacked: FollowComputerAttack strikes again or passes control on, and FollowPlayerAttack
 * gives control back to the player.
 */
using static qel.Common.gameEventTrigger_type;

namespace Marchfield.Game;

// What the board does when a unit moves or attacks.
public sealed partial class BoardLogic
{
    private const string GoodNewsSound = "morale_up";
    private const string BadNewsSound = "morale_down";

    /// <summary>A blow that does no damage leaves the attack unspent, which the computer would otherwise repeat for ever.</summary>
    private const int MostComputerAttacks = 8;

    /// <summary>
    /// Set before the unit leaves, so that updateMiWu can be given the tile that a player's unit
    /// came from.
    /// </summary>
    private BoardTileLogic? mStartMoveTile;

    public void onPiecesStartMove(PiecesLogic unit)
    {
        SetTouchInPlayerTurn(false);
        mStartMoveTile = unit.CurBoardTileLogic;
    }

    public void onPiecesMoved(PiecesLogic unit)
    {
        var tile = unit.Tile;
        var isPlayerActing = !isAiContral();
        if (isPlayerActing)
        {
            setTouchFuntion(true);
            // Must come before updateMiWu, because only enemies that are still in fog are lined up
            // to fire.
            cheackZaoYuZhan(tile);
        }

        updateMiWu(tile, IsPlayerCamp(unit) ? mStartMoveTile : null);
        CaptureBuildingOn(tile, unit);
        if (getTopZaoyuzhanAttacker().Live() is { } ambusher)
        {
            // The ambush runs as a task with waits, so the steps below do not wait for its shots.
            unit.clearAllMoveEndCallback();
            StartTask(excuteZaoYuZhanAtk(ambusher, tile, true));
        }

        calcuCrossMorale(tile, true);
        if (isPlayerActing)
        {
            disCrossAndAssistPath();
            setCurSelectTile(tile);
        }

        // An ambushed unit is caught either way: the queue is filled until the task starts, and
        // the first shot sets IsAttack through PinDown, even if it empties the queue.
        if (IsPlayerCamp(unit) && (unit.IsAttack || InZaoyuzhan || !ShowsActionMarker(unit)))
        {
            removeFromUnUsedPieces(unit);
        }

        checkWin();
        GameEventManager.triggerEvent(gameEventTrigger_type_StandHere, 0, unit, tile);
        if (mRuinsList.Find(ruin => ruin.m_tileId == tile.Id) is { } entered)
        {
            ClearRuin(entered);
        }

        TeachManager.onPiecesMoved(unit);
    }

    public void onPiecesStartFight(PiecesLogic attacker, PiecesLogic hurter) => SetTouchInPlayerTurn(false);

    /// <summary>An exchange of blows has ended.</summary>
    public void onAttackEvent(PiecesLogic attacker, PiecesLogic hurter)
    {
        if (isAiContral())
        {
            FollowComputerAttack(attacker, hurter);
        }
        else
        {
            FollowPlayerAttack(attacker);
        }

        TeachManager.onAttackEvent(attacker, hurter);
    }

    private void SetTouchInPlayerTurn(bool enable)
    {
        if (!isAiContral())
        {
            setTouchFuntion(enable);
        }
    }

    private void PlayBadNews()
    {
        if (!Computer.SkipAIEft)
        {
            AudioManager.playAudio(BadNewsSound);
        }
    }

    private void CaptureBuildingOn(BoardTileLogic tile, PiecesLogic mover)
    {
        // The top piece captures, while the mover only decides which event and sound follow.
        // Ownership is compared by country, so this check alone does not spare an ally's building.
        if (tile.LowerPiece.Live() is not { IsDying: false } building || tile.TopPiece.Live() is not { } captor
            || !building.canOccupied() || !captor.occupyAble() || building.CountryIdx == CurRoundCountry)
        {
            return;
        }

        building.occupied(captor);
        if (IsPlayerCamp(mover))
        {
            GameEventManager.triggerEvent(gameEventTrigger_type_Occop, 0, captor, tile);
            AudioManager.playAudio(GoodNewsSound);
        }
        else
        {
            GameEventManager.triggerEvent(gameEventTrigger_type_Occoped, 0, captor, tile);
            PlayBadNews();
        }
    }

    private void FollowComputerAttack(PiecesLogic attacker, PiecesLogic hurter)
    {
        // With AttackNum at 7 one more blow is allowed, at 8 none.
        var mayStrikeAgain = Outcome is null && IsAlive(attacker) && !attacker.IsAttack && attacker.AttackNum < MostComputerAttacks;
        if (mayStrikeAgain && attacker.getSurroundMinHpAttackPiece().Live() is { } next)
        {
            // Counted before the blow, whose end leads back here through onAttackEvent.
            attacker.AttackNum++;
            attacker.excuteAttack(next.Tile, false);
        }
        else
        {
            // Without a further blow, this call is what keeps the computer's turn going.
            Computer.toNextAi();
        }

        if (IsPlayerCamp(hurter))
        {
            PlayBadNews();
        }
    }

    private void FollowPlayerAttack(PiecesLogic attacker)
    {
        if (mCurSelectedTile != null)
        {
            mGameUI.showCmd(getPiecesCmdList(mCurSelectedTile));
        }

        // During an ambush touch stays off between shots; excuteZaoYuZhanAtk turns it on after the
        // last.
        if (!isAmbushPlaying)
        {
            setTouchFuntion(true);
        }

        if (attacker.IsAttack || !IsAlive(attacker))
        {
            removeFromUnUsedPieces(attacker);
        }
        else
        {
            // The unit can still attack, so its tile is selected again.
            attacker.AttackNum++;
            mCurSelectedTile.Live()?.tileSelected();
        }
    }
}
