namespace Marchfield.Game;

/// <summary>Where every host enters the game.</summary>
public static class Startup
{
    public const string MenuScene = "UIScene";
    public const string LoadingScene = "LoadingScene";
    public const string BattleScene = "GameScene";

    /// <summary>Creates what outlives the scenes and asks for the first one, whose camera does the rest.</summary>
    /// <param name="language">A language code, or null for the system's language.</param>
    public static void Begin(string? language)
    {
        Language.Requested = language is null ? null : Language.FromCulture(language);
        _ = (KeepMusic.Instance, TopToast.Instance, GameManager.Instance);
        Scenes.Load(MenuScene);
    }
}
