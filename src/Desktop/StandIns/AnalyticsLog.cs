using System.Text.Json.Nodes;
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;

namespace GateDuty.Desktop.StandIns;

/// <summary>
/// Where the stand-ins put what the real services would send away: a bounded file with a JSON object on each line.
/// </summary>
internal sealed class AnalyticsLog : IDisposable
{
    public const string FileName = "analytics.log";

    private readonly RollingFile _file = new(Path.Combine(Application.DataFolder, FileName), maxBytes: 1 << 20);

    /// <summary>
    /// Makes a throwaway line once, on another thread, and writes it nowhere: the serialiser learns the shape of a line
    /// on its first use, which took the main thread some 40 ms in the start-up that the player waits for.
    /// </summary>
    public AnalyticsLog() => Task.Run(() => Line(DateTimeOffset.UnixEpoch, "", "", data: null));

    /// <summary>Never pass it a key or a token.</summary>
    public void Write(string service, string name, object? data = null) => _file.WriteLine(Line(Time.UtcNow, service, name, data));

    private static string Line(DateTimeOffset time, string service, string name, object? data) =>
        JsonText.SnakeCase(new { Time = time, Service = service, Name = name, Data = data ?? new JsonObject() });

    public void Dispose() => _file.Dispose();
}
