namespace Marchfield.Service;

/// <summary>Lets an HTTP client reach the service without a socket. Unless a delay is forced, it answers before it returns.</summary>
public sealed class InProcessHandler(WebService service) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
        var asked = new ServiceRequest(request.Method.Method, request.RequestUri!, request.Content?.Headers.ContentType?.ToString(), body);
        var reply = await service.AnswerAsync(asked, cancellationToken).ConfigureAwait(false);

        var content = new ByteArrayContent(reply.Body);
        content.Headers.ContentLength = reply.DeclaredLength;
        content.Headers.Add("Content-Type", reply.ContentType);
        return new HttpResponseMessage(reply.Status) { Content = content };
    }
}
