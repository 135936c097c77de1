namespace GateDuty.Game.Services.Sdks;

/// <summary>One advert, as the mediation SDK describes it.</summary>
internal sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName)
{
    public string NetworkPlacement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public string Placement { get; init; } = "";

    /// <summary>US dollars for this impression.</summary>
    public double Revenue { get; init; }

    public WaterfallInfo Waterfall { get; init; } = WaterfallInfo.None;
}

internal sealed record AdError(string Code, string Message)
{
    public WaterfallInfo Waterfall { get; init; } = WaterfallInfo.None;

    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The networks that were asked for an advert, in order.</summary>
internal sealed record WaterfallInfo(string Name, long LatencyMillis, IReadOnlyList<NetworkResponse> NetworkResponses)
{
    public static readonly WaterfallInfo None = new("", 0, []);
}

internal sealed record NetworkResponse(string NetworkName, string AdLoadState, long LatencyMillis, AdError? Error = null);
