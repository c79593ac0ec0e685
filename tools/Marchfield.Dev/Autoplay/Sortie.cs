namespace Marchfield.Dev.Autoplay;

/// <summary>One battle for the bot to play. Equal sorties give equal battles.</summary>
/// <param name="Side">The campaign.</param>
/// <param name="Level">The mission's number, from 1.</param>
/// <param name="Difficulty">Its difficulty.</param>
/// <param name="Seed">Decides every roll.</param>
public sealed record Sortie(CampType Side, int Level, game_DiffcultMode Difficulty, int Seed)
{
    public static readonly IReadOnlyList<string> SideNames = ["france", "other"];
    public static readonly IReadOnlyList<string> DifficultyNames = ["easy", "normal", "hard"];

    public ArmyStrength Army { get; init; } = ArmyStrength.Earned;

    public bool IsPassive { get; init; }

    public bool SeeksStars { get; init; }

    public bool WatchesComputer { get; init; }

    /// <summary>Quits at the start of each round, launches the game again and continues from the save.</summary>
    public bool Reloads { get; init; }

    public override string ToString() => $"{SideNames[(int)Side]} {Level} {DifficultyNames[(int)Difficulty]} seed={Seed}";
}
