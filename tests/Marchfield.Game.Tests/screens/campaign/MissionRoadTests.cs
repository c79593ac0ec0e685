/*
 * Plays a new player's first mission through the real screens, from the map through the battle to
 * the settlement and back. One loop both taps through the waiting screens and checks whether the
 * awaited state has come.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class MissionRoadTests
{
    [Fact]
    public void TheGuidesLeadFromTheMapThroughTheFirstBattleAndBackWithATroop()
    {
        using var game = new GameHost();
        game.OpenMap();
        game.Click("level0");
        game.Click("btn_start");
        TapUntil(game, () => Node.FindActive<BoardLogic>() is { RoundCount: > 0 } && !GameEventManager.isEventActive());

        // The win is forced, so the wait above first lets a round begin and the event in progress
        // finish.
        Node.FindActive<BoardLogic>()!.GameOver(win: true);
        TapUntil(game, () => UIManager.Top is ui_settlement);
        game.Click("ui_btn1", patience: 10);
        game.Click("ui_back");
        game.WaitFor<ui_BigMap>();

        Assert.Equal((1, 1), (PlayerData.getOpenLevel(CampType.France), PlayerData.getAllTroopCount()));
    }

    // The loading screen and the dialogues wait for a tap anywhere.
    private static void TapUntil(GameHost game, Func<bool> done) => game.RunUntil(
        () =>
        {
            if (UIManager.Top is CinemaView || Node.FindActive<LoadingView>() != null)
            {
                game.Tap(Vector2.Zero);
            }

            return done();
        },
        120);
}
