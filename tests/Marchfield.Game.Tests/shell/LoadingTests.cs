/*
 * Drives the loading scene through a headless GameHost, and checks that the time of a pause
 * outlives the host. The scene takes its picture from the camp and level held in Global, so the
 * tests set those before Scenes.Load. Game time moves only through Run and Step here, which lets a
 * test stop halfway through a load and look.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void TheMomentOfTurningAwaySurvivesARestart()
    {
        // Ten days on, the moment of pausing cannot be confused with the time at which either host
        // started.
        using var game = new GameHost();
        game.AdvanceClock(TimeSpan.FromDays(10));
        var left = Clock.Now;
        Application.SetPaused(true);

        // The second host reads the same folder while the first is not yet disposed, so the time
        // must have been stored by the pause itself.
        using var next = new GameHost(options: new HeadlessOptions { DataFolder = game.Folder });

        Assert.Equal(left, PlayerData.m_preOfflineTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(CampType.France, 0, "backdrop/loading_land")]
    [InlineData(CampType.France, 1, "backdrop/loading")]
    [InlineData(CampType.France, 3, "backdrop/loading_desert")]
    [InlineData(CampType.France, 5, "backdrop/loading")]
    [InlineData(CampType.France, 6, "backdrop/loading_winter")]
    [InlineData(CampType.Other, 2, "backdrop/loading")]
    public void EachMissionLoadsBeforeAFittingScene(CampType camp, int level, string picture)
    {
        using var game = new GameHost();
        (Global.m_curSelectCamp, Global.CurfightLevel) = (camp, level);
        Scenes.Load(Startup.LoadingScene);
        game.Run(1);
        Assert.Equal(Sprite.Load(picture), Node.FindActive<LoadingView>()!.m_bgBtn.Node.Get<Image>().Sprite);
    }

    [Fact]
    public void OnlyAClickAtTheEndEntersTheBattleAndASecondBattleFollowsAnAbandonedTutorial()
    {
        using var game = new GameHost();
        for (var battle = 0; battle < 2; battle++)
        {
            Global.m_curSelectCamp = CampType.France;
            Scenes.Load(Startup.LoadingScene);
            game.Run(1);
            var loading = Node.FindActive<LoadingView>()!;
            Assert.Equal("battle_camp_1_skill", loading.m_flagImg.Sprite!.Name);
            Assert.Contains(
                GameConfigData.mGeneralDatas.Values,
                general => general.m_icon == loading.m_generalImg.Sprite!.Path && general.m_countryId == (int)CountryType.France);

            // This tap comes while the load is still running. Four seconds later the scene is
            // unchanged at 100%, so an early tap is not remembered and a full bar does not enter
            // by itself.
            game.Tap(Vector2.Zero);
            game.Run(4);
            Assert.Equal((Startup.LoadingScene, "100%"), (Scenes.Current, loading.m_txtPecent.Value));

            game.Tap(Vector2.Zero);
            game.Step(2);
            // The variable still holds a reference, so this is true only through the scene
            // object's own ==, which counts a destroyed view as null.
            Assert.True(loading == null && FingerContral.mEnable);
            // Beginning the turn leaves the static mEnable false, and the battle is then
            // abandoned. The second pass needs it true again on entry.
            game.BeginTurn();
            Assert.False(FingerContral.mEnable);

            Node.FindActive<GameUI>()!.keyShowPausePanel();
            game.Run(1);
            Node.FindActive("btn_exit")!.Get<Button>().OnPointerClick();
            game.WaitFor<ui_BigMap>();
        }
    }
}
