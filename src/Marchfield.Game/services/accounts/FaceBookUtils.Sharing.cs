/*
 * Sends links, feed posts, screenshots and logged events to the social network. A share asked for
 * while nobody is signed in is parked in a field and Login is called; SendWaitingShare sends it
 * once there is a login. The outcome of a share arrives in FaceBookSharCallBack, which passes it
 * on to mShareCallBack.
 */
namespace Marchfield.Game;

public sealed partial class FaceBookUtils
{
    /// <summary>
    /// FaceBookSharCallBack does not clear this, so it also hears of later shares until it is
    /// replaced.
    /// </summary>
    public ShareResult? mShareCallBack;

    private const string ShareTitle = "Marchfield:Emberlay";

    // Waiting for a sign-in.
    private SharedLink? mShareLinkData;
    /// <summary>
    /// Links and feed posts wait separately, and a newer one replaces an older one of its own kind.
    /// </summary>
    private SharedLink? mShareFeedData;

    public delegate void ShareResult(bool success, string result);

    /// <summary>Posts a picture of the screen to the player's photos, or asks the player to sign in.</summary>
    public static IEnumerable<Wait> TakeScreenshot()
    {
        yield return Wait.Frame;
        if (!Network.IsLoggedIn)
        {
            // Unlike a share, the picture is not kept for later: after signing in, the player has
            // to ask again.
            FaceBookInstance.Login();
            yield break;
        }

        using var picture = Renderer.Capture();
        using var png = picture.Encode();
        Network.PostPicture("me/photos", png.ToArray(), ShareTitle, HandleResult);
    }

    public static void HandleResult(SocialResult result)
    {
        if (result.Error.Length > 0)
        {
            Log.Info("The picture was not posted: " + result.Error);
        }
    }

    /// <summary>Shares under the game's own title and without a picture, whatever is passed.</summary>
    public void shareLink(string url, string title, string description, string imageurl) =>
        ShareOrWait(new SharedLink(url, ShareTitle, description), ref mShareLinkData);

    /// <summary>
    /// Replaces the title as shareLink does, but passes the caption and the picture on.
    /// </summary>
    public void shareFeed(string url, string title, string caption, string description, string imageurl) =>
        ShareOrWait(new SharedLink(url, ShareTitle, description, caption, imageurl), ref mShareFeedData);

    public void FaceBookSharCallBack(SocialResult result)
    {
        // Success needs an answer with text, no error and no cancelling. An empty answer without
        // an error is thus reported as false with an empty text.
        var shared = result is { Raw.Length: > 0, Error.Length: 0, Cancelled: false };
        mShareCallBack?.Invoke(shared, shared ? result.Raw : result.Cancelled ? CancelledMark : result.Error);
    }

    /// <summary>Logs an event whose parameters are written "name,value;name,value".</summary>
    public void LogEvent(string key, string param)
    {
        var parameters = new Dictionary<string, string>();
        foreach (var pair in param.Split(';'))
        {
            // Pairs with fewer than two parts are skipped, further parts are ignored and a
            // repeated name keeps its last value: "a,1;b,2,x;c" gives a = 1 and b = 2.
            if (pair.Split(',') is [var name, var value, ..])
            {
                parameters[name] = value;
            }
        }

        Network.LogEvent(key, parameters);
    }

    public void LogPuches(float price) => Network.LogPurchase(price, "USD");

    public void FollowFaceBook()
    {
        Analytics.Record("zq023k");
        Facilities.Host.OpenLink(ServiceSettings.SocialPage);
    }

    /// <summary>
    /// The field comes by reference so that one method can serve both kinds of share. Sharing at
    /// once also empties it, so an older share of that kind is not sent later.
    /// </summary>
    private void ShareOrWait(SharedLink link, ref SharedLink? waiting)
    {
        if (Network.IsLoggedIn)
        {
            waiting = null;
            Network.Share(link, FaceBookSharCallBack);
        }
        else
        {
            waiting = link;
            Login();
        }
    }

    private void SendWaitingShare()
    {
        var waiting = mShareLinkData ?? mShareFeedData;
        // Both fields are emptied whatever follows, and at most one share goes out, the link
        // before the feed post.
        mShareLinkData = mShareFeedData = null;
        if (waiting != null && Network.IsLoggedIn)
        {
            Network.Share(waiting, FaceBookSharCallBack);
        }
    }
}
