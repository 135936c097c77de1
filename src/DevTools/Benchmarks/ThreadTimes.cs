namespace GateDuty.DevTools.Benchmarks;

/// <summary>
/// The processor time that this process's threads have used, as the kernel counts it: the game's thread, the one that
/// issues draws beside it, and software OpenGL's pixel threads. Other programs on the machine move it less than the
/// time on a clock, since waiting for a turn on a processor is not counted; and the pixel threads' time is the drawing
/// work that the clock hides by spreading it over every core.
/// </summary>
internal readonly record struct ThreadTimes(double GameMilliseconds, double DrawingMilliseconds, double RasterMilliseconds)
{
    /// <summary>As the engine names the thread that issues the people's draws beside the game's.</summary>
    private const string DrawingThread = "Drawing";

    /// <summary>The kernel counts in hundredths of a second.</summary>
    private const double MillisecondsPerTick = 10;

    /// <summary>Where the kernel tells, which Linux alone does here; zero elsewhere.</summary>
    public static ThreadTimes Now()
    {
        const string tasks = "/proc/self/task";
        if (!Directory.Exists(tasks))
            return default;

        var (game, drawing, raster) = (0.0, 0.0, 0.0);
        var gameThread = Environment.ProcessId.ToString();
        foreach (var task in Directory.GetDirectories(tasks))
        {
            if (Read(Path.Combine(task, "stat")) is not var (name, milliseconds))
                continue;
            if (Path.GetFileName(task) == gameThread)
                game += milliseconds;
            else if (name == DrawingThread)
                drawing += milliseconds;
            else if (name.StartsWith("llvmpipe", StringComparison.Ordinal))
                raster += milliseconds;
        }

        return new ThreadTimes(game, drawing, raster);
    }

    public static ThreadTimes operator -(ThreadTimes after, ThreadTimes before) =>
        new(
            after.GameMilliseconds - before.GameMilliseconds,
            after.DrawingMilliseconds - before.DrawingMilliseconds,
            after.RasterMilliseconds - before.RasterMilliseconds);

    /// <summary>
    /// The thread's name and its time in user and kernel mode. The name is in brackets and may hold spaces, so the fields
    /// are counted from the closing bracket.
    /// </summary>
    private static (string Name, double Milliseconds)? Read(string statFile)
    {
        string stat;
        try
        {
            stat = File.ReadAllText(statFile);
        }
        catch (IOException)
        {
            // The thread ended between listing and reading.
            return null;
        }

        var close = stat.LastIndexOf(')');
        var name = stat[(stat.IndexOf('(') + 1)..close];
        var fields = stat[(close + 2)..].Split(' ');
        const int userField = 11;
        const int kernelField = 12;
        var ticks = double.Parse(fields[userField]) + double.Parse(fields[kernelField]);
        return (name, ticks * MillisecondsPerTick);
    }
}
