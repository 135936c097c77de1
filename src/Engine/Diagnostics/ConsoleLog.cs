namespace GateDuty.Engine.Diagnostics;

/// <summary>Copies the log to the terminal for the rest of the process's life.</summary>
public static class ConsoleLog
{
    public static void Show(LogLevel least) => Log.Written += entry =>
    {
        if (entry.Level >= least)
            Console.Error.WriteLine(entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}");
    };
}
