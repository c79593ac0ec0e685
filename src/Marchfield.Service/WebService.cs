/*
 * Routes a request by its exact path to a servlet and turns file and JSON failures into that
 * servlet's own fault reply. The constructor builds the servlets over one StateFolder and lists
 * them with their methods and fault replies. AnswerAsync first refuses an unknown path, a wrong
 * method or an oversized body, then waits out the delay set in Controls and runs the servlet under
 * a lock. Controls can also force the fault reply, fix the date or halve downloads.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Marchfield.Service;

/// <summary>Answers the game's requests. All its state is in the files of one folder.</summary>
public sealed class WebService
{
    public const string TimePath = "/FileServerTest/servlet/getServerTime";
    public const string ServletPath = "/qelWeb/servlet/";

    private static readonly TimeSpan LargestUtcOffset = TimeSpan.FromDays(1);

    /// <summary>
    /// Servlets read a file, change it and write it back. Two at once could both find a gift code
    /// unspent, or one could overwrite the other's change.
    /// </summary>
    private readonly Lock _oneAtATime = new();
    private readonly Func<DateTimeOffset> _clock;
    private readonly Action<string> _reportFault;
    private readonly Dictionary<string, Endpoint> _endpoints;

    public WebService(string folder, Func<DateTimeOffset> clock, Action<string> reportFault)
    {
        _clock = clock;
        _reportFault = reportFault;
        var files = new StateFolder(folder);
        var (backups, invitations) = (new Backups(files, clock), new Invitations(files));
        Controls = new ServiceControls(files);
        GiftCodes = new GiftCodes(files);

        var failed = ServiceReply.Refusal(HttpStatusCode.InternalServerError);
        _endpoints = new()
        {
            [TimePath] = new("GET", TellDate, failed),
            [ServletPath + "GameBackUpData"] = new("GET", backups.Describe, ServiceReply.Text("error1")),
            [ServletPath + "UploadFile"] = new("POST", backups.Store, failed),
            [ServletPath + "DownLoadUpFile"] = new("POST", request => CutIfAsked(backups.Fetch(request)), failed),
            [ServletPath + "getCodeReward"] = new("GET", GiftCodes.Redeem, failed),
            [ServletPath + "IniteCode"] = new("GET", invitations.Answer, ServiceReply.Text("error:1,the service has a fault")),
            [ServletPath + "ActivityNumber"] = new("GET", _ => ServiceReply.Text($"count={Controls.CommunityCount}"), failed),
        };
    }

    public ServiceControls Controls { get; }

    public GiftCodes GiftCodes { get; }

    public async Task<ServiceReply> AnswerAsync(ServiceRequest request, CancellationToken cancellation)
    {
        if (!_endpoints.TryGetValue(request.Address.AbsolutePath, out var endpoint))
        {
            return ServiceReply.Refusal(HttpStatusCode.NotFound);
        }

        if (request.Method != endpoint.Method)
        {
            return ServiceReply.Refusal(HttpStatusCode.MethodNotAllowed);
        }

        if (request.Body.Length > ServiceRequest.MaxBodyLength)
        {
            return ServiceReply.Refusal(HttpStatusCode.RequestEntityTooLarge);
        }

        try
        {
            // The wait comes before the lock, which cannot span an await, so a delayed request
            // does not hold up others. A cancelled wait is not caught below and reaches the
            // caller.
            await Task.Delay(Controls.Delay, cancellation).ConfigureAwait(false);
            lock (_oneAtATime)
            {
                // A forced failure skips the servlet, so it changes no files.
                return Controls.Fail ? endpoint.Fault : endpoint.Answer(request);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _reportFault($"{request.Address.AbsolutePath} failed: {e.Message}");
            return endpoint.Fault;
        }
    }

    private ServiceReply TellDate(ServiceRequest request)
    {
        // An offset of up to a day either way passes, 86400000 milliseconds included. It is
        // checked even when Controls fixes the date.
        if (!int.TryParse(request["offsetMill"], CultureInfo.InvariantCulture, out var offset)
            || TimeSpan.FromMilliseconds(offset).Duration() > LargestUtcOffset)
        {
            return ServiceReply.Refusal(HttpStatusCode.BadRequest);
        }

        // With an offset of 28800000, eight hours, 20:00 UTC on 31 January gives 1 February. The
        // month is sent counted from zero, so February goes out as 1.
        var date = Controls.Date ?? DateOnly.FromDateTime(_clock().UtcDateTime.AddMilliseconds(offset));
        return ServiceReply.Text($"{date.Year},{date.Month - 1},{date.Day}");
    }

    /// <summary>
    /// The half is rounded down, so a body of length 5 is cut to 2.
    /// </summary>
    private ServiceReply CutIfAsked(ServiceReply reply) =>
        Controls.CutDownloads ? reply with { Body = reply.Body[..(reply.Body.Length / 2)] } : reply;

    /// <summary>A servlet, and what it answers when the service itself is at fault.</summary>
    private sealed record Endpoint(string Method, Func<ServiceRequest, ServiceReply> Answer, ServiceReply Fault);
}
