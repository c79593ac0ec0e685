/*
 * Drives a headless game through the store sheet, the web link, the progress spinner and the pause
 * reminder, and checks what each leaves in shared static state such as Global, Settings and
 * LocalNotificationLogic. The test framework builds a new instance for each case, so each starts
 * its own TestGame and Dispose ends it.
 */
using System.Globalization;

namespace Marchfield.Game.Tests;

public sealed class DesktopFacilityTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("btn_confirm", 1)]
    [InlineData("btn_cancel", 0)]
    [InlineData(null, 0)]
    public void TheStoreAnswersOnce(string? button, int state)
    {
        var (pack, messages) = (GameConfigData.mShopData[2], new List<string>());
        Purchases.Receiver = messages.Add;
        Global.IsBuyInSetment = true;
        Purchases.Begin(pack);
        if (button != null)
        {
            _game.Host.Click(button);
        }

        // Back comes after a button that has already answered, so a second message would break the
        // single-item comparison. With a null button, Back is the only answer and must report
        // state 0, as cancel does.
        _game.Host.Press(Key.Back);

        Assert.Equal([$"2,{state},{pack.m_sku}"], messages);
        Assert.Equal(state == 1, Global.IsBuyInSetment);
        Assert.False(StandInSheet.IsOpen);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("calc.exe", null)]
    public void OnlyWebAddressesAreOpened(string page, string? opened)
    {
        Settings.SetString("socialPage", page);
        FaceBookUtils.FaceBookInstance.FollowFaceBook();
        Assert.Equal(opened, ((NoWindow)Application.Window).OpenedUrls.SingleOrDefault());
    }

    [Fact]
    public void TheSpinnerBlocksInputFromItsFirstFrameUntilItIsDismissed()
    {
        Purchases.Begin(GameConfigData.mShopData[2]);
        mobileMethd.showProgress();
        _game.Host.Step();
        Assert.Null(HeadlessHost.Reachable("btn_confirm"));

        mobileMethd.DisProgress();
        Assert.NotNull(HeadlessHost.Reachable("btn_confirm"));
    }

    /// <summary>
    /// Eight hours after 13:00 is 21:00, which stands. The other cases would land at 23:10, 06:59
    /// and 07:00, and the expected times keep those minutes but take hour 8. Only the time of day
    /// is compared, not the date.
    /// </summary>
    [Theory]
    [InlineData("13:00", "21:00")]
    [InlineData("15:10", "08:10")]
    [InlineData("22:59", "08:59")]
    [InlineData("23:00", "08:00")]
    public void AReminderNeverFallsInTheNight(string paused, string due)
    {
        new Node("reminder").Add<LocalNotificationLogic>();
        _game.Host.AdvanceClock(TimeSpan.Parse(paused, CultureInfo.InvariantCulture) - Clock.Now.TimeOfDay);
        Application.SetPaused(true);
        Assert.Equal(TimeSpan.Parse(due, CultureInfo.InvariantCulture), LocalNotificationLogic.Due!.Value.Time.TimeOfDay);
    }
}
