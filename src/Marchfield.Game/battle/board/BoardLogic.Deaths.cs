/*
 * Settles a piece's death in one pass that starts at PiecesDie. The fallen piece's camp picks the
 * counters, fog and event to update; then honour, the killer's reward, removal from the Registry,
 * flanking morale and the win test follow in that order. The counters and kill tables touched here
 * are fields shared with the rest of the board logic. A null attacker is a death without a killer,
 * and a null tile skips the steps that need ground.
 */
using static qel.Common.gameEventTrigger_type;
using static qel.Common.pieces_type;

namespace Marchfield.Game;

// What a death does to the counters, the killer and the ground.
public sealed partial class BoardLogic
{
    private const float LossMarkDepth = -3.2f;
    private const float ExperiencePerRankAbove = 0.05f;

    public void PiecesDie(PiecesLogic plDie, PiecesLogic? plAttacker, float dieAnimaTime)
    {
        var tile = plDie.CurBoardTileLogic;
        if (IsPlayerCamp(plDie))
        {
            CountOwnDeath(plDie, tile, dieAnimaTime);
        }
        else
        {
            CountEnemyDeath(plDie);
        }

        // Narrower than the camp test above: an ally of another country is counted as an own death
        // but leaves no loss mark.
        if (plDie.CountryIdx == m_CurrentPlayerCountry)
        {
            removeFromUnUsedPieces(plDie);
            MarkLoss(tile);
        }

        // A death without a killer earns honour and a kill just as one by a non-AI killer does.
        if (plAttacker == null || !plAttacker.IsAi())
        {
            addHonor(plDie.ConfigData.mHonorByDie);
            mCurKillNum++;
        }

        if (plAttacker != null)
        {
            RewardKiller(plAttacker, plDie, tile);
        }

        Registry.removePiece(plDie, dieAnimaTime);
        if (tile != null)
        {
            calcuCrossMorale(tile, false);
        }

        // Must follow the removal, because the verdict depends on which pieces the Registry still
        // holds.
        checkWin();
    }

    /// <summary>
    /// Bare ground takes ruins. Map terrain takes them unless it is one of the five listed types,
    /// and another lower piece only if it cannot be occupied.
    /// </summary>
    private static bool LeavesRuins(BoardTileLogic tile) => tile.LowerPiece.Live() is not { } ground || (ground.isMapData()
        ? ground.getPieceType() is not (pieces_heliu or pieces_haiyang or pieces_type_shandi or piece_qiaoliang or piece_ice)
        : !ground.canOccupied());

    private void CountOwnDeath(PiecesLogic fallen, BoardTileLogic? tile, float dieAnimaTime)
    {
        if (tile != null)
        {
            // A unit that falls to enemies in the fog would otherwise vanish into the cloud that its death brings back.
            SightOf(fallen, tile).ForEach(seen => seen.KeepClearFor(dieAnimaTime));
            WithdrawSight(fallen, tile);
        }

        // The loss list takes immobile pieces too, unlike the unit counters below.
        if (!fallen.IsPlayerAi)
        {
            mLostPiecesNum.Add(fallen.PiecesIdx);
            mAllLost++;
        }

        // Forts and towns never joined the unit counters.
        if (fallen.IsMobileFighter && fallen.IsPlayerAi)
        {
            m_curPlayerAiNum--;
        }
        else if (fallen.IsMobileFighter)
        {
            CurPlayerUnitNum--;
        }

        GameEventManager.triggerEvent(gameEventTrigger_type_MyDie, 0, fallen);
        PlayBadNews();
    }

    private void CountEnemyDeath(PiecesLogic fallen)
    {
        if (fallen.IsMobileFighter)
        {
            CurEnemyNum--;
        }

        AudioManager.playAudio(GoodNewsSound);
        GameEventManager.triggerEvent(gameEventTrigger_type_EnemyDie, 0, fallen);
    }

    private void MarkLoss(BoardTileLogic? tile)
    {
        if (tile != null)
        {
            var mark = Template.Create("Prefabs/minimapDieItem");
            mark.Position = tile.PositionAt(LossMarkDepth);
            mark.Get<SpriteView>().Color = Color.White.WithAlpha(0);
            m_turnDieObjList.Add(mark);
        }
    }

    private void RewardKiller(PiecesLogic killer, PiecesLogic fallen, BoardTileLogic? tile)
    {
        if (IsMission)
        {
            // A killer of equal or higher rank gets the plain experience, since the difference
            // stops at 0. With a fallen rank of 5, a killer rank of 3 and 15 experience to drop,
            // 1.1 * 15 = 16.5 is rounded up to 17.
            var ranksAbove = Math.Max(fallen.Rank - killer.Rank, 0);
            killer.addExp((int)MathF.Ceiling(((ranksAbove * ExperiencePerRankAbove) + 1) * fallen.ConfigData.m_dropExp), false);
        }

        killer.setTroopKilledNumm((CountryType)fallen.CountryIdx);
        addCountryAllPieceMorale(killer.CountryIdx, ConstantData.KILL_MORALE_UP);
        if (killer.isPao() && tile != null && LeavesRuins(tile))
        {
            tile.createRuins();
        }

        killer.IsAttack = !killer.canAttackAgain();
        if (!killer.IsAi())
        {
            // Makes sure the killer's type has a tally before it is indexed; an existing tally is
            // kept.
            m_KillNumTask.TryAdd(killer.getPieceType(), []);
            CountOne(m_KillNumTask[killer.getPieceType()], fallen.getPieceType());
        }
    }
}
