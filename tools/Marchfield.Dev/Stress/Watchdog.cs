namespace Marchfield.Dev.Stress;

/// <summary>What must hold for one launch of the game, whatever the input.</summary>
internal sealed class Watchdog(HeadlessHost host)
{
    /// <summary>Far longer than the computer's longest turn takes with every move shown.</summary>
    private const float BattlePatience = 900;
    private const float MenuPatience = 20;

    /// <summary>Random input leaves any screen long before this.</summary>
    private const int InputsUntilTrapped = 1500;
    private const int PlacesOfATrap = 3;

    private readonly List<string> recentPlaces = [];

    /// <summary>The inputs since the game last showed something other than its latest few screens.</summary>
    public int InputsInPlace { get; private set; }

    public static BoardLogic? Board => Scenes.Current == Startup.BattleScene ? Node.FindActive<BoardLogic>() : null;

    /// <summary>The scene, the round and the open views, less the one that the back key opens anywhere.</summary>
    public static string Place =>
        string.Join(' ', UIManager.Views.Where(view => view is not ui_exitGame).Select(view => view.GetType().Name)
            .Prepend(Board.Live() is { } board ? $"{Global.CurrentLevel.MapName} round {board.RoundCount}" : Scenes.Current));

    public static string? Debt()
    {
        int[] balances =
        [
            PlayerData.Money, PlayerData.Medal, PlayerData.EggCount, PlayerData.CelebrationOakLeavesCcount,
            .. Board.Live()?.getPlayerMaterials() ?? [],
        ];
        return balances.Min() < 0 ? $"A balance is negative.\n{string.Join(' ', balances)}" : null;
    }

    public static string? UnreadableSave() =>
        Directory.EnumerateFiles(DataFolder.Path, "*.damaged*").FirstOrDefault() is { } file
            ? $"{Path.GetFileName(file)} had to be set aside."
            : PlayerData.DamageIn(PlainFile.Read(PlayerData.FilePath) ?? []) is { } damage ? $"The profile is unreadable: {damage}" : null;

    /// <summary>To be asked after each input.</summary>
    public string? Trap()
    {
        var place = Place;
        InputsInPlace = recentPlaces.Remove(place) ? InputsInPlace + 1 : 0;
        recentPlaces.Add(place);
        recentPlaces.RemoveRange(0, Math.Max(0, recentPlaces.Count - PlacesOfATrap));
        return InputsInPlace > InputsUntilTrapped ? $"No input leads on from {place}." : null;
    }

    /// <summary>Keeps its hands off until the game takes input again.</summary>
    public string? Blockage()
    {
        for (var waited = 0; !TakesInput(); waited++)
        {
            if (waited > (Board == null ? MenuPatience : BattlePatience))
            {
                return $"Input stays blocked in {Place}.";
            }

            host.Run(1);
        }

        return null;
    }

    // The skip button is there throughout the computer's turn, and so does not show that the turn will end.
    private static bool TakesInput()
    {
        var skip = Board == null ? null : Node.FindActive<GameUI>().Live()?.mSkipBtn.Node;
        return Board.Live()?.isTouchEnable() == true
            || Node.AllActive().Any(node => node != skip && Monkey.IsControl(node) && HeadlessHost.ReachablePoint(node) is not null);
    }
}
