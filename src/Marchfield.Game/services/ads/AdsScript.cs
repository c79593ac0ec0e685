namespace Marchfield.Game;

/// <summary>The one gateway to the ad network. A video pays once it has been both rewarded and closed, in either order.</summary>
public static partial class AdsScript
{
    /// <summary>Who waits for the current video. Callers add to it before they ask, and empty it when they have been told.</summary>
    public static VideoComplete? mVideoCallback;

    /// <summary>A video is on screen.</summary>
    public static bool m_hasVideo;

    private const string NetworkTag = "ironsource";
    private const string DirectTag = "tt";

    private static readonly InitialState Initial;

    private static bool isgetreward;
    private static bool isclose;

    static AdsScript() => Initial = new InitialState(typeof(AdsScript));

    public delegate void VideoComplete(bool issuccess, string paltom);

    public static void initAds()
    {
        Facilities.Ads.Reported -= OnAdEvent;
        Facilities.Ads.Reported += OnAdEvent;
    }

    /// <summary>False while someone waits for a video on screen. Otherwise it drops the callbacks left over from a skipped one.</summary>
    public static bool canplayVideo()
    {
        if (mVideoCallback != null && m_hasVideo)
        {
            return false;
        }

        mVideoCallback = null;
        return true;
    }

    public static void RequestVideo(string platom)
    {
        isgetreward = false;
        isclose = false;
        if (!Facilities.Ads.IsVideoReady)
        {
            mVideoCallback?.Invoke(false, NetworkTag);
            return;
        }

        // Before showing, since a network may report its failure at once.
        MuteMusic(true);
        m_hasVideo = true;
        Facilities.Ads.ShowVideo();
    }

    public static void RequestInterstitial()
    {
        Facilities.Ads.ShowInterstitial();
        Facilities.Ads.LoadInterstitial();
    }

    /// <summary>Takes the outcome of a video that was shown by other means.</summary>
    public static void VideoRewardCallback(bool getreward)
    {
        MuteMusic(false);
        m_hasVideo = false;
        mVideoCallback?.Invoke(getreward, DirectTag);
    }

    public static void RewardedVideoAdEndedEvent() => m_hasVideo = false;

    public static void RewardedVideoAdRewardedEvent(string placement) => PayOrRemember(ref isgetreward, otherHalfCame: isclose);

    public static void RewardedVideoAdClosedEvent()
    {
        PayOrRemember(ref isclose, otherHalfCame: isgetreward);
        MuteMusic(false);
        addVideoShowNum(NetworkTag);
    }

    public static void RewardedVideoAdShowFailedEvent(string error)
    {
        m_hasVideo = false;
        MuteMusic(false);
        mVideoCallback?.Invoke(false, NetworkTag);
        Log.Info(error);
    }

    // The game has no banners, and no use for these three events.
    public static void showBanner() { }

    public static void DisBanner() { }

    public static void RewardedVideoAdOpenedEvent() { }

    public static void RewardedVideoAdStartedEvent() { }

    public static void RewardedVideoAvailabilityChangedEvent(bool available) { }

    private static void PayOrRemember(ref bool thisHalfCame, bool otherHalfCame)
    {
        m_hasVideo = false;
        if (mVideoCallback != null && otherHalfCame)
        {
            mVideoCallback(true, NetworkTag);
        }
        else
        {
            thisHalfCame = true;
        }
    }

    private static void OnAdEvent(AdEvent what, string detail)
    {
        Action handle = what switch
        {
            AdEvent.VideoOpened => RewardedVideoAdOpenedEvent,
            AdEvent.VideoStarted => RewardedVideoAdStartedEvent,
            AdEvent.VideoEnded => RewardedVideoAdEndedEvent,
            AdEvent.VideoRewarded => () => RewardedVideoAdRewardedEvent(detail),
            AdEvent.VideoClosed => RewardedVideoAdClosedEvent,
            AdEvent.VideoClicked => () => addVideoClickNum(NetworkTag),
            AdEvent.VideoShowFailed => () => RewardedVideoAdShowFailedEvent(detail),
            AdEvent.InterstitialClicked => () => addInsterstitalClickNum(NetworkTag),
            AdEvent.InterstitialClosed => () => addInsterstitalShowNum(NetworkTag),
            _ => () => RewardedVideoAvailabilityChangedEvent(what == AdEvent.VideoAvailable),
        };
        handle();
    }

    private static void MuteMusic(bool muted) => AudioManager.m_defaultPlayer.Live()?.Muted = muted;

    private static void ResetStatics() => Initial.Restore();
}
