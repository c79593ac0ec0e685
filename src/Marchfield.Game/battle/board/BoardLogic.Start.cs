/*
 * Takes a battle from the board's activation to its first turn, and clears it away at the end.
 * OnWake builds the board, loads the battle and hooks up the managers; SetStage then starts the
 * opening animation and fills the effect pools. Play waits for two events that may come in either
 * order: the end of the animation, and the fog set up by OnUpdate once pieces are registered. Both
 * call StartWhenReady, and the later one gets through to gameStart. When the state becomes exited,
 * OnUpdate destroys the board and loads the menus.
 */
using static Marchfield.Game.ConstantData;

namespace Marchfield.Game;

// From the map object's activation to the first turn, and the clearing away afterwards.
public sealed partial class BoardLogic
{
    private const string OpeningAnimation = "animation3";
    private const float SelectionPulseSeconds = 0.5f;
    private const float SelectionPulseScale = 0.9f;

    /// <summary>The missions in which snow falls, as camp × 100 + level.</summary>
    private static readonly int[] SnowyLevels = [6, 9, 100, 104];

    private static readonly (string Name, int Size)[] Pools =
    [
        (m_qiganFlag, 5), (m_attackFlag, 10), (m_moveFlag, 10), (m_loadFlag, 6), (m_debuskFlag, 6), (m_bujiFlag, 6), (m_addHpFalh, 10),
        (m_shiqiEft, 10), (m_shiqiCrashEft, 5), (m_shiqiHighEft, 5), (m_PaoExplosion, 2), (m_DaoEft, 2), (m_flyFlag, 10),
        (m_removeFlag, 6), (m_buildFlag, 6), (m_planeRouteFlag, 1), (m_AloneMoveFlag, 10), (m_sansheFlag, 10), (m_minewaring, 1),
        (sangshe_atkeft, 1), ("sangshe_fire_eft", 1), (m_CityHurtEft, 1), (m_CityDestroyEft, 1), (m_baojiaEft, 5), (m_xietongEft, 2),
        (m_ShipHurtEft, 2), (rank_upEft, 2), (rank_upSkeleton, 3),
    ];

    /// <summary>
    /// Being set marks the opening as already played, and being inactive marks it as finished. The
    /// node is therefore hidden at the end, not destroyed: StartWhenReady needs it live.
    /// </summary>
    private Node? m_kaichang;

    /// <summary>Plays the opening animation, once, and starts the weather.</summary>
    public void playKaichangAnim()
    {
        if (m_kaichang != null)
        {
            return;
        }

        var opening = m_kaichang = AttachToCamera("kaichang", new Vector3(0, -2.63f, 1));
        var puppet = opening.Get<Puppet>();
        puppet.Completed += _ =>
        {
            // Must come before StartWhenReady, which refuses to start while the node is active.
            opening.Active = false;
            StartWhenReady();
        };
        puppet.Play(OpeningAnimation);

        // Camp 1, level 4 gives 104, which is in the list; camp 1, level 5 gives 105, which is
        // not.
        var isSnowing = SnowyLevels.Contains(((int)Global.m_curSelectCamp * 100) + Global.CurfightLevel);
        AttachToCamera(isSnowing ? "xiaxue" : "luoye", isSnowing ? new Vector3(0, 0, 10) : new Vector3(-4, -6, 10));
    }

    public void gameStart()
    {
        // Without an opening scene, or in a battle loaded from a save, the first turn begins at
        // once. Otherwise it is left to the cut scene's callback, and the steps below do not wait
        // for it.
        if (m_startGameCinemaIdx < 0 || Global.mIsLoadLevelRecord)
        {
            setCountryTurn(m_CurrentPlayerCountry);
        }
        else
        {
            openBlackEdge(null);
            CutScene.Play(m_startGameCinemaIdx, () => setCountryTurn(m_CurrentPlayerCountry));
        }

        EnterRunningState();
        // If the first turn has started an event, this only records the wish and the gate opens
        // when the event completes. If the battle is already decided, the gate stays closed.
        setTouchFuntion(true);
        TeachManager.init(this, mGameUI);
        if (IsMission)
        {
            AudioManager.playMusic(AudioManager.m_defaultPlayer, Global.CurrentLevel.mMusic, loop: true);
        }
    }

