/*
 * Signs the player in to the social network and keeps the account id for the backup code. Creating
 * the single instance initializes the network, or only activates the app if that is already done.
 * Login leads to FaceBookLogCallBack, which boils the network's answer down to one text for
 * mLoginCallBack: null for a failure, otherwise a text that starts with one of the two marks.
 */
namespace Marchfield.Game;

/// <summary>The social network's sign-in.</summary>
public sealed partial class FaceBookUtils
{
    /// <summary>What the result text of a good sign-in starts with.</summary>
    public const string SuccessMark = "Success";

    public const string CancelledMark = "Cancelled";

    public FBInitComplete? mInitCallBack;
    public FBLoginComplete? mLoginCallBack;

    private const string UserIdSetting = "m_fbUserId";

    private static FaceBookUtils? mInstance;

    /// <summary>A sign-in was asked for before the network was ready.</summary>
    private bool initWithLogin;

    private string m_fbUserId = "";

    private FaceBookUtils()
    {
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
        }
        else
        {
            Network.Initialize(OnInitComplete);
        }
    }

    public delegate void FBInitComplete(bool islogin, bool isinit);

    public delegate void FBLoginComplete(string? result);

    public static FaceBookUtils FaceBookInstance => mInstance ??= new FaceBookUtils();

    public bool isInit { get; private set; }

    public bool isLogin { get; private set; }

    private static ISocialNetwork Network => Facilities.Social;

    public string getFBuserId() => m_fbUserId;

    public void Login()
    {
        if (Network.IsInitialized)
        {
            Network.LogIn(["public_profile", "email"], FaceBookLogCallBack);
        }
        else
        {
            // The request is only noted here; OnInitComplete calls Login again when the network is
            // ready.
            initWithLogin = true;
            Network.Initialize(OnInitComplete);
        }
    }

    public void OnInitComplete()
    {
        isLogin = Network.IsLoggedIn;
        isInit = Network.IsInitialized;
        if (isLogin)
        {
            // A session that is already open brings no sign-in result, so the id comes from the
            // setting AcceptUser wrote earlier.
            m_fbUserId = Settings.GetString(UserIdSetting);
        }

        mInitCallBack?.Invoke(isLogin, isInit);
        if (isInit && initWithLogin)
        {
            // Cleared before the call, so a later initialization doesn't sign in again.
            initWithLogin = false;
            Login();
        }

        Network.ActivateApp();
    }

    public void FaceBookLogCallBack(SocialResult? result)
    {
        isLogin = Network.IsLoggedIn;
        // The order decides: an error outranks a cancellation, and an empty reply counts as a
        // failure. A raw text of "{}" gives "Success{}", or "Cancelled:{}" if cancelled.
        var report = result switch
        {
            null or { Error.Length: > 0 } => null,
            { Cancelled: true } => $"{CancelledMark}:{result.Raw}",
            { Raw.Length: 0 } => null,
            _ => AcceptUser(result),
        };
        mLoginCallBack?.Invoke(report);
        if (result != null)
        {
            SendWaitingShare();
        }
    }

    private static void ResetStatics() => mInstance = null;

    private string AcceptUser(SocialResult result)
    {
        // The id is all that guards the player's backup, so it stays out of the log.
        m_fbUserId = Network.UserId;
        // An empty id is not written, so the id saved earlier survives.
        if (m_fbUserId.Length > 0)
        {
            Settings.SetString(UserIdSetting, m_fbUserId);
            Settings.Flush();
        }

        return SuccessMark + result.Raw;
    }
}
