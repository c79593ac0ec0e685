using Query = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Marchfield.Game;

/// <summary>State 1 with the reply's text, or state 0 with an error text.</summary>
public delegate void httpCallBack(int state, string data);

/// <summary>State 1 with the reply's bytes, or state 0 with none.</summary>
public delegate void httpCallBackWithBuffer(int state, byte[]? data, string? msg);

/// <summary>
/// The one place where the game talks HTTP. Each operation is a task for the caller to start on one of its components;
/// it reports once, in a later frame, unless that component has been destroyed by then.
/// </summary>
public static class HttpUtils
{
    public const int Failed = 0;
    public const int Succeeded = 1;

    private const string SuccessText = "success";

    public static IEnumerable<Wait> GET(string url, Query? get, httpCallBack callback) =>
        Get(url, get, reply => callback(Succeeded, reply.Text), error => callback(Failed, error));

    public static IEnumerable<Wait> GET(string url, Query? get, httpCallBackWithBuffer callback) =>
        Get(url, get, reply => callback(Succeeded, reply.Body, SuccessText), error => callback(Failed, null, error));

    /// <summary>Posts one file as the form part "gamedata". What counts as a good answer is for the caller to say.</summary>
    public static IEnumerable<Wait> uploadFile(string url, Query param, byte[] filebuf, string filename, httpCallBackWithBuffer? callback)
    {
        var file = new ByteArrayContent(filebuf) { Headers = { ContentType = new("application/octet-stream") } };
        return Exchange($"{url}?{Encode(param)}", new MultipartFormDataContent { { file, "gamedata", filename } }, reply =>
        {
            LogCause(reply);
            callback?.Invoke(reply.IsOk ? Succeeded : Failed, reply.IsOk ? reply.Body : null, reply.IsOk ? reply.Text : reply.Error);
        });
    }

    /// <summary>Posts an empty form. A reply that does not state its length is a failure, since a cut could not be noticed.</summary>
    public static IEnumerable<Wait> DownLoadFile(string url, Query param, httpCallBackWithBuffer? callback) =>
        Exchange($"{url}?{Encode(param)}", new FormUrlEncodedContent([]), reply =>
        {
            if (!reply.HasLength)
            {
                Log.Error("down load failed");
            }

            LogCause(reply);
            if (reply is { IsOk: true, HasLength: true })
            {
                callback?.Invoke(Succeeded, reply.Body, SuccessText);
            }
            else if (reply.IsOk)
            {
                Log.Info(reply.Text);
                callback?.Invoke(Failed, null, reply.Text);
            }
            else
            {
                callback?.Invoke(Failed, null, reply.Error);
            }
        });

    private static IEnumerable<Wait> Get(string url, Query? query, Action<HttpReply> succeed, Action<string> fail) =>
        Exchange(query?.Any() == true ? $"{url}?{Encode(query)}" : url, null, reply =>
        {
            if (reply.Error == null)
            {
                succeed(reply);
                return;
            }

            Log.Error("httpError :" + reply.Error);
            fail(reply.Error);
        });

    private static IEnumerable<Wait> Exchange(string address, HttpContent? form, Action<HttpReply> report)
    {
        var exchange = HttpExchange.SendAsync(address, form);
        yield return Wait.Until(() => exchange.IsCompleted);
        report(exchange.GetAwaiter().GetResult());
    }

    private static string Encode(Query query) =>
        string.Join('&', query.Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}"));

    private static void LogCause(HttpReply reply)
    {
        if (reply.Error != null)
        {
            Log.Info(reply.Error);
        }
    }
}
