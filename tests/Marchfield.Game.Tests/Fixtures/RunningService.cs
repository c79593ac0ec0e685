/*
 * Runs a WebService behind a LoopbackServer for the length of a test. Start builds the pair over
 * Folder, and Restart builds a new pair over the same folder, so files there outlive it while
 * Service and Address may change. Property initialisers run before the constructor body, so Folder
 * and Faults exist when Start uses them.
 */
using System.Net;
using System.Net.Sockets;
using Marchfield.Service;

namespace Marchfield.Game.Tests;

/// <summary>The web service on a real loopback socket, with its state in a temporary folder.</summary>
public sealed class RunningService : IDisposable
{
    /// <summary>
    /// The service's clock stands still at this moment, so results that depend on time are the same
    /// in each run.
    /// </summary>
    public static readonly DateTimeOffset Now = new(2025, 1, 31, 22, 0, 0, TimeSpan.Zero);

    private LoopbackServer _server;

    public RunningService() => (Service, _server) = Start();

    public string Folder { get; } = Directory.CreateTempSubdirectory("marchfield-service").FullName;

    public WebService Service { get; private set; }

    public string Address => _server.Address;

    public List<string> Faults { get; } = [];

    public void Stop() => _server.Dispose();

    public void Restart()
    {
        Stop();
        (Service, _server) = Start();
    }

    public void Dispose()
    {
        // The server stops before its folder is deleted. A test may have called Stop already, so
        // the server's Dispose has to bear a second call.
        Stop();
        Directory.Delete(Folder, recursive: true);
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, and the probe gives it up on return so that
        // the server can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private (WebService, LoopbackServer) Start()
    {
        var service = new WebService(Folder, () => Now, Faults.Add);
        var server = new LoopbackServer(service, FreePort());
        // Not awaited, so the server runs on in the background until Stop disposes of it.
        _ = server.RunAsync();
        return (service, server);
    }
}
