using Marchfield.Content.Missions;

namespace Marchfield.Dev.Battles;

/// <summary>
/// A battle written in the mission format, on the headless host with the real tables and rules but a <see cref="StandInScreen"/>.
/// It is played through taps. Tiles are given as (column, row), as in a mission file.
/// </summary>
public sealed class HeadlessBattle : IDisposable
{
    private const float Patience = 300;

    private readonly string missionText;
    private readonly HeadlessOptions options;

    /// <summary>Starts the battle and runs until the player may act.</summary>
    /// <param name="mission">The mission's text; it stands in for the first French mission, on easy.</param>
    /// <param name="prepare">Runs when the tables and the profile are loaded, to choose a commander, troops or research.</param>
    /// <param name="seed">For the rules' random source.</param>
    public HeadlessBattle(string mission, Action? prepare = null, int seed = 1)
    {
        missionText = mission;
        options = new HeadlessOptions { Seed = seed, DataFolder = Directory.CreateTempSubdirectory("marchfield").FullName };
        Launch();
        prepare?.Invoke();
        Enter();
        Settle();
    }

    public HeadlessHost Host { get; private set; } = null!;

    public MissionFixture Mission { get; private set; } = null!;

    public BoardLogic Board { get; private set; } = null!;

    public StandInScreen Screen { get; private set; } = null!;

    public string SavePath => Global.BattleSavePath(Global.CurrentLevel, Global.m_diffMode);

    /// <summary>The living piece with a label.</summary>
    public PiecesLogic this[string label] => Find(label).Live() ?? throw new InvalidOperationException($"\"{label}\" is not in the battle.");

    public BoardTileLogic this[int column, int row] => Board.mDicBoard[HexGrid.Id(row, column)];

    public PiecesLogic? Find(string label) => PieceManager.Current.getPieceLogicByGuid(Mission.Id(label));

    public Vector2 ScreenPoint(BoardTileLogic tile) => Camera.Main.WorldToScreen(tile.Node.Position);

    /// <summary>Taps a tile, without waiting for what follows.</summary>
    public void Tap(BoardTileLogic tile)
    {
        Host.RunUntil(() => !Camera.Main.Node.IsTweening);
        Host.Tap(ScreenPoint(tile));
    }

    public void Tap(int column, int row) => Tap(this[column, row]);

    public void Tap(string label) => Tap(this[label].Tile);

    /// <summary>Selects a unit, whatever was selected before.</summary>
    public void Select(string label)
    {
        Board.clearSelected();
        Tap(label);
    }

    /// <summary>Selects a unit, taps its destination twice and waits.</summary>
    public void Move(string label, int column, int row)
    {
        Select(label);
        Tap(column, row);
        Tap(column, row);
        Settle();
    }

    public void Attack(string attacker, string target)
    {
        Select(attacker);
        Tap(target);
        Settle();
    }

    /// <summary>Lets the computer play until it is the player's turn again or the battle is over.</summary>
    public void EndTurn(int times = 1)
    {
        for (var i = 0; i < times && Board.Outcome is null; i++)
        {
            Board.startAiControl();
            Settle();
        }
    }

    /// <summary>Runs, tapping through any dialogue, until the player may act or the battle is over.</summary>
    public void Settle() => Host.RunUntil(IsSettled, Patience, "the player may act or the battle is over");

    /// <summary>Quits without warning, starts the game again and continues from the battle save.</summary>
    /// <param name="meanwhile">Runs before the battle is entered, with the tables and the profile loaded.</param>
    public void Continue(Action? meanwhile = null)
    {
        Host.Dispose();
        Launch();
        Global.mIsLoadLevelRecord = true;
        meanwhile?.Invoke();
        Enter();
        Settle();
    }

    /// <summary>Replaces the board by a new one, as <see cref="Global"/> describes it, without running a frame.</summary>
    public void Enter()
    {
        Board.Live()?.Node.DestroyNow();
        Screen.Live()?.Node.DestroyNow();
        var map = Template.CreateInactive(Global.CurrentLevel.mPrefab);
        Board = map.Get<BoardLogic>();
        Screen = new Node("GameUI").Add(new StandInScreen(Board));
        map.Active = true;
    }

    public void Dispose()
    {
        Directory.Delete(options.DataFolder!, recursive: true);
        Host.Dispose();
    }

    private void Launch()
    {
        (Board, Screen) = (null!, null!);
        Host = new HeadlessHost(options, typeof(GameStatics).Assembly);
        Language.Requested = Language.FromCulture(Language.EnglishCode);
        Mission = MissionFixture.Compile(missionText);
        GameLoader.initData();
        (Global.m_initRes, Global.m_curSelectCamp, Global.m_curSelectCountry) = (true, CampType.France, CountryType.France);
        var camera = new Node("Main Camera") { Position = new Vector3(0, 0, -10) };
        camera.Add<Camera>();
        camera.Add<MianCamera>();
        new Node("UIManager").Add<UIManager>();
    }

    private bool IsSettled()
    {
        if (UIManager.Top is CinemaView)
        {
            Host.Tap(Vector2.Zero);
            return false;
        }

        return Board.CurrentGameState == gameState.gameState_over || (Board.isTouchEnable() && !Board.isAiContral() && !Screen.ShowsBanner);
    }
}
