/*
 * Plays one queued action of a scripted event and hands control back through next. Run gives next
 * as a completion callback to the actions that take time, such as a camera move or a cut-scene;
 * the other kinds go to RunAtOnce, and next follows straight away. A path through Run must lead to
 * next exactly once: without it the queue stands still with isPlaying set, and a second call would
 * start two actions together. Tile marks made here stay until RunNext clears them.
 */
using static Marchfield.Game.GameEvent.GameEventType;

namespace Marchfield.Game;

// What each kind of action does. One that cannot be played is logged and passed over, so that the battle goes on.
public sealed partial class GameEventManager
{
    /// <summary>
    /// Length of a reinforcement's slide from its start tile. The queue does not wait for it, so
    /// the next action can begin while the unit is still moving.
    /// </summary>
    private const float EntranceSeconds = 1;

    /// <summary>
    /// An action whose guard fails lands in the default branch: a camera move without a live tile
    /// is logged there, and a black edge already in the wanted state passes silently. Either way
    /// next still runs.
    /// </summary>
    private void Run(GameEventData action, Action next)
    {
        switch (action.m_eventType)
        {
            case GameEventType_MoveCamera when TileOf(action).Live() is { } tile:
                showTileTips(tile, action.mTileTipsPrefab, action.mTileTipsRange);
                MianCamera.mInstance!.CameraMove(tile.Node.Position, next);
                break;
            case GameEventType_Cinema:
                PlayCinema(action.m_cinemaIdx, next);
                break;
            case GameEventType_openBlackEdge when !Global.m_blackEdgeOpen:
                mBoardLogic.openBlackEdge(next);
                break;
            case GameEventType_closeBlackEdge when Global.m_blackEdgeOpen:
                mBoardLogic.closeBlackEdge(next);
                break;
            default:
                RunAtOnce(action, action.m_targetObject.Standing());
                next();
                break;
        }
    }

    private void RunAtOnce(GameEventData action, PiecesLogic? target)
    {
        switch (action.m_eventType)
        {
            case GameEventType_AddTroop or GameEventType_AddTroopWithAi:
                AddTroop(action);
                break;
            case GameEventType_ChangeEnemyTroop:
                target.Live()?.DefectTo(action.m_CountryIdx);
                break;
            case GameEventType_ChangeShiqi:
                ChangeMorale(action, target);
                break;
            case GameEventType_Animation:
                PlayAnimation(action);
                break;
            case GameEventType_ChangeAi:
                ChangeOrders(action, target);
                break;
            case GameEventType_openFog when TileOf(action).Live() is { } centre:
                LiftFog(action, centre);
                break;
            // Run passes these on only when the edge is already as wanted. Without this case they
            // would be logged as unplayable.
            case GameEventType_openBlackEdge or GameEventType_closeBlackEdge:
                break;
            default:
                Log.Error($"The event action {action.m_eventType} cannot be played on tile {action.mTargetTileId}.");
                break;
        }
    }

    private BoardTileLogic? TileOf(GameEventData action) => mBoardLogic.getTileDataByIdx(action.mTargetTileId);

    /// <summary>
    /// Colours other than green and red draw nothing. A negative range marks no tile, and 0 marks
    /// btl alone.
    /// </summary>
    private void showTileTips(BoardTileLogic btl, GameEvent.TargetTileColorType type, int range)
    {
        if (type is GameEvent.TargetTileColorType.type_green or GameEvent.TargetTileColorType.type_red)
        {
            var template = type == GameEvent.TargetTileColorType.type_green ? "Prefabs/targetMark_g" : "Prefabs/targetMark_r";
            mTileTipObject.Show(btl, template, range);
        }
    }

    private void PlayCinema(int cinemaId, Action next)
    {
        if (!GameConfigData.mCiname.ContainsKey(cinemaId))
        {
            Log.Error($"ge.m_cinemaIdx={cinemaId}");
            // An unknown cut-scene must still pass control on, or the rest of the queue would not
            // play.
            next();
            return;
        }

        if (!Global.m_blackEdgeOpen)
        {
            // The null callback lets the cut-scene start without waiting for the edge. The edge
            // then stays open until a closing action, or until RunNext finds the queue empty.
            mBoardLogic.openBlackEdge(null);
        }

        CutScene.Play(cinemaId, next);
    }

