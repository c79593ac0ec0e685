using Marchfield.Content.Missions;
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

/// <summary>A test that plays a small mission on the real battle screen.</summary>
public abstract class BattleScreenTest : IDisposable
{
    private MissionFixture mission = null!;

    protected GameHost Game { get; private set; } = null!;

    protected GameUI Hud { get; private set; } = null!;

    protected BoardLogic Board => Hud.mBoardLogic;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string TextAt(string path) => Node.FindActive(path)!.Get<Text>().Value;

    /// <summary>Runs as far as the first banner. The arguments are those of <see cref="Boards.Field"/>.</summary>
    protected void Enter(string own, string enemy = Boards.Bystander, string more = "", Action? prepare = null)
    {
        Game = new GameHost(beforeLaunch: () => mission = MissionFixture.Compile(Boards.FieldMission(own, enemy, more, columns: 24)));
        (Global.m_curSelectCamp, Global.m_curSelectCountry) = (CampType.France, CountryType.France);
        prepare?.Invoke();
        Reenter();
    }

    protected void Reenter()
    {
        BattleEntry.Open(Game);
        Hud = Game.AwaitBanner();
    }

    /// <summary>Runs until the player may act.</summary>
    protected void Start(string own, string enemy = Boards.Bystander, string more = "", Action? prepare = null)
    {
        Enter(own, enemy, more, prepare);
        Game.BeginTurn();
    }

    protected PiecesLogic Unit(string label) => PieceManager.Current.getPieceLogicByGuid(mission.Id(label))!;

    protected void Tap(string label) => Game.Tap(Camera.Main.WorldToScreen(Unit(label).Tile.Node.Position));

    protected void Command(string label, string tag)
    {
        Board.clearSelected();
        Tap(label);
        Game.Click(Hud.getCmdObj(tag)!);
        Game.Run(1);
    }

    /// <summary>The second press follows before the control has had time to move away.</summary>
    protected void ClickTwice(string path)
    {
        var button = Node.FindActive(path)!;
        Game.Click(path);
        button.Get<Button>().OnPointerClick();
        Game.Run(1);
    }

    protected void EndTurn()
    {
        Game.Click("btn_next");
        Game.Click("btnok");
        Game.AwaitBanner();
    }
}
