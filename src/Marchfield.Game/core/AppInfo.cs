namespace Marchfield.Game;

/// <summary>How the game names itself in saves and to its web service.</summary>
public static class AppInfo
{
    public const string Identifier = "org.marchfield.game";
    public const string Version = "1.0.0";
}
