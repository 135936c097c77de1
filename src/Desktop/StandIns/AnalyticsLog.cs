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

    /// <summary>Never pass it a key or a token.</summary>
    public void Write(string service, string name, object? data = null) =>
        _file.WriteLine(
            JsonText.SnakeCase(new { Time = Time.UtcNow, Service = service, Name = name, Data = data ?? new JsonObject() }));

    public void Dispose() => _file.Dispose();
}
