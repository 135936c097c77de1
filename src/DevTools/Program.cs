using System.CommandLine;
using System.CommandLine.Help;
using GateDuty.DevTools.Backend;
using GateDuty.DevTools.Benchmarks;
using GateDuty.DevTools.Gallery;
using GateDuty.DevTools.Hair;
using GateDuty.DevTools.Killing;
using GateDuty.DevTools.Soak;
using GateDuty.DevTools.Trailer;
using GateDuty.DevTools.Voices;

namespace GateDuty.DevTools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        ConsoleLog.Show(LogLevel.Warning);
        var dev = new Command("dev", "Gate Duty's development tools.")
        {
            new HelpOption(),
            new BackendCommand(),
            new BenchCommand(),
            new BusyWindowCommand(),
            new GalleryCommand(),
            new HairMasksCommand(),
            new KillTestCommand(),
            new SoakCommand(),
            new TrailerCommand(),
            new VoicesCommand(),
        };
        return dev.Parse(arguments).Invoke();
    }
}
