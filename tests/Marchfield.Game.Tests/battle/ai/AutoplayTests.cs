/*
 * Lets the autoplay bot fight whole battles and checks the reports. A Sortie names side, level,
 * difficulty and seed, and its flags SeeksStars, IsPassive and Reloads change how it is played.
 * SortieReport.Play runs it and returns errors, result, rounds and details, and can pass each
 * order to a callback.
 */
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBotFollowsTheTutorialsAndWinsTheirMissions(int level)
    {
        var report = SortieReport.Play(new Sortie(CampType.France, level, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1));

        Assert.Empty(report.Errors);
        Assert.Equal(BattleResult.Win, report.Result);
    }

    [Theory]
    [InlineData(CampType.France, 3)] // A crossing to reach in time.
    [InlineData(CampType.France, 14)] // A field to clear before the last town falls.
    [InlineData(CampType.Other, 8)] // Wagons to catch behind the last town.
    public void StarsThatLieOffTheWayToVictoryCanBeEarned(CampType side, int level)
    {
        var report = SortieReport.Play(new Sortie(side, level, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1) { SeeksStars = true });

        Assert.Empty(report.Errors);
        // Compares the end alone, so the details before the stars may vary.
        Assert.EndsWith("stars=+++", report.Details);
    }

    [Fact]
    public void TheComputerBeatsAPlayerWhoOnlyEndsTurns()
    {
        var report = SortieReport.Play(
            new Sortie(CampType.Other, 1, game_DiffcultMode.game_DiffcultMode_hard, Seed: 1) { IsPassive = true });

        Assert.Empty(report.Errors);
        Assert.Equal(BattleResult.Loss, report.Result);
    }

    [Fact]
    public void ABattleContinuedAtEveryRoundKeepsItsStateAndComesToItsEnd()
    {
        var report = SortieReport.Play(
            new Sortie(CampType.France, 4, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1) { Reloads = true });

        Assert.Empty(report.Errors);
        // A battle over within two rounds would have been continued too seldom to show much.
        Assert.True(report.IsSound && report.Rounds > 2);
    }

    [Fact]
    public void ASeedDecidesEveryOrderWhateverWasPlayedBefore()
    {
        var first = Orders(seed: 5);

        // The run with seed 6 does two jobs: it shows that the seed matters, and it lies between
        // the two runs with seed 5, where state left behind would change the second.
        Assert.NotEqual(first, Orders(seed: 6));
        Assert.Equal(first, Orders(seed: 5));

        static List<string> Orders(int seed)
        {
            List<string> orders = [];
            SortieReport.Play(new Sortie(CampType.France, 4, game_DiffcultMode.game_DiffcultMode_normal, seed), orders.Add);
            return orders;
        }
    }
}
