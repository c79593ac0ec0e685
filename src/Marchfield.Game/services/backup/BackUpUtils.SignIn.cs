/*
 * Brings the result of each kind of sign-in to Account.SignIn with an id, a name and the account
 * type. The social route takes two steps: FaceBookLogin keeps the result text and asks for the
 * profile, and GetPlayerInfoCallback signs in once the first name has arrived. The other routes
 * already have both values and sign in directly. OnWake subscribes to the two sign-in helpers, and
 * OnDestroy undoes it.
 */
namespace Marchfield.Game;

public sealed partial class BackUpUtils
{
    private const string ProfileQuery = "/me?fields=id,first_name,picture.width(120).height(120)";

    /// <summary>The result text of the last social sign-in.</summary>
    private string? m_sucessParam;

    public void keyLoginFaceBook() => FaceBookUtils.FaceBookInstance.Login();

    public void keyLoginGooglePlay() => GooglePlayGamesUtils.Instance.SignIn();

    public void FaceBookLogin(string? successParam)
    {
        if (IsSuccess(successParam))
        {
            // Kept because the profile reply doesn't carry it, and LoginSuccessLogic checks it
            // again.
            m_sucessParam = successParam;
            GetPlayerInfo();
        }
        else if (successParam?.StartsWith(FaceBookUtils.CancelledMark, StringComparison.Ordinal) == true)
        {
            // A cancellation is the player's own choice, so it is logged as information; a null or
            // other text is logged as an error.
            Log.Info("登陆失败" + successParam);
        }
        else
        {
            Log.Error("登陆失败" + successParam);
        }
    }

    public void GetPlayerInfo() => Facilities.Social.Query(ProfileQuery, GetPlayerInfoCallback);

    public void GetPlayerInfoCallback(SocialResult result)
    {
        Log.Info(nameof(GetPlayerInfoCallback));
        if (result.Error.Length > 0)
        {
            Log.Error(result.Error);
        }
        else if (result.Fields.TryGetValue("first_name", out var name))
        {
            // The name comes from this reply, but the id comes from FaceBookUtils, which stores it
            // before it reports a success.
            LoginSuccessLogic(m_sucessParam, FaceBookUtils.FaceBookInstance.getFBuserId(), name);
        }
        else
        {
            Log.Error("获取用户信息失败");
        }
    }

    public void LoginSuccessLogic(string? successParam, string accountid, string name)
    {
        if (IsSuccess(successParam))
        {
            Account.SignIn(accountid, name, Account.Social);
        }
    }

    public void GooglePlayLogin(bool m_sucessParam)
    {
        // This is the parameter, which hides the field of the same name.
        if (m_sucessParam)
        {
            Account.SignIn(GooglePlayGamesUtils.Instance.Id, GooglePlayGamesUtils.Instance.Name, Account.GameServices);
        }
    }

    /// <summary>Takes the native host's result, "state,id,name".</summary>
    public void WeChatLoginSuccess(string? successParam)
    {
        // The state is not examined: "0,abc,Ann" signs in abc as Ann. Null or fewer than three
        // parts does nothing, and a name ends at its first comma.
        if (successParam?.Split(',') is [_, var id, var name, ..])
        {
            Account.SignIn(id, name, Account.Native);
        }
    }

    public void GameCenterLoginSuccess() =>
        Account.SignIn(
            IOSBrige.Instance.getGameCenterLocalPlayerId(), IOSBrige.Instance.getGameCenterLocalPlayerName(), Account.GameCentre);

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate must not subscribe, or one sign-in would be handled twice.
        if (ReferenceEquals(s_Instance, this))
        {
            Node.KeepAcrossScenes();
            FaceBookUtils.FaceBookInstance.mLoginCallBack += FaceBookLogin;
            GooglePlayGamesUtils.Instance.m_GooglePlayLoginCallBack += GooglePlayLogin;
        }
    }

    // Only its own subscriptions go, so a discarded duplicate leaves the live instance's alone.
    protected override void OnDestroy()
    {
        FaceBookUtils.FaceBookInstance.mLoginCallBack -= FaceBookLogin;
        GooglePlayGamesUtils.Instance.m_GooglePlayLoginCallBack -= GooglePlayLogin;
        base.OnDestroy();
    }

    private static bool IsSuccess(string? result) => result?.Contains(FaceBookUtils.SuccessMark, StringComparison.Ordinal) == true;
}
