/*
 * Tests backing up a profile, asking for an existing backup and restoring it, against a local
 * folder, a running service and stubbed replies. ToastsOf runs a request to its end and returns
 * the toasts it raised, so a failure shows up as a message key. Tests of failed downloads set
 * Money to 1 and expect it untouched, since a bad download must leave the current profile alone.
 */
using System.Globalization;
using System.Text;

namespace Marchfield.Game.Tests;

public sealed class BackupTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly RunningService _service = new();

    private static BackUpUtils Backup => BackUpUtils.Instance;

    /// <summary>
    /// The id holds characters with a meaning in a query string, so that the address check below
    /// proves they are escaped.
    /// </summary>
    public BackupTests() => Account.SignIn("a&b=c +d", "Ann", Account.Social);

    public void Dispose()
    {
        _service.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestoreBringsTheProfileBackAndAbandonsUnfinishedBattles(bool overTheSocket)
    {
        // An empty address keeps the backup in the local folder.
        Settings.SetString("serviceAddress", overTheSocket ? _service.Address : "");
        // Play time is reported in whole seconds, so 3600.9 comes back as 3600.
        PlayerData.m_playTime = 3600.9f;
        Profiles.MakeVeteran();
        Assert.Empty(ToastsOf(Backup.getFileBegin));
        Assert.False(Backup.hasBackupData);
        Assert.Equal(["key_trs_backupsuccess"], ToastsOf(Backup.uploadBegin));
        Assert.Empty(ToastsOf(Backup.getFileBegin));
        Assert.Equal(
            (3600, overTheSocket ? "2025/01/31 22:00:00" : "2025/03/04 12:00:00"),
            (Backup.mBackUpDataPlayTime, Backup.mBackUpDataSaveTime));

        // The battle is written after the upload, so the restore must delete it for the check
        // after the restart to pass.
        var battle = Global.BattleSavePath("Level_0_5", Profiles.Hard);
        File.WriteAllText(battle, "battle");
        PlayerData.Money = 1;
        Assert.Equal(["key_trs_xiazaichenggong"], ToastsOf(() => Backup.downloadBegin()));

        _game.Restart();
        Assert.Equal(123456, PlayerData.Money);
        Assert.False(File.Exists(battle) || PlayerData.isTroopUsed(0));
    }

    /// <summary>
    /// The cutting service spoils downloads alone, so the query and the upload still succeed. In
    /// the silent case a 60-second delay runs into a timeout of 0.1.
    /// </summary>
    [Theory]
    [InlineData("stopped", "key_trs_huoqushibai", "key_trs_backupfailed")]
    [InlineData("silent", "key_trs_huoqushibai", "key_trs_backupfailed")]
    [InlineData("no address", "key_trs_huoqushibai", "key_trs_backupfailed")]
    [InlineData("faulty", "key_trs_lianjieshibai", "key_trs_backupfailed")]
    [InlineData("cutting", null, "key_trs_backupsuccess")]
    public void AFailingServiceEndsInAToastAndChangesNothing(string trouble, string? queryToast, string uploadToast)
    {
        // Errors are expected here, so they must not fail the host; the last check then asks that
        // none of them carries an exception.
        _game.Host.FailOnError = false;
        Settings.SetString("serviceAddress", trouble == "no address" ? "file:///etc" : _service.Address);
        Settings.SetFloat("serviceTimeout", trouble == "silent" ? 0.1f : 10);
        var controls = _service.Service.Controls;
        (controls.Fail, controls.CutDownloads) = (trouble == "faulty", trouble == "cutting");
        controls.Delay = TimeSpan.FromSeconds(trouble == "silent" ? 60 : 0);
        if (trouble == "stopped")
        {
            _service.Stop();
        }

        Assert.Equal(queryToast, ToastsOf(Backup.getFileBegin).SingleOrDefault());
        Assert.Equal([uploadToast], ToastsOf(Backup.uploadBegin));
        PlayerData.Money = 1;
        Assert.Equal(["key_trs_downloadfailed"], ToastsOf(() => Backup.downloadBegin()));
        Assert.Equal(1, PlayerData.Money);
        Assert.All(_game.Host.Errors, error => Assert.Null(error.Exception));
    }

    [Fact]
    public void ABackupThatWasCutOrGarbledWhileStoredIsNeverRestored()
    {
        _game.Host.FailOnError = false;
        ToastsOf(Backup.uploadBegin);
        var file = Directory.GetFiles(Path.Combine(ServiceSettings.LocalFolder, "backups")).Single();
        var stored = File.ReadAllBytes(file);
        PlayerData.Money = 1;
        // Damages the middle half of the file in steps of 13 bytes. As 13 leaves 1 when divided by
        // 4, one round in four cuts the file at that point and the others flip the two low bits of
        // one byte. Each round starts from the stored bytes, so damage does not add up.
        for (var at = stored.Length / 4; at < stored.Length * 3 / 4; at += 13)
        {
            File.WriteAllBytes(file, at % 4 == 0 ? stored[..at] : [.. stored[..at], (byte)(stored[at] ^ 3), .. stored[(at + 1)..]]);
            Assert.Equal(["key_trs_downloadfailed"], ToastsOf(() => Backup.downloadBegin()));
            Assert.Equal(1, PlayerData.Money);
        }
    }

    [Fact]
    public void ADamagedOrUnmeasuredDownloadChangesNothing()
    {
        _game.Host.FailOnError = false;
        var profile = PlayerData.ToBytes();
        var whole = BackupEnvelope.Wrap(profile);
        // Fixes the layout: the profile's length as a long, its bytes, then the text. False
        // replies below break it, for instance with a length of -1 or long.MaxValue.
        Assert.Equal(Profiles.Bytes((long)profile.Length, profile, "version,"), whole);
        PlayerData.Money = 1;
        StubWeb[] lies =
        [
            new([]), new(whole[..^9]), new(Profiles.Bytes(long.MaxValue, "version,")), new(Profiles.Bytes(-1L, "version,")),
            new(BackupEnvelope.Wrap(profile[..^2])), new(whole, statesLength: false),
        ];

        foreach (var lie in lies)
        {
            Facilities.Web = lie;
            Assert.Equal(["key_trs_downloadfailed"], ToastsOf(() => Backup.downloadBegin()));
            Assert.Equal(1, PlayerData.Money);
        }
    }

    /// <summary>
    /// The text null means there is no backup and counts as success, even with white space around
    /// it. Numbers must parse and fit: x and 1e300 are refused.
    /// </summary>
    [Theory]
    [InlineData(" null\r\n", true)]
    [InlineData("<html>", false)]
    [InlineData("a=1|b", false)]
    [InlineData("a=x|b=0", false)]
    [InlineData("a=1|b=1e300", false)]
    public void AQueryThatMakesNoSenseIsAFailure(string reply, bool success)
    {
        var web = new StubWeb(Encoding.UTF8.GetBytes(reply));
        Facilities.Web = web;
        (bool, bool)? result = null;
        Backup.mGetFileCallBack = (show, _, isSuccess) => result = (show, isSuccess);

        Assert.Equal(success ? 0 : 1, ToastsOf(Backup.getFileBegin).Count);
        Assert.Equal((false, success), result);
        Assert.Equal($"?platom=Editor&accountType=facebook&accountid=a%26b%3Dc%20%2Bd&game={AppInfo.Identifier}", web.LastAddress!.Query);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("zh-CN")]
    [InlineData("ar-SA")]
    public void TheServicesTimeOfABackupIsWrittenInOneFormWhateverTheCulture(string culture)
    {
        var (before, offset) = (CultureInfo.CurrentCulture, TimeSpan.FromHours(8));
        // 20:07 at an offset of +8 is 12:07 UTC, and the expected text is back at 20:07. Cultures
        // differ in separators and calendar, hence the check for one fixed form.
        Clock.Source = () => new DateTimeOffset(2026, 12, 29, 20, 7, 0, offset);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal("2026/12/29 20:07:00", BackupTime.OfService(Clock.UtcNow.Subtract(DateTime.UnixEpoch).TotalMilliseconds));
        }
        finally
        {
            // The culture would otherwise stay changed for whatever runs next in this context.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ARequestEndsWithItsOwner()
    {
        var owner = new Node("view").Add<AudioSource>();
        owner.StartTask(HttpUtils.GET(ServiceSettings.Servlet("ActivityNumber"), null, (_, data) => Assert.Fail(data)));
        owner.Node.DestroyNow();
        // With its owner destroyed the request must stop; a callback in these steps would fail the
        // test.
        _game.Host.Step(3);
    }

    /// <summary>Runs a request until its spinner has gone.</summary>
    private List<string> ToastsOf(Action request)
    {
        var toasts = new List<string>();
        BroadcastCenter.addListener(ConstantData.SHOW_TOAST, Hear);
        request();
        // The request has to be busy at once, or the wait below would end before it had begun.
        Assert.True(Facilities.Host.IsBusy);
        _game.Await(() => !Facilities.Host.IsBusy);
        BroadcastCenter.removeAllListenersByActions(Hear);
        return toasts;

        void Hear(string key, DataBundle? bundle) => toasts.Add(bundle!.getValue("key", ""));
    }

    private sealed class StubWeb(byte[] body, bool statesLength = true) : HttpMessageHandler
    {
        public Uri? LastAddress { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            LastAddress = request.RequestUri;
            var content = new ByteArrayContent(body);
            if (statesLength)
            {
                content.Headers.ContentLength = body.Length;
            }

            return Task.FromResult(new HttpResponseMessage { Content = content });
        }
    }
}
