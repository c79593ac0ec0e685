using System.Globalization;
using System.Net;
using System.Text;
using Marchfield.Service;

namespace Marchfield.Game;

/// <summary>The outcome of a request. <paramref name="Error"/> is set for a transport failure or an error status.</summary>
internal sealed record HttpReply(HttpStatusCode Status, byte[] Body, bool HasLength, string? Error)
{
    public bool IsOk => Status == HttpStatusCode.OK;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new(0, [], false, error);
}

/// <summary>One request, made in the background. It never throws, never outlasts the time-out and never reads an endless reply.</summary>
internal static class HttpExchange
{
    private const int MaxReplyLength = 4 * ServiceRequest.MaxBodyLength;

    private static readonly Lazy<HttpMessageHandler> Network = new(() => new SocketsHttpHandler { UseCookies = false, UseProxy = false });

    /// <summary>Posts <paramref name="form"/>, or without one sends a GET.</summary>
    public static async Task<HttpReply> SendAsync(string address, HttpContent? form)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return HttpReply.Failure("The service address is no web address");
        }

        using var timeout = new CancellationTokenSource(ServiceSettings.Timeout);
        using var client = new HttpMessageInvoker(HandlerFor(uri), disposeHandler: false);
        using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
        try
        {
            using var response = await Background.Run(() => client.SendAsync(request, timeout.Token)).ConfigureAwait(false);
            return await ReadAsync(response, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("The request timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return HttpReply.Failure(e.Message);
        }
    }

    private static HttpMessageHandler HandlerFor(Uri uri) => Facilities.Web
        ?? (uri.GetLeftPart(UriPartial.Authority) == LocalService.Address ? new InProcessHandler(LocalService.Current) : Network.Value);

    private static async Task<HttpReply> ReadAsync(HttpResponseMessage response, CancellationToken timeout)
    {
        // The header as it was sent: the typed property would make one up for a buffered body.
        var content = response.Content;
        var declared = content.Headers.NonValidated.TryGetValues("Content-Length", out var header) ? header.ToString() : "";
        await content.LoadIntoBufferAsync(MaxReplyLength, timeout).ConfigureAwait(false);
        var body = await content.ReadAsByteArrayAsync(timeout).ConfigureAwait(false);
        if (long.TryParse(declared, CultureInfo.InvariantCulture, out var length) && length != body.Length)
        {
            return HttpReply.Failure("The reply was cut short");
        }

        var status = response.StatusCode;
        var error = status >= HttpStatusCode.BadRequest ? $"HTTP {(int)status} {status}" : null;
        return new HttpReply(status, body, declared.Length > 0, error);
    }
}
