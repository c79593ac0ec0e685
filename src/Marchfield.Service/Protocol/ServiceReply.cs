using System.Net;
using System.Text;

namespace Marchfield.Service;

/// <summary>An answer, however it leaves.</summary>
public sealed record ServiceReply(HttpStatusCode Status, byte[] Body, string ContentType)
{
    /// <summary>The length that the header states; more than the body's when a cut download is being simulated.</summary>
    public int DeclaredLength { get; init; } = Body.Length;

    public static ServiceReply Text(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static ServiceReply Bytes(byte[] body) => new(HttpStatusCode.OK, body, "application/octet-stream");

    public static ServiceReply Refusal(HttpStatusCode status) => Text($"error:{(int)status},{status}", status);
}
