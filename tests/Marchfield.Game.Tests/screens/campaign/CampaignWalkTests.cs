/*
 * Lets CampaignPlayer win both campaigns from a new profile in one game host, then checks that the
 * lessons were taught, every level was won and nothing was paid.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;
using Xunit.Abstractions;

namespace Marchfield.Game.Tests;

public sealed class CampaignWalkTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewProfileWinsBothCampaignsByClicksAlone()
    {
        using var game = new GameHost(options: new HeadlessOptions { FrameSeconds = 1 / 30f });
        var player = new CampaignPlayer(game) { Trace = output.WriteLine };

        player.Win(CampType.France, 4);
        Assert.True(PlayerData.mIsTeachTroopView && PlayerData.mIsTeachAddGeneral && PlayerData.mIsTeachGeneralView);
        Assert.True(PlayerData.mIsteachGeneralTrain && PlayerData.mIsteachCustomGeneral && PlayerData.mIsteachScienceView);
        player.Win(CampType.Other, 1);
        player.WinAll();

        // Loads the profile from its file again, so the counts below prove what was saved and not
        // merely what was in memory.
        PlayerData.loadFromFile();
        Assert.All(GameConfigData.mLevelDatasCamp, camp => Assert.Equal(camp.Value.Count, PlayerData.getOpenLevel(camp.Key)));
        Assert.Equal(0, PlayerData.m_payCount);
    }
}
