/*
 * Turns the analytics log, one JSON object per line, into records that tests can query by service
 * and name. The file is read afresh on each call, so a list taken earlier does not grow.
 */
using System.Text.Json.Nodes;
using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Tests.Services;

/// <summary>A line of the stand-ins' analytics log.</summary>
internal sealed record LoggedEvent(string Service, string Name, JsonNode Data)
{
    public string Context => this["context"];

    /// <summary>
    /// A missing member and an empty one both read as "".
    /// </summary>
    public string this[string member] => Data[member]?.ToString() ?? "";

    public static List<LoggedEvent> ReadAll(string service = "analytics")
    {
        var path = Path.Combine(Application.DataFolder, AnalyticsLog.FileName);
        // Sharing for writing lets the log stay open in its writer, and creating a missing file
        // makes it read as no events.
        using var reader = new StreamReader(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => new LoggedEvent((string)line["service"]!, (string)line["name"]!, line["data"]!))
            .Where(entry => entry.Service == service)
            .ToList();
    }

    public static List<LoggedEvent> Named(string name, string service = "analytics") =>
        ReadAll(service).FindAll(entry => entry.Name == name);
}
