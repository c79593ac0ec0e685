/*
 * Starts the web service from the command line and runs it until it is stopped. Main passes the
 * parsed options and the stop token to Serve, whose result becomes the exit code: 0 after a stop,
 * 1 when the listener fails.
 */
using System.CommandLine;
using System.Net;

namespace Marchfield.Service;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // The ushort type makes parsing reject a port outside 0 to 65535.
        var port = new Option<ushort>("--port") { Description = "The loopback port to listen on", DefaultValueFactory = _ => 7080 };
        var data = new Option<string>("--data") { Description = "The state's folder", DefaultValueFactory = _ => DefaultFolder() };
        var command = new RootCommand("Marchfield's web service: the date, backups, gift codes and invitations.") { port, data };
        command.SetAction((options, stop) => Serve(options.GetRequiredValue(data), options.GetValue(port), stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default option
    /// would return an empty string.
    /// </summary>
    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "marchfield-service");

    private static async Task<int> Serve(string folder, int port, CancellationToken stop)
    {
        try
        {
            // The constructor already starts listening, so a port in use throws here, before the
            // address is printed.
            using var server = new LoopbackServer(new WebService(folder, () => DateTimeOffset.UtcNow, Console.Error.WriteLine), port);
            Console.WriteLine($"Serving {Path.GetFullPath(folder)}. Put this line in the game's settings.ini:");
            Console.WriteLine($"serviceAddress={server.Address}");
            await server.RunAsync(stop);
            return 0;
        }
        catch (HttpListenerException e)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {e.Message}");
            return 1;
        }
    }
}
