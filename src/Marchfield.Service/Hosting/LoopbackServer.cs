using System.Net;

namespace Marchfield.Service;

/// <summary>Serves over HTTP. The protocol has no authentication, so only this machine may connect.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan ExchangeLimit = TimeSpan.FromMinutes(2);

    private readonly HttpListener _listener = new();
    private readonly WebService _service;

    public LoopbackServer(WebService service, int port)
    {
        _service = service;
        Address = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
    }

    public string Address { get; }

    /// <summary>Answers requests, several at a time, until it is stopped or disposed.</summary>
    public async Task RunAsync(CancellationToken stop = default)
    {
        try
        {
            while (_listener.IsListening)
            {
                var exchange = await _listener.GetContextAsync().WaitAsync(stop).ConfigureAwait(false);
                _ = Task.Run(() => ServeAsync(exchange), CancellationToken.None);
            }
        }
        catch (Exception e) when (e is OperationCanceledException || !_listener.IsListening)
        {
            // Being stopped or disposed is what ends the wait for the next request.
        }
    }

    public void Dispose() => _listener.Close();

    private async Task ServeAsync(HttpListenerContext exchange)
    {
        using var limit = new CancellationTokenSource(ExchangeLimit);
        var (request, response) = (exchange.Request, exchange.Response);
        try
        {
            var body = await ReadBodyAsync(request).WaitAsync(limit.Token);
            var asked = new ServiceRequest(request.HttpMethod, request.Url!, request.ContentType, body);
            var reply = await _service.AnswerAsync(asked, limit.Token);
            response.StatusCode = (int)reply.Status;
            response.ContentType = reply.ContentType;
            response.ContentLength64 = reply.DeclaredLength;
            response.KeepAlive = false;
            await response.OutputStream.WriteAsync(reply.Body, limit.Token);
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or OperationCanceledException or InvalidOperationException)
        {
            // The client has gone or stalled, so there is nobody to tell.
            response.Abort();
        }
    }

    /// <summary>Reads one byte more than the service takes, which is enough for it to refuse an oversized body.</summary>
    private static async Task<byte[]> ReadBodyAsync(HttpListenerRequest request)
    {
        if (!request.HasEntityBody)
        {
            return [];
        }

        var buffer = new byte[ServiceRequest.MaxBodyLength + 1];
        return buffer[..await request.InputStream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false)];
    }
}
