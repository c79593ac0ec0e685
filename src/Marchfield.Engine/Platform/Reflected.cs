namespace Marchfield.Engine;

/// <summary>Why reading the game's own classes by reflection holds in the game compiled ahead of time.</summary>
public static class Reflected
{
    /// <summary>For reflection that reaches only the engine's, the game's and the tools' own classes.</summary>
    public const string OwnClasses =
        "Compiled ahead of time, the game's own assemblies are kept whole, so every class and member that this finds is there.";

    /// <summary>For reflection that only a game whose methods are compiled as it runs takes.</summary>
    public const string JustInTime = "Runs only where methods are compiled as the game runs; the game compiled ahead of time skips it.";
}