    private void ChangeMorale(GameEventData action, PiecesLogic? target)
    {
        switch (action.m_ShiQiInfluence)
        {
            case GameEventData.ShiqiType.ShiqiType_MyAll:
                // Reaches the player's own country only, not its allies; the enemy case compares
                // camps and so covers each hostile country.
                mBoardLogic.addCountryAllPieceMorale(mBoardLogic.m_CurrentPlayerCountry, action.m_ShiqiChange);
                break;
            case GameEventData.ShiqiType.ShiqiType_EnemyAll:
                var ours = mBoardLogic.getPlayerCamp();
                foreach (var enemy in mBoardLogic.mCountries.Where(id => mBoardLogic.getCampSideByCountryId(id) != ours))
                {
                    mBoardLogic.addCountryAllPieceMorale(enemy, action.m_ShiqiChange);
                }

                break;
            case GameEventData.ShiqiType.ShiqiType_One when target != null:
                // A unit with a move distance below 1 keeps its morale, but its tile is still
                // marked.
                if (target.getMoveDistance() >= 1)
                {
                    target.addShiqi(action.m_ShiqiChange, isFromAttack: false, needCal: true);
                }

                showTileTips(target.Tile, action.mTileTipsPrefab, action.mTileTipsRange);
                break;
        }
    }

    private void PlayAnimation(GameEventData action)
    {
        if (TileOf(action).Live() is not { } tile)
        {
            return;
        }

        // LoadData leaves the name null when no such template exists.
        if (action.m_AnimationObject is null)
        {
            Log.Error("ge.m_AnimationObject=null");
            return;
        }

        var animation = Template.Create(GameEventData.AnimationFolder + action.m_AnimationObject, mBoardLogic.Node);
        animation.Position = tile.Node.Position;
        if (animation.TryGet<Puppet>().Live() is { } puppet)
        {
            // The queue does not wait for the animation, which hangs under the board and has to
            // remove itself when it ends.
            puppet.Completed += _ => animation.Destroy();
        }
        else
        {
            Log.Error($"{action.m_AnimationObject} is no animation.");
            animation.Destroy();
        }
    }

    private static void ChangeOrders(GameEventData action, PiecesLogic? target)
    {
        if (target == null)
        {
            return;
        }

        target.AIName = action.m_content;
        // Only a graph that marches gets a destination; for others the target tile is ignored.
        if (AIDatas.Instance.getAIData(action.m_content)?.Marches == true)
        {
            target.setMoveToTargetAIDestination(action.mTargetTileId);
        }
    }

    private void LiftFog(GameEventData action, BoardTileLogic centre)
    {
        // The radius is at least 1: the default of -1 and a 0 both become 1, while 3 stays 3.
        var tiles = mBoardLogic.Disc(centre, Math.Max(action.m_intValue, 1));
        tiles.ForEach(tile => tile.closeMiWu());
        showTileTips(centre, action.mTileTipsPrefab, action.mTileTipsRange);
        // Uses the same pause that handleNextEvent waits for, so these tiles are refreshed at
        // about the time the next action starts.
        mBoardLogic.Delay(action.m_waitTime, () => tiles.ForEach(tile => tile.reflushMiWu()));
    }

    private void AddTroop(GameEventData action)
    {
        if (!GameConfigData.mPiecesConfig.TryGetValue(action.m_piecesIdx, out var config))
        {
            Log.Error($"An event sends the unknown unit type {action.m_piecesIdx}.");
            return;
        }

        var wanted = TileOf(action);
        // Tries the wanted tile, then its neighbours clockwise, and takes the first that
        // canTileBulid accepts. If the wanted tile is refused and the first neighbour accepted,
        // the unit stands on that neighbour; if all are refused, no unit comes and nothing is
        // logged.
        if (wanted == null || wanted.ClockwiseNeighbours.Prepend(wanted).FirstOrDefault(each => mBoardLogic.canTileBulid(each, config)).Live() is not { } tile)
        {
            return;
        }

        var unit = mBoardLogic.BuildPieces(action.m_piecesIdx, action.m_CountryIdx, tile.mObjTile, false);
        unit.Rank = action.m_piecesLv;
        unit.IsPlayerAi = action.m_eventType == GameEventType_AddTroopWithAi;
        // An id that the table lacks leaves the unit without a general, and the level is then
        // ignored.
        if (GameConfigData.mGeneralDatas.TryGetValue(action.m_GeneralIdx, out var general))
        {
            unit.addGeneral(action.m_GeneralIdx);
            unit.SetGeneralLevel(action.m_GeneralLevel);
            unit.showGeneralHead(general);
        }

        if (action.m_aiName.Length > 0)
        {
            unit.AIName = action.m_aiName;
        }

        // Without a start tile the unit only fades in. The marks below go round the tile really
        // used, which may be a neighbour of the wanted one.
        unit.MakeEntrance(mBoardLogic.getTileDataByIdx(action.mStartShowTileId), EntranceSeconds);
        showTileTips(tile, action.mTileTipsPrefab, action.mTileTipsRange);
    }
}
