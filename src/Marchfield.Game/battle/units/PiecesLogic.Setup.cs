/*
 * Brings a unit from its creation to a playable state. OnWake makes sure the configuration is
 * loaded and finds the display parts; OnFirstRun does the rest once the creator has filled in the
 * state. There, a troop placeholder swaps itself for the real unit and stops, while other pieces
 * take their values, then their tile, display, counters and skills, and end in the free state.
 * Units from a battle save take the same path but skip the steps that would overwrite or recount
 * what the save holds.
 */
namespace Marchfield.Game;

// Preparing a unit: at its creation, and on its first frame, when its creator has filled in its state.
public sealed partial class PiecesLogic
{
    private const int AttackEffectPoolSize = 3;

    /// <summary>How far behind the units the pieces lie that they stand on.</summary>
    private const float GroundDepth = 0.1f;

    /// <summary>The unit comes from a battle save, so its set-up keeps the saved values.</summary>
    public bool m_isFromserialized;

    /// <summary>Sends the piece to the depth of those that units stand on.</summary>
    internal void SinkToGround() => SetDepth(Node, m_piecePosZ + GroundDepth);

    protected override void OnWake()
    {
        // The configuration is loaded by whichever unit wakes first while it is still empty; later
        // units find it filled.
        if (GameConfigData.mPiecesConfig.Count == 0)
        {
            GameLoader.initData();
        }

        FindDisplayParts();
    }

    protected override void OnFirstRun()
    {
        // An id that the creator or a save has set is kept; zero or less means none was given.
        if (m_guid <= 0)
        {
            m_guid = NextId();
        }

        // Leaves before the counters and the skill engine are touched, because ReplacePlaceholder
        // destroys this node and the unit it deploys is the one to be counted.
        if (getPieceType() == pieces_type.pieces_troop)
        {
            ReplacePlaceholder();
            return;
        }

        GameobjectPool.getIntance().addPools(ConfigData.mAtkEffect, AttackEffectPoolSize);
        if (!m_isFromserialized)
        {
            TakeStartingValues();
        }

        SnapshotTroop();
        TakePlaceOnTile();
        SetUpDisplay();
        JoinUnitCounters();
        if ((TroopId >= 0 || Exp > 0) && !IsBattleMode)
        {
            addExp(0, isInit: true);
        }

        JoinSkillEngine();
        ResumeSavedBattle();
        HideIfMadeInFog();
        ResumeConstruction();
        FinishSetUp();
    }

    private void TakeStartingValues()
    {
        var (type, data) = (ConfigData, mPiecesData);
        data.m_shiqi = ConstantData.MORALE_INIT;
        if (type.mHp != 0)
        {
            // The science bonus is worked out from the type's base health and added to it, and the
            // unit starts with full health. A type with zero health keeps the values its creator
            // gave.
            data.m_curHp = data.m_allHp = type.mHp + ScienceManager.checkBaseScience(this, attribute_type.attribute_type_hp, type.mHp);
        }

        if (type.m_oilCap != 0)
        {
            data.m_curOil = data.m_allOil = type.m_oilCap;
        }

        if (type.m_bulletCap != 0)
        {
            data.m_curBullet = data.m_allBullet = type.m_bulletCap;
        }

        if (getTroopData() is { } troop)
        {
            // The maximum grows first because the current health is a share of it: 200 with a
            // bonus of 10 becomes 220, and a share of 0.5 then leaves 110.
            data.m_allHp += data.m_allHp * troop.getHpBufferValue() / 100;
            data.m_curHp = data.m_allHp * troop.getHpPercent();
            data.m_exp = troop.getExp();
        }
        else
        {
            // Without a troop record the rank decides the experience, so it is capped first.
            Rank = Math.Min(Rank, MaxRank);
            data.m_exp = expByJunJieLevel(Rank);
        }
    }

    private void TakePlaceOnTile()
    {
        // Either the tile or its id is enough to start from. With neither, or with two that
        // disagree, the error is logged and the set-up goes on.
        if (mBoardTileLogic == null && getTileId() < 0)
        {
            Log.Error("无法取得BoardTileLogic信息->当前单位:" + Node.Name);
        }
        else if (mBoardTileLogic == null)
        {
            CurBoardTileLogic = Board.getTileDataByIdx(getTileId());
        }
        else if (mBoardTileLogic.mTile.mIdx != getTileId())
        {
            Log.Error("BoardTileLogic id 与 PiecesData.TileId不符合");
        }

        if (m_skeletonAnimation != null && mBoardTileLogic != null)
        {
            // Only the place on the plane changes here; the depth is set by SetDepth below.
            Node.Position = StandingPoint(Tile, Node.Position.Z);
            SortInRowOf(Tile);
        }

        SetDepth(Node, LiesUnderUnits ? m_piecePosZ + GroundDepth : m_piecePosZ);
    }

    private void JoinUnitCounters()
    {
        if (!IsMobileFighter)
        {
            return;
        }

        // A battle save holds the other two counters, but not this one.
        if (IsOfPlayerCamp && IsPlayerAi)
        {
            Board.CurPlayerAiNum++;
        }
        else if (IsOfPlayerCamp && !m_isFromserialized)
        {
            // A loaded unit is already part of the saved number, so adding it here would count it
            // twice.
            Board.CurPlayerUnitNum++;
        }
        else if (!m_isFromserialized)
        {
            Board.CurEnemyNum++;
        }
    }

    private void JoinSkillEngine()
    {
        // The general has to be in place before onPiecesStart announces the unit; a negative index
        // means that it has none.
        if (GeneralIdx >= 0)
        {
            setGeneral(GeneralIdx);
        }

        GeneralManager.onPiecesStart(this);
    }

    private void ResumeSavedBattle()
    {
        if (!Global.mIsLoadLevelRecord)
        {
            return;
        }

        if (IsOfPlayerCountry && typeOf(pieces_type.pieces_type_productBuilding))
        {
            PanCameraHere();
        }

        // Supplies from a save may be low already, so the warnings are brought up to date here
        // without waiting for the next move or shot.
        updateOil();
        updateBullet();
    }

    private void HideIfMadeInFog()
    {
        // Applies only once the battle is running, and never to the player's camp. A tile with a
        // MiWuCount below 1 hides the unit that appears on it.
        if (Board.CurrentGameState == gameState.gameState_runing && mBoardTileLogic.Live() is { MiWuCount: < 1 } && IsMobile && !IsOfPlayerCamp)
        {
            hide();
        }
    }

    private void FinishSetUp()
    {
        addShiqi(0);
        updateHpBarFlipX();
        updateBarColor();
        EnterState(pieces_state.free);
        StartTask(initFlag());
        updateHpPecent();
        StartTask(delaySkeletonAnim());
    }

    private void PanCameraHere()
    {
        // A request during a running pan is dropped, so several units asking at once do not pull
        // the camera back and forth.
        if (MianCamera.mInstance != null && !MianCamera.mInstance.Node.IsTweening)
        {
            MianCamera.mInstance.CameraMove(Node);
        }
    }
}
