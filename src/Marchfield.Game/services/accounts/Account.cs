namespace Marchfield.Game;

/// <summary>The account that backups are filed under. It stays signed in through the settings; there is no signing out.</summary>
public static class Account
{
    public const string Social = "facebook";
    public const string GameServices = "GoogleGames";
    public const string Native = "weixin";
    public const string GameCentre = "GameCenter";

    private const string IdSetting = "accountid";
    private const string NameSetting = "accountname";
    private const string TypeSetting = "accountType";

    /// <summary>Empty while nobody has signed in.</summary>
    public static string StoredId => Settings.GetString(IdSetting);

    /// <summary>The kind of account, which is stored as the language's usual kind when there is none yet.</summary>
    public static string EnsureType()
    {
        if (Settings.GetString(TypeSetting).Length == 0)
        {
            Settings.SetString(TypeSetting, Global.isChina() ? GameCentre : Social);
            Settings.Flush();
        }

        return Settings.GetString(TypeSetting);
    }

    /// <summary>Takes up the stored account; false when nobody has signed in.</summary>
    public static bool TryRestore()
    {
        if (StoredId is not { Length: > 0 } id)
        {
            return false;
        }

        Global.m_unionId = id;
        Global.m_nickName = Settings.GetString(NameSetting);
        EnsureType();
        return true;
    }

    /// <summary>Where every way of signing in ends. An empty id signs nobody in.</summary>
    public static void SignIn(string id, string name, string type)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            return;
        }

        Global.m_unionId = id;
        Global.m_nickName = name;

        // Stored first, because the listeners read the settings.
        Settings.SetString(IdSetting, id);
        Settings.SetString(NameSetting, name);
        Settings.SetString(TypeSetting, type);
        Settings.Flush();
        BroadcastCenter.BoradCast(ConstantData.LOGIN_SUCCESS, DataBundle.getDefaultBundle().setValue("isFromLogin", true));
    }
}
