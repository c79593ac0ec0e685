/*
 * Checks the staged shots of ShotsCommand: each view shot must pass ScreenAudit in both languages,
 * and each registered view must have a shot.
 */
using Marchfield.Dev;
using Marchfield.Dev.Commands;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class ShotTests
{
    [Theory]
    [InlineData(Language.EnglishCode)]
    [InlineData(Language.ChineseCode)]
    public void EveryViewShowsNoRawKeyAndNoClippedText(string language)
    {
        Assert.All(ShotsCommand.AllShots().Where(shot => shot.Name.StartsWith("view-", StringComparison.Ordinal)), shot =>
        {
            // A fresh host for each shot keeps what one stage sets up from reaching the next.
            using var game = new GameHost(language);
            shot.Stage(game);
            Assert.Empty(ScreenAudit.Faults());
        });
    }

    [Fact]
    public void EveryViewHasAPicture()
    {
        using var game = new GameHost();
        var names = ShotsCommand.AllShots().Select(shot => shot.Name).ToList();

        // The dash after the id keeps view 1 from being satisfied by a shot of view 12.
        Assert.All(UIManager.m_viewDatas!.Keys,
            id => Assert.Contains(names, name => name.StartsWith($"view-{id}-", StringComparison.Ordinal)));
    }
}
