using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Autoplay;

/// <summary>The way from the briefing into a battle.</summary>
public static class BattleEntry
{
    /// <summary>Enters the chosen mission.</summary>
    public static BoardLogic Open(HeadlessHost host)
    {
        var camera = new Node("Main Camera") { Position = new Vector3(0, 0, -10) };
        camera.Add<Camera>();
        camera.Add<MianCamera>();
        new Node("UIManager").Add<UIManager>();
        var map = Template.CreateInactive(Global.CurrentLevel.mPrefab);
        new Node("GameUI").Add(new StandInScreen(map.Get<BoardLogic>()));
        map.Active = true;
        host.Step();
        return map.Get<BoardLogic>();
    }
}
