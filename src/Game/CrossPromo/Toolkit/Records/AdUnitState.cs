namespace GateDuty.Game.CrossPromo.Toolkit.Records;

/// <summary>One ad unit of one type, from its first load on.</summary>
internal sealed class AdUnitState
{
    public required string AdUnitId { get; init; }

    public bool IsFetching { get; set; }

    /// <summary>Its creative is cached and may be shown.</summary>
    public bool IsReady { get; set; }

    public bool IsShowing { get; set; }

    public DateTimeOffset? LastFetchTime { get; set; }

    public DateTimeOffset? LastShowTime { get; set; }

    /// <summary>The cached creative, be it a video or a page.</summary>
    public string? CachedVideoPath { get; set; }

    public string? CachedIconPath { get; set; }

    public string? MediaUrl { get; set; }

    public AdPresentation Presentation { get; set; } = new();

    /// <summary>Keeps the presentation, which the next load overwrites.</summary>
    public void Reset()
    {
        IsFetching = IsReady = IsShowing = false;
        CachedVideoPath = CachedIconPath = MediaUrl = null;
    }
}