    protected override void OnWake()
    {
        Node.Add(new FirstFrame(SetStage));
        createBoard();
        PieceManager.init(this);
        setGameState(gameState.gameState_init);
        if (GameConfigData.mPiecesConfig.Count == 0)
        {
            GameLoader.initData();
        }

        mMiniMapObj = Template.Create("Prefabs/miniMapItemGroup");
        mMiniMapObj.Name = "miniMapItemGroup";
        // The minimap outlives the scene from here on, so OnDestroy has to destroy it separately.
        mMiniMapObj.KeepAcrossScenes();
        CreateFog();
        GeneralManager.init(this);
        LoadBattle();
        CreateSeaSwell();
        GameEventManager.init(this);
        GameEventManager.addStartHandleListener(onGameEventStart);
        GameEventManager.addHandleCompleteListener(onGameEventComplete);
        ScienceManager.init(this);
        if (Global.m_leaderIdx >= 0 && !Global.mIsLoadLevelRecord)
        {
            GeneralManager.setCommanderGeneral(Global.m_leaderIdx);
            needSavePlayerData = true;
        }
    }

    protected override void OnUpdate()
    {
        // Returns straight after leaving, so that no fog or pointer work runs on a board that has
        // just been destroyed.
        if (mCurrentState == gameState.gameState_exited)
        {
            LeaveForTheMenus();
            return;
        }

        // Runs once, in the first update that finds pieces registered. The state has to be
        // gameState_initFog before StartWhenReady is called, as that is the state it tests for.
        if (!m_updateMiWuInit && Registry.getPiecesCount() > 0)
        {
            setGameState(gameState.gameState_initFog);
            FirstUpdateMiWuAndMine();
            m_updateMiWuInit = true;
            StartWhenReady();
        }

        HandlePointer();
    }

    protected override void OnDestroy()
    {
        PiecesLogic.clearBuildList();
        GameobjectPool.getIntance().clearCall();
        mMiniMapObj.Live()?.Destroy();
        m_turnDieObjList.ForEach(marker => marker.Destroy());
        Global.m_curUsedGeneralIngame.Clear();
        GameEventManager.clear();
        GeneralManager.clear();
        ScienceManager.clear();
        TeachManager.exitGame();
    }

    private static Node AttachToCamera(string effect, Vector3 offset)
    {
        var node = Template.Create("Prefabs/sceneEffect/" + effect, Camera.Main.Node);
        node.LocalPosition = offset;
        node.Active = true;
        return node;
    }

    private void SetStage()
    {
        playKaichangAnim();
        mSelectedFlag.TweenScale(SelectionPulseScale, SelectionPulseSeconds).Ease(Ease.Linear).Loop(yoyo: true);
        foreach (var (name, size) in Pools)
        {
            GameobjectPool.getIntance().addPools(name, size);
        }

        // The bounds are read from the tile objects, so this relies on OnWake having built the
        // board.
        var bounds = ViewBounds;
        MianCamera.mInstance.setCameraEdge(bounds.Min.X, bounds.Max.X, bounds.Min.Y, bounds.Max.Y);
    }

    private void StartWhenReady()
    {
        if (mCurrentState == gameState.gameState_initFog && m_kaichang.Live() is { Active: false })
        {
            gameStart();
        }
    }

    // The first turn may already have ended the battle or started an event.
    private void EnterRunningState()
    {
        // The event keeps its state. onGameEventComplete goes back to mPreState, so setting that
        // makes the battle run once the event is over.
        if (mCurrentState == gameState.gameState_handleEvent)
        {
            mPreState = gameState.gameState_runing;
        }
        else if (!IsOver)
        {
            setGameState(gameState.gameState_runing);
        }
    }

    private void LeaveForTheMenus()
    {
        PieceManager.Destory();
        Node.Destroy();
        Scenes.Load("UIScene");
    }

    /// <summary>Runs before the pieces' first runs, which need the pools. The board's own would come after them.</summary>
    private sealed class FirstFrame(Action run) : Component
    {
        protected override void OnFirstRun() => run();
    }
}
