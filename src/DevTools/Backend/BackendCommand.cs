/*
 * Adds the console command that starts a LocalBackend, prints a line for each request and waits to
 * be cancelled. A failure to listen becomes an error message and exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace GateDuty.DevTools.Backend;

/// <summary>Runs the <see cref="LocalBackend"/> until Ctrl+C.</summary>
internal sealed class BackendCommand : Command
{
    private readonly Option<int> _port = new("--port")
    {
        Description = "The port on loopback [default: any free one]",
        HelpName = "number",
    };

    public BackendCommand()
        : base("backend", "Run a local publisher's server, whose configuration turns every advert on")
    {
        Add(_port);
        // Without --port the value is 0, which lets the system choose, so the address is printed
        // only once the server has started.
        SetAction((parsed, stop) => Serve(parsed.GetValue(_port), stop));
    }

    private static async Task<int> Serve(int port, CancellationToken stop)
    {
        try
        {
            using var backend = new LocalBackend(port);
            backend.Received += line => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
            Console.WriteLine($"Listening on {backend.Address}\nPlay against it with: ./play --backend {backend.Address}");
            // Cancellation ends this wait without an exception, so the command returns 0 and the
            // server is disposed.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or ArgumentOutOfRangeException or SocketException)
        {
            Log.Error($"Cannot listen on {IPAddress.Loopback}:{port}: {failure.Message}");
            return 1;
        }
    }
}
