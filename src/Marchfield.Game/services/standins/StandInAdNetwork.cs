/*
 * Plays an advertisement as a sheet with a countdown and tells the outcome through Reported. The
 * sheet's callback gets true when the countdown confirms it and false when the player skips.
 * Initialize must come first, since IsVideoReady is false until then.
 */
namespace Marchfield.Game;

/// <summary>Shows a short countdown where an advertisement would play. Skipping it earns nothing.</summary>
public sealed class StandInAdNetwork : IAdNetwork
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 2;

    private bool _initialized;

    public event Action<AdEvent, string>? Reported;

    public bool IsVideoReady => _initialized && !StandInSheet.IsOpen;

    public void Initialize(string applicationKey) => _initialized = true;

    public void ShowVideo()
    {
        Play("key_standInVideo", VideoSeconds, watched =>
        {
            if (watched)
            {
                Report(AdEvent.VideoEnded);
                Report(AdEvent.VideoRewarded);
            }

            // Comes last on both paths; a skipped video gives only this one of the three.
            Report(AdEvent.VideoClosed);
        });
        // Play returns once the sheet is open, so these two come before the events of its
        // callback.
        Report(AdEvent.VideoOpened);
        Report(AdEvent.VideoStarted);
    }

    public void ShowInterstitial()
    {
        if (IsVideoReady)
        {
            Play("key_standInInterstitial", InterstitialSeconds, _ => Report(AdEvent.InterstitialClosed));
        }
    }

    /// <summary>There is nothing to fetch.</summary>
    public void LoadInterstitial()
    {
    }

    private static void Play(string textKey, float seconds, Action<bool> ended)
    {
        var sheet = StandInSheet.Open("advertisement", ended);
        sheet.Part<Text>("txt_body").Value = Msg.getMsgByKey(textKey);
        sheet.StartTask(CountDown(sheet, seconds));
    }

    private static IEnumerable<Wait> CountDown(StandInSheet sheet, float seconds)
    {
        var (bar, count) = (sheet.Part<Image>("fill"), sheet.Part<Text>("txt_count"));
        for (var left = seconds; left > 0; left -= FrameTime.Delta)
        {
            // With 4.2 of 5 seconds left the bar stands at 0.16 and the count at 5; the count ends
            // at 1, never 0.
            bar.FillAmount = 1 - (left / seconds);
            count.Value = $"{(int)MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }

        sheet.Confirm();
    }

    private void Report(AdEvent what) => Reported?.Invoke(what, "");
}
