/*
 * Starts a headless game with the given seed, 1 by default, and lets a CampaignPlayer win
 * everything while its trace goes to the console; the game is disposed when the run ends.
 */
using System.CommandLine;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Commands;

public sealed class CampaignCommand : IDevCommand
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Takes a new profile through both campaigns on easy, by clicks alone.") { seed };
        command.SetAction(result =>
        {
            using var game = new GameHost(options: new HeadlessOptions { Seed = result.GetValue(seed) });
            new CampaignPlayer(game) { Trace = Console.WriteLine }.WinAll();
        });
        return command;
    }
}
