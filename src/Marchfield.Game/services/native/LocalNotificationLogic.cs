namespace Marchfield.Game;

/// <summary>Works out when the player would be reminded to come back. There is no notification service, so nothing is posted.</summary>
public sealed class LocalNotificationLogic : Component
{
    private const int HoursAway = 8;
    private const int FirstWakingHour = 8;
    private const int LastWakingHour = 22;
    private const int NightHours = 9;

    /// <summary>The reminder that would be pending.</summary>
    public static (string Message, DateTime Time, bool RepeatsDaily)? Due { get; private set; }

    public static void NotificationMessage(string message, int hour, bool isRepeatDay) =>
        NotificationMessage(message, Clock.Now.Date.AddHours(hour), isRepeatDay);

    public static void NotificationMessage(string message, DateTime newDate, bool isRepeatDay)
    {
        if (newDate > Clock.Now)
        {
            Due = (message, newDate, isRepeatDay);
        }
    }

    /// <summary>Does nothing, as nothing was posted.</summary>
    public void CleanNotification()
    {
    }

    protected override void OnEnable() => Application.PauseChanged += OnPauseChanged;

    protected override void OnDisable() => Application.PauseChanged -= OnPauseChanged;

    private static DateTime OutsideTheNight(DateTime time) =>
        time.AddHours(time.Hour > LastWakingHour ? NightHours : Math.Max(0, FirstWakingHour - time.Hour));

    private static void ResetStatics() => Due = null;

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            NotificationMessage(Msg.getMsgByKey("key_returnReminder"), OutsideTheNight(Clock.Now.AddHours(HoursAway)), false);
        }
    }
}
