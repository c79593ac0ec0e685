namespace Marchfield.Game;

public enum AdEvent
{
    VideoOpened,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    VideoClicked,
    VideoShowFailed,
    VideoAvailable,
    VideoUnavailable,
    InterstitialClicked,
    InterstitialClosed,
}

/// <summary>Shows rewarded videos and interstitials.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on the main thread, with the placement or the error text where the event has one.</summary>
    event Action<AdEvent, string>? Reported;

    bool IsVideoReady { get; }

    void Initialize(string applicationKey);

    void ShowVideo();

    void ShowInterstitial();

    void LoadInterstitial();
}
