/*
 * Talks over HTTP to a running service and checks its plain-text replies for the date, backups,
 * gift codes and invitations. Get and Post build addresses from the servlet path, and Form and Cut
 * prepare whole or truncated uploads. RunningService supplies a fixed Now, a storage folder and a
 * list of faults; tests restart it to prove that state was written to disk, or place files in the
 * folder to start from a chosen state. Dispose closes the client before the service.
 */
using System.Net;
using System.Text.Json;
using Marchfield.Service;

namespace Marchfield.Game.Tests;

public sealed class WebServiceTests : IDisposable
{
    private const string Ann = "accountType=facebook&accountid=ann&game=g";

    private readonly RunningService _service = new();
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        _client.Dispose();
        _service.Dispose();
    }

    [Fact]
    public async Task TheDateFollowsTheCallersOffsetUnlessItIsForced()
    {
        // The offset is in milliseconds: -12600000 is three and a half hours behind and 28800000
        // eight hours ahead, which puts the two callers on either side of midnight. Months count
        // from zero, so "2025,0,31" is 31 January and "2025,1,1" is 1 February; the forced
        // December likewise reads 11.
        Assert.Equal("2025,0,31", await Date(-12600000));
        Assert.Equal("2025,1,1", await Date(28800000));
        _service.Service.Controls.Date = new DateOnly(2030, 12, 25);
        _service.Service.Controls.CommunityCount = 12000;
        Assert.Equal("2030,11,25", await Date(0));
        Assert.Equal("count=12000", await Get("ActivityNumber"));

        Task<string> Date(int offset) =>
            _client.GetStringAsync($"{_service.Address}{WebService.TimePath}?offsetMill={offset}&retFormet=YMD");
    }

    [Fact]
    public async Task ABackupBelongsToItsAccountOnAnyPlatformAndOutlivesARestart()
    {
        // Holds each byte value once, then line breaks and dashes that resemble the start of a
        // multipart boundary. A parser that treats the body as text, or ends at the first such
        // sequence, would return different data.
        byte[] data = [.. Enumerable.Range(0, 256).Select(value => (byte)value), .. "\r\n\r\n--"u8];
        Assert.Equal("null", await Get($"GameBackUpData?{Ann}"));
        Assert.Equal(HttpStatusCode.NotFound, (await Post($"DownLoadUpFile?{Ann}")).StatusCode);
        Assert.Equal("success", await (await Post($"UploadFile?platom=IOS&{Ann}&playTime=3600", Form(data))).Content.ReadAsStringAsync());
        _service.Restart();

        // The upload named IOS and this query names android, so the platform must not be part of
        // the key. The account type must be, since the weixin query for the same id finds nothing.
        Assert.Equal(
            $"playTime=3600|saveTime={RunningService.Now.ToUnixTimeMilliseconds()}",
            await Get($"GameBackUpData?platom=android&{Ann}"));
        Assert.Equal(data, await (await Post($"DownLoadUpFile?{Ann}")).Content.ReadAsByteArrayAsync());
        Assert.Equal("null", await Get("GameBackUpData?accountType=weixin&accountid=ann&game=g"));
    }

    [Theory]
    [InlineData("accountType=facebook&accountid=..%2F..%2Fx&game=g&playTime=1", "good")]
    [InlineData("accountType=facebook&game=g&playTime=1", "good")]
    [InlineData(Ann + "&playTime=soon", "good")]
    [InlineData(Ann + "&playTime=1", "other part")]
    [InlineData(Ann + "&playTime=1", "cut")]
    [InlineData(Ann + "&playTime=1", "no form")]
    [InlineData(Ann + "&playTime=1", "oversized")]
    public async Task ABadUploadIsRefusedAndWhatWasStoredStays(string query, string body)
    {
        // A good one-byte backup is stored first, so that each refused upload can be shown to have
        // left it untouched.
        await Post($"UploadFile?{Ann}&playTime=1", Form([1]));
        // The first three queries fail on the id or the play time although their form is good; the
        // remaining ones fail on the body. The oversized case has file data that already fills the
        // limit, so the form's own headers push it over.
        var form = body switch
        {
            "good" => Form([2]),
            "other part" => Form([2], "picture"),
            "cut" => await Cut(Form(new byte[100])),
            "no form" => new ByteArrayContent([2]),
            _ => Form(new byte[ServiceRequest.MaxBodyLength]),
        };

        var reply = await Post($"UploadFile?{query}", form);

        Assert.False(reply.IsSuccessStatusCode);
        Assert.DoesNotContain("success", await reply.Content.ReadAsStringAsync());
        Assert.Equal([1], await (await Post($"DownLoadUpFile?{Ann}")).Content.ReadAsByteArrayAsync());
        // Exactly one file may remain, so neither a second backup nor a half-written leftover is
        // tolerated.
        Assert.Single(Directory.GetFiles(_service.Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task BackupsTakeNoMoreThanTheirBoundAndARefusalKeepsWhatIsStored()
    {
        // The 1000 bytes left free make room for the multipart headers; without them each upload
        // would be refused for its own size and the total would never be tested.
        var data = new byte[ServiceRequest.MaxBodyLength - 1000];
        HttpResponseMessage reply;
        var account = 0;
        // A new account uploads on each pass until one is refused. The counter is raised before
        // use, so afterwards it names the refused account, which must have no backup.
        do
        {
            reply = await Post($"UploadFile?accountType=facebook&accountid=player{++account}&game=g&playTime=1", Form(data));
        }
        while (reply.IsSuccessStatusCode);

        Assert.Equal(HttpStatusCode.InsufficientStorage, reply.StatusCode);
        Assert.True(account > 2);
        Assert.Equal("null", await Get($"GameBackUpData?accountType=facebook&accountid=player{account}&game=g"));
        Assert.Equal(data, await (await Post("DownLoadUpFile?accountType=facebook&accountid=player1&game=g")).Content.ReadAsByteArrayAsync());
        var stored = new DirectoryInfo(_service.Folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        // The lower limit shows that the refusal came near the bound and not long before it, with
        // up to two bodies of slack; the upper one shows that the bound held.
        Assert.InRange(stored, Backups.MostBytes - (2 * ServiceRequest.MaxBodyLength), Backups.MostBytes);

        // Replacing one's own backup frees its room first.
        Assert.True((await Post("UploadFile?accountType=facebook&accountid=player1&game=g&playTime=2", Form(data))).IsSuccessStatusCode);
    }

    [Fact]
    public async Task AGiftCodePaysOnceEvenWhenAskedForTogether()
    {
        _service.Service.GiftCodes.Add("A&B 1", 8);
        _service.Service.GiftCodes.Add("TOOHIGH", 9);

        // The query decodes to "a&b 1", so this also checks URL decoding and that letter case is
        // ignored. Sorting the replies removes the chance order of the six requests and puts the
        // one payment first.
        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Get("getCodeReward?code=a%26b%201")));
        _service.Restart();

        Assert.Equal(["8", "error", "error", "error", "error", "error"], replies.Order());
        Assert.Equal("error", await Get("getCodeReward?code=A%26B%201"));
        // An amount of 9 is refused where 8 was paid, so a code's value has an upper limit as
        // well.
        Assert.Equal("error", await Get("getCodeReward?code=TOOHIGH"));
    }

    [Fact]
    public async Task EachPlayerEntersOneFriendsCode()
    {
        var (a, b) = (await NewCode(), await NewCode());
        Assert.Matches("^[A-Z2-9]{6}$", a);

        // This code cannot have been handed out, because the pattern above leaves out the digit 0.
        // That makes it a reliable unknown friend, as opposed to a player's own code in the next
        // call.
        Assert.StartsWith("error:3,", await Invite("000000", b));
        Assert.StartsWith("error:5,", await Invite(b, b));
        Assert.Equal("success:", await Invite(a, b));
        Assert.StartsWith("error:7,", await Invite(a, b));
        Assert.Equal("success:getCodeNum=1", await Get($"IniteCode?action=getCodeNum&inviteCode={a}"));
        Assert.Equal("success:getCodeNum=0", await Get($"IniteCode?action=getCodeNum&inviteCode={b}"));

        // The friends that a code rewards, and no more, are counted for it.
        for (var friends = 1; friends < Invitations.MostFriends; friends++)
        {
            Assert.Equal("success:", await Invite(a, await NewCode()));
        }

        // One more than the limit is refused, and the count read afterwards must not have moved.
        Assert.StartsWith("error:5,", await Invite(a, await NewCode()));

        Assert.Equal($"success:getCodeNum={Invitations.MostFriends}", await Get($"IniteCode?action=getCodeNum&inviteCode={a}"));

        async Task<string> NewCode() => (await Get("IniteCode?action=requestCode")).Replace("success:requestCode=", "");

        Task<string> Invite(string friend, string own) => Get($"IniteCode?action=invite&invitee={friend}&inviter={own}");
    }

    [Fact]
    public async Task DamagedStateIsReportedAndNotOverwritten()
    {
        var file = Path.Combine(_service.Folder, "invitations.json");
        await File.WriteAllTextAsync(file, "{ broken");

        // A file that cannot be parsed must produce an error reply and one recorded fault, and
        // must keep its content, since starting afresh would wipe the codes already given out.
        Assert.StartsWith("error:1,", await Get("IniteCode?action=requestCode"));
        Assert.Equal("{ broken", await File.ReadAllTextAsync(file));
        Assert.Single(_service.Faults);
    }

    [Fact]
    public async Task AFailedWriteLeavesNothingBehindAndTheNextOneSucceeds()
    {
        var file = Path.Combine(_service.Folder, "invitations.json");
        // A directory under the file's name makes the write fail. The folder may then hold nothing
        // but that directory, so a temporary file must be cleaned up too; once it is removed, the
        // same request works.
        Directory.CreateDirectory(file);

        Assert.StartsWith("error:1,", await Get("IniteCode?action=requestCode"));
        Assert.Equal([file], Directory.GetFileSystemEntries(_service.Folder));
        Directory.Delete(file);
        Assert.StartsWith("success:requestCode=", await Get("IniteCode?action=requestCode"));
    }

    [Fact]
    public async Task CodesAreGivenOutOnlyUpToTheirBound()
    {
        var file = Path.Combine(_service.Folder, "invitations.json");
        // Fills the store to one below its bound with codes such as "000000" that have no friend
        // yet. One more request fits and the next is refused without touching the file. Being full
        // counts as an ordinary answer, hence no faults.
        var codes = Enumerable.Range(0, Invitations.MostCodes - 1).ToDictionary(code => $"{code:D6}", _ => (string?)null);
        await File.WriteAllTextAsync(file, JsonSerializer.Serialize(codes));

        Assert.StartsWith("success:requestCode=", await Get("IniteCode?action=requestCode"));
        var full = await File.ReadAllTextAsync(file);
        Assert.StartsWith("error:1,", await Get("IniteCode?action=requestCode"));
        Assert.Equal(full, await File.ReadAllTextAsync(file));
        Assert.Empty(_service.Faults);
    }

    /// <summary>
    /// The file name points two folders up, while the tests find the data by account alone, so the
    /// name sent by the client must not decide where it is stored.
    /// </summary>
    private static MultipartFormDataContent Form(byte[] data, string part = "gamedata") =>
        new MultipartFormDataContent { { new ByteArrayContent(data), part, "../../escape.dat" } };

    /// <summary>
    /// Removing the last 60 bytes takes away the closing boundary, while the copied content type
    /// still announces it, so the body reads as an upload that broke off.
    /// </summary>
    private static async Task<HttpContent> Cut(HttpContent form) =>
        new ByteArrayContent((await form.ReadAsByteArrayAsync())[..^60]) { Headers = { ContentType = form.Headers.ContentType } };

    private Task<string> Get(string servlet) => _client.GetStringAsync(_service.Address + WebService.ServletPath + servlet);

    private Task<HttpResponseMessage> Post(string servlet, HttpContent? form = null) =>
        _client.PostAsync(_service.Address + WebService.ServletPath + servlet, form);
}
