/*
 * Queries, uploads and downloads the account's backup. Each operation has a begin method that
 * builds the request and passes it to Send, which puts up the progress display, and a callback
 * that first takes it down. The callback then checks the reply, announces the outcome by text key
 * where there is one to tell, and hands over to a one-time subscriber. The account fields from
 * AccountQuery go with all three requests.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Marchfield.Game;

/// <summary>
/// Keeps one copy of the profile on the web service. It outlives screens, so a reply is handled even after its screen has closed.
/// </summary>
public sealed partial class BackUpUtils : Singleton<BackUpUtils>
{
    // What the last query found.
    public bool hasBackupData;
    /// <summary>
    /// This and the save time change only when a description is read in full, so check
    /// hasBackupData before using them.
    /// </summary>
    public int mBackUpDataPlayTime;
    public string mBackUpDataSaveTime = "";

    // Each is called once and then cleared: the first after any query, the others only after a success.
    public GetFileComplete? mGetFileCallBack;
    public UploadComplete? mUploadCallBack;
    public DownloadComplete? mDownloadCallBack;

    private const string Platform = "Editor";
    private const string ClickSound = "Click_normal";
    /// <summary>
    /// DateTime ends with the year 9999, about 2.534e14 milliseconds after 1970. This bound falls
    /// near the year 9892, so BackupTime.OfService can add the time and the local offset without
    /// overflowing.
    /// </summary>
    private const double LatestSaveTime = 2.5e14;

    public delegate void GetFileComplete(bool show, string message, bool isSuccess);

    public delegate void UploadComplete(string message);

    public delegate void DownloadComplete();

    public string GetFileUrl => ServiceSettings.Servlet("GameBackUpData");

    public string UploadUrl => ServiceSettings.Servlet("UploadFile");

    public string DownloadUrl => ServiceSettings.Servlet("DownLoadUpFile");

    /// <summary>Asks whether the account has a backup.</summary>
    public void getFileBegin() => Send(HttpUtils.GET(GetFileUrl, AccountQuery(), getFileCallBack));

    public void getFileCallBack(int state, string data)
    {
        mobileMethd.DisProgress();
        var answered = state == HttpUtils.Succeeded;
        hasBackupData = answered && TryReadDescription(data);
        // The word "null", whatever white space surrounds it, is a valid answer meaning that there
        // is no backup. The subscriber then gets false, an empty message and true, while an
        // unreadable reply or a failed request ends in false for both flags.
        var understood = hasBackupData || (answered && string.Concat(data.Split(' ', '\t', '\r', '\n')) == "null");
        if (!understood)
        {
            Announce(answered ? "key_trs_lianjieshibai" : "key_trs_huoqushibai");
        }

        Take(ref mGetFileCallBack)?.Invoke(hasBackupData, hasBackupData ? data : "", understood);
    }

    public void uploadBegin()
    {
        AudioManager.playAudio(ClickSound);
        var (query, key) = (AccountQuery(), AccountKey());
        // The parameter carries the account's key, not a digest of the file. The key depends only
        // on the account id and the app, so it is the same at each upload.
        query["md5"] = key;
        query["playerName"] = Global.m_nickName ?? "";
        query["playTime"] = ((int)PlayerData.m_playTime).ToString(CultureInfo.InvariantCulture);
        query["appversion"] = AppInfo.Version;
        // Checked before Send, because without a request no callback would come to take the
        // progress display down.
        if (FileUtils.getFileBinaryData(PlayerData.FilePath) is not { } profile)
        {
            Log.Info("fstream null");
            return;
        }

        Send(HttpUtils.uploadFile(UploadUrl, query, BackupEnvelope.Wrap(profile), key + ".dat", uploadFileCallback));
    }

    public void uploadFileCallback(int state, byte[]? data, string? msg)
    {
        mobileMethd.DisProgress();
        // A completed transfer is not enough: the service must also say "success" in its text.
        if (state == HttpUtils.Succeeded && msg?.Contains("success", StringComparison.Ordinal) == true)
        {
            Announce("key_trs_backupsuccess");
            Take(ref mUploadCallBack)?.Invoke(msg);
            return;
        }

        if (state == HttpUtils.Succeeded)
        {
            Log.Error("backupfailed->" + msg);
        }

        Announce("key_trs_backupfailed");
    }

    /// <param name="obj">An object of the caller's to destroy once the request is under way.</param>
    public void downloadBegin(Node? obj = null)
    {
        AudioManager.playAudio(ClickSound);
        Send(HttpUtils.DownLoadFile(DownloadUrl, AccountQuery(), downLoadDataCallBack));
        obj.Live()?.Destroy();
    }

    public void downLoadDataCallBack(int state, byte[]? data, string? msg)
    {
        mobileMethd.DisProgress();
        // Each step runs only if the one before it held, so the current profile is not touched
        // until the envelope has proved whole. A missing body is treated as an empty one.
        if (state != HttpUtils.Succeeded || BackupEnvelope.Unwrap(data ?? []) is not { } profile || !PlayerData.loadFromBackup(profile))
        {
            Announce("key_trs_downloadfailed");
            return;
        }

        // The backup has so far only been loaded, so it is saved to become the local profile file
        // too.
        PlayerData.saveToFile();
        Announce("key_trs_xiazaichenggong");
        Take(ref mDownloadCallBack)?.Invoke();
    }

    /// <summary>
    /// Builds a new dictionary at each call, which lets uploadBegin add its own fields without
    /// affecting other requests.
    /// </summary>
    private static Dictionary<string, string> AccountQuery() => new()
    {
        ["platom"] = Platform,
        ["accountType"] = Account.EnsureType(),
        ["accountid"] = Global.m_unionId ?? "",
        ["game"] = AppInfo.Identifier,
    };

    /// <summary>A name for the account's upload. It is neither a checksum nor a secret.</summary>
    private static string AccountKey() =>
        Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(Global.m_unionId + AppInfo.Identifier))).Replace("/", "");

    private static void Announce(string textKey) =>
        BroadcastCenter.BoradCast(ConstantData.SHOW_TOAST, DataBundle.getDefaultBundle().setValue("key", textKey));

    /// <summary>
    /// Empties the field before the caller invokes the delegate, so a subscriber may register a new
    /// callback from inside the call without losing it.
    /// </summary>
    private static T? Take<T>(ref T? subscriber)
        where T : Delegate => Interlocked.Exchange(ref subscriber, null);

    private void Send(IEnumerable<Wait> request)
    {
        mobileMethd.showProgress();
        StartTask(request);
    }

    /// <summary>Reads "name=seconds played|name=milliseconds since 1970".</summary>
    private bool TryReadDescription(string reply)
    {
        // The names before the equals signs are not checked. "a=3600|b=86400000" gives 3600
        // seconds played and, at a zero offset, "1970/01/02 00:00:00". The range test also turns
        // away NaN and infinity, which double.TryParse accepts.
        if (Array.ConvertAll(reply.Split('|'), item => item.Split('=')) is not [[_, var played, ..], [_, var saved, ..], ..]
            || !int.TryParse(played, CultureInfo.InvariantCulture, out var playTime)
            || !double.TryParse(saved, NumberStyles.Float, CultureInfo.InvariantCulture, out var saveTime)
            || saveTime is not (>= 0 and <= LatestSaveTime))
        {
            return false;
        }

        // Written only after all the checks, so a bad reply can't leave one field new and the
        // other old.
        mBackUpDataSaveTime = BackupTime.OfService(saveTime);
        mBackUpDataPlayTime = playTime;
        return true;
    }
}
