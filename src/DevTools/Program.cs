using System.CommandLine;
using System.CommandLine.Help;

namespace GateDuty.DevTools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        ConsoleLog.Show(LogLevel.Warning);
        var dev = new Command("dev", "Gate Duty's development tools.")
        {
            new HelpOption(),
        };
        return dev.Parse(arguments).Invoke();
    }
}
