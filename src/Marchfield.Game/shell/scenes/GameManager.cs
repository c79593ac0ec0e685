namespace Marchfield.Game;

/// <summary>Notes when the player last turned away from the game, which may be the last chance to save.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    protected override void OnEnable() => Application.PauseChanged += OnApplicationPause;

    protected override void OnDisable() => Application.PauseChanged -= OnApplicationPause;

    private static void OnApplicationPause(bool isPaused)
    {
        Log.Info($"OnApplicationPause:{isPaused}");
        if (isPaused)
        {
            Settings.SetString("preOfflineTime", DateText.Format(PlayerData.m_preOfflineTime = Clock.Now));
            PlayerData.RetryFailedSave();
            Settings.Flush();
        }
    }
}
