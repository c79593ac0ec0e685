using System.Globalization;

namespace Marchfield.Game;

/// <summary>The interface of a battle. It belongs to the battle scene and never stands on the view stack.</summary>
public sealed partial class GameUI : BaseUI, IBattleScreen
{
    public BoardLogic mBoardLogic = null!;

    /// <summary>Everything but the cinematic bars, the touch gate and the skip button. The first banner shows it.</summary>
    public Node mViewRoot = null!;

    public Node mMinimapPanel = null!;
    public Node mBuildPanel = null!;

    /// <summary>A spare message panel, for a scene that has one.</summary>
    public Node? mMsgPanel;

    private static bool IsMission => Global.mCurGameMode != GameMode.Battle;

    private static bool IsTeaching => TeachManager.getCurrentStep() != teach_step.teach_none;

    private PiecesLogic? SelectedUnit => mBoardLogic.CurSelectedTile.Live()?.TopPiece;

    public static new GameUI? showView(int viewid) => UIManager.loadView(viewid, null) as GameUI;

    public static new GameUI? showDialog(int viewid) => UIManager.LoadDialg(viewid) as GameUI;

    public override void initView(uiParam? param)
    {
        foreach (var button in mBottom.Children.Select(child => child.Get<Button>()))
        {
            mBottomBtns.Add(button);
            button.OnClick.Add(() => keyCmd(button.Node));
        }

        m_missionBtn.Node.Active = IsMission;
        updateMissionPanel(true);
        BindPausePanel();
        flushCommander();
        flushCommanderSkillState();
        GeneralManager.addCommanderSkillStateListener(onCommandSkillStateChanged);
        mViewRoot.Active = false;
    }

    public void initMiniMap()
    {
        mMinimapPanel.Active = IsMission;
        if (IsMission)
        {
            mMinimapPanel.Get<MinimapComponent>().init();
        }
    }

    public void showMessage(string str) =>
        ShowToast(m_Canvas.Node, str, Color.White, "texture/img_toastbg", 20, heightWithText: false, showInTop: false);

    /// <summary>Shows or hides the frame that marks the main camera's view on the minimap.</summary>
    public void cameraSelectShowHide(bool show) => Camera.Main.Node.Child("select").Active = show;

    public void showProductView()
    {
        AudioManager.playAudio("Click_normal");
        if (mBoardLogic.getCurrentTileProductList() is not { Count: > 0 } offer)
        {
            Log.Error("生产列表为空");
            return;
        }

        var sorted = offer.SortedBy(new CComparer());
        offer.Clear();
        offer.AddRange(sorted);

        var panel = mBuildPanel.Get<BuildView>();
        panel.setEnableIdxs(offer);
        panel.MBoardLogic = mBoardLogic;
        var entry = mBuildPanel.DropIn();
        if (mTeachPanel.Live() is { } guide)
        {
            entry.OnComplete(() => panel.showTeach(guide, m_Canvas.Node));
        }
    }

    public void keyShowMgsPanel()
    {
        mBottom.Active = false;
        mMsgPanel.Live()?.DropIn();
        AudioManager.playAudio("Click_normal");
        AudioManager.playAudio("ui_msg");
    }

    public void disContralPanel() => AudioManager.playAudio("Click_negative");

    public void keySkipAI() => AudioManager.playAudio("Click_normal");

    public void selectedTile(BoardTile mTile) => AudioManager.playAudio("Click_normal");

    /// <summary>A number as the panels print it: up to seven digits, without trailing zeros.</summary>
    internal static string Digits(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    protected override void OnFirstRun()
    {
        // The last battle may have been left with its bars open.
        Global.m_blackEdgeOpen = false;
        base.OnFirstRun();
        mBoardLogic = Node.FindActive<BoardLogic>().Live() ?? throw new InvalidOperationException("The battle scene has no board.");
        mBoardLogic.MGameUI = this;
        LookAtOwnArmy();
        initMiniMap();
        updateMainTaskMsg();
        mBoardLogic.flushMaterial();
        flushMapIcon(OpenGround);
        m_Canvas.SortingLayer = SortingLayer.Effect;
        (m_battleLvPos, m_hpPos) = (RankBadge.LocalPosition.XY(), ExperienceBar.LocalPosition.XY());
        Global.m_canShowGift = true;
    }

    protected override void OnDestroy()
    {
        GeneralManager.removeCommanderSkillStateListener(onCommandSkillStateChanged);
        EndMusicDip();
        base.OnDestroy();
    }

    // On the unit nearest to the army's middle, since the middle of a divided army may lie in the fog.
    private void LookAtOwnArmy()
    {
        var places = PieceManager.Current.getPiecesByCountry(mBoardLogic.m_CurrentPlayerCountry).ConvertAll(piece => piece.Node.Position);
        if (places.Count > 0)
        {
            var middle = places.Aggregate(Vector3.Add) / places.Count;
            var camera = Camera.Main.Node;
            camera.Position = places.MinBy(place => Vector3.Distance(place, middle)) with { Z = camera.Position.Z };
        }
    }
}
