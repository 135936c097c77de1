/*
 * Turns exceptions written to the log into "app_exception" events. LogCallback may run on any
 * thread and only posts to the main thread, where ReportQuietly calls Report. The set of sent
 * reports and the timestamp have no lock, so Report belongs on the main thread.
 */
namespace GateDuty.Game.Services.Events;

/// <summary>Reports logged exceptions as events, holding back one that repeats every frame.</summary>
internal sealed class HexwellDebug
{
    private const int MaxReportLength = 9000;
    private const float QuietSeconds = 5;

    private readonly MainThread _mainThread = World.Current.MainThread;
    /// <summary>
    /// Records compare by value, so two reports are the same when scene, message, stack trace and
    /// build all match.
    /// </summary>
    private readonly HashSet<HexwellAppException> _exceptionList = [];
    private float _lastEventTimestamp;

    public void StartListening() => Log.Written += LogCallback;

    public void StopListening() => Log.Written -= LogCallback;

    public void Report(string message, string stackTrace)
    {
        var report = Describe(message, stackTrace);
        // A report not in the set goes out at once; a known one waits for the quiet time. Holding
        // one back does not move the timestamp: with the last event at 20 s, repeats at 21 and 24
        // are dropped and one at 25.5 is sent.
        var hasBeenQuiet = Time.Real - _lastEventTimestamp > QuietSeconds;
        if (!_exceptionList.Add(report) && !hasBeenQuiet)
            return;

        Hexwell.SendEvent("app_exception", JsonText.CamelCase(report));
        if (hasBeenQuiet)
            _exceptionList.Clear();
        _lastEventTimestamp = Time.Real;
    }

    private static HexwellAppException Describe(string message, string stackTrace)
    {
        var scene = World.Current.Settings.Scenes.ElementAtOrDefault(Scene.ActiveIndex)?.Name ?? "";
        // Scene, message and stack trace share the limit in that order. With a scene name of 10
        // characters and a message of 200, 8790 are left for the trace; a message of 9500 is cut
        // to 8990 and leaves none.
        message = Cut(message, MaxReportLength - scene.Length);
        stackTrace = Cut(stackTrace, MaxReportLength - scene.Length - message.Length);
        return new HexwellAppException(scene, message, stackTrace, HexwellPlatformManager.Library.BuildVersionCode);
    }

    private static string Cut(string text, int room) => text[..Math.Clamp(room, 0, text.Length)];

    /// <summary>The log is written from any thread.</summary>
    private void LogCallback(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            _mainThread.Post(() => ReportQuietly(exception));
    }

    /// <summary>A failure here must not be logged as an exception, which would be reported in turn.</summary>
    private void ReportQuietly(Exception exception)
    {
        try
        {
            Report($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
        }
        catch (Exception failure)
        {
            Log.Error($"[HexwellDebug] {failure.Message}");
        }
    }

    private sealed record HexwellAppException(string Scene, string Exception, string StackTrace, string Build);
}
