using System.Globalization;
using Marchfield.Dev.Autoplay;
using Marchfield.Dev.Commands;

namespace Marchfield.Dev.Stress;

/// <summary>
/// A process writes one number after another into the profile, the settings and a battle save until it is killed. Each must then hold
/// the last number that the process reported as saved, or the next.
/// </summary>
public sealed record KillTrial(int Reported, int InProfile, int InSettings, int InBattle, bool WasMidWrite, int Complaints)
{
    public const string VictimOption = "--victim";

    private const string Setting = "saves";
    private const int LongestLifeMilliseconds = 300;

    private static readonly Sortie Sortie = new(CampType.France, 4, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1);

    public bool IsSound => Complaints == 0 && new[] { InProfile, InSettings, InBattle }.All(number => number - Reported is 0 or 1);

    public static KillTrial Run(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("marchfield");
        try
        {
            var reported = StartAndKill(folder.FullName, new Random(seed).Next(LongestLifeMilliseconds));
            var wasMidWrite = folder.EnumerateFiles("*.tmp").Any();
            using var host = SortieSession.Launch(folder.FullName, seed);
            var (inProfile, inSettings) = (PlayerData.Money, Settings.GetInt(Setting));
            var board = SortieSession.Continue(host, Sortie);
            var inBattle = board.getPlayerMaterials()[0];

            // Whatever the kill left behind must not be in the way of the next save.
            Save(board, 0);
            var complaints = host.Errors.Count + folder.EnumerateFiles("*.damaged*").Count();
            return new KillTrial(reported, inProfile, inSettings, inBattle, wasMidWrite, complaints);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The victim's side. It gives up in the end, so that it cannot outlive a killer that has itself been stopped.</summary>
    public static int SaveUntilKilled(string folder)
    {
        using var host = SortieSession.Launch(folder, Sortie.Seed);
        Muster.Prepare(Sortie);
        var board = BattleEntry.Open(host);
        board.m_trunData.m_RoundCount = 2;
        for (var number = 1; number < 100_000; number++)
        {
            Save(board, number);
            Console.WriteLine(number);
        }

        return 1;
    }

    public override string ToString() => $"reported={Reported} profile={InProfile} settings={InSettings} battle={InBattle}"
        + $" mid-write={(WasMidWrite ? "yes" : "no")} result={(IsSound ? "sound" : "broken")}";

    private static void Save(BoardLogic board, int number)
    {
        PlayerData.Money = board.m_trunData.m_playerData.m_materials[0] = number;
        Settings.SetInt(Setting, number);
        PlayerData.saveToFile();
        board.saveToFile();
    }

    private static int StartAndKill(string folder, int milliseconds)
    {
        using var victim = Workers.Start(["kill", VictimOption, folder]);
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before its first save.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        var lines = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(lines.LastOrDefault(first), CultureInfo.InvariantCulture);
    }
}
