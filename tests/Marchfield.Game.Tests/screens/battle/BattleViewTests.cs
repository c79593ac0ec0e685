/*
 * Exercises what surrounds the fighting on the battle screen: minimap, goal display, ending and
 * pause panel. Start from the base class brings the mission to the player's turn, then drags and
 * clicks act on the nodes found on screen. Results are read from the camera through Eye, from the
 * open views, and from the stored settings.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class BattleViewTests : BattleScreenTest
{
    /// <summary>
    /// Column 22 is far from the player's unit in column 1, so the target begins outside the
    /// camera's view.
    /// </summary>
    private const string Target = "line 22,3 ai=hold as=duke";

    private static Vector3 Eye => Camera.Main.Node.Position;

    [Fact]
    public void DraggingTheMinimapLeadsTheCameraAndGivesTheBoardBack()
    {
        Start("line 1,3");
        Game.Click("minmapPanel/btn_close");
        Game.Run(1);
        var picture = Node.FindActive("minmapPanel/map")!.WorldRect;
        // A tenth of the picture's width to the right of its centre must put the camera a tenth of
        // the board's width right of the board's centre.
        Game.Drag(picture.Centre, picture.Centre + new Vector2(picture.Width / 10, 0));
        Game.Run(1);
        Assert.Equal(Board.ViewBounds.Centre.X + (Board.ViewBounds.Width / 10), Eye.X, 0.01);

        // This drag ends away from the picture, and the board must accept touches again all the
        // same.
        Game.Drag(picture.Centre, Vector2.Zero);
        Assert.True(Board.isTouchEnable());
    }

    [Fact]
    public void LocatingAGoalVisitsItAndComesBackEvenAfterADoubleClick()
    {
        Start("line 1,3", Target, "goal destroy duke");
        var home = Eye;
        Assert.False(Camera.Main.View.Contains(Unit("duke").PlanePosition));
        Game.Click("btn_mission");
        ClickTwice("UI_MissionGoal/btn_check");
        Assert.True(Camera.Main.View.Contains(Unit("duke").PlanePosition));
        Assert.False(Hud.m_missionPanelOpen);

        // Enough time for the camera to return. A second press must not have replaced the
        // remembered position with the target's, so Eye has to equal home exactly.
        Game.Run(4);
        Assert.Equal((home, true), (Eye, Hud.m_missionPanelOpen));
    }

    [Fact]
    public void AVictoryPlaysItsSceneThenShowsOneResultAndLeavingItRestoresTheMusic()
    {
        Start("line 1,3 as=a", Target, "goal destroy duke; closing; +say aide: Done | 完");
        Unit("duke").Kill(Unit("a"));
        Game.WaitFor<CinemaView>();
        Game.Run(1);
        // Two taps skip the scene, yet only one result view may open.
        Game.Tap(Vector2.Zero);
        Game.Tap(Vector2.Zero);
        Assert.Equal([(int)View_Id.ui_settlement], UIManager.Views.Select(view => view.m_uiType));

        Game.Click("ui_btn1", patience: 10);
        Assert.Equal(0.1f, AudioManager.m_musicVolume);
        Game.Click("ui_back");
        Game.RunUntil(() => Scenes.Current == Startup.MenuScene, 2);
        Assert.Equal(PlayerData.m_musicVolume, AudioManager.m_musicVolume);
    }

    [Fact]
    public void ThePausePanelSwitchesTheGridAndStoresTheVolumesOnContinue()
    {
        Start("line 1,3");
        Game.Click("btn_stop");
        var knob = Node.FindActive("btn_grid/img_btn")!;
        Assert.True(knob.LocalPosition.X < 0);
        Game.Click("btn_grid");
        Assert.True(knob.LocalPosition.X > 0);
        Assert.All(Board.Tiles, tile => Assert.Equal(1, tile.Node.Get<SpriteView>().Alpha));

        var slider = Node.FindActive("slider_music")!.WorldRect;
        Game.Drag(slider.Centre, slider.Min);
        // The music goes silent at once, but the stored volume is still 1; only btn_continue
        // writes the 0.
        Assert.Equal((false, 1), (AudioManager.m_musicEnable, Settings.GetFloat("musicVolume", 1)));
        Game.Click("btn_continue");
        Assert.Equal(0, Settings.GetFloat("musicVolume", 1));
    }
}
