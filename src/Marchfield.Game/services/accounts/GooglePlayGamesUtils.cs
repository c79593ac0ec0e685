namespace Marchfield.Game;

public sealed record PlayerIdentity(string Id, string Name);

/// <summary>A platform's own player accounts.</summary>
public interface IGameServices
{
    /// <summary>Reports the local player, or null when the sign-in fails or is cancelled.</summary>
    void Authenticate(Action<PlayerIdentity?> done);
}

/// <summary>The game-services sign-in.</summary>
public sealed class GooglePlayGamesUtils
{
    public Action<bool>? m_GooglePlayLoginCallBack;

    private static GooglePlayGamesUtils? mInstance;

    private string m_id = "";
    private string m_name = "";

    public static GooglePlayGamesUtils Instance => mInstance ??= new GooglePlayGamesUtils();

    public string Id => m_id;

    public string Name => m_name;

    public void SignIn() => Facilities.GameServices.Authenticate(player =>
    {
        if (player != null)
        {
            (Global.m_unionId, Global.m_nickName) = (m_id, m_name) = (player.Id, player.Name);
        }

        m_GooglePlayLoginCallBack?.Invoke(player != null);
    });

    private static void ResetStatics() => mInstance = null;
}
