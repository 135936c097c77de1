using GateDuty.Engine.Platform;
using GateDuty.Game.Voice.Realtime;

namespace GateDuty.Desktop;

/// <summary>How one run of the game is set up, by the command line or by a playtest.</summary>
internal sealed record GameOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool IsFullScreen { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>Plays with tracked hands, on a simulated headset.</summary>
    public bool HasHeadset { get; init; }

    /// <summary>The publisher's server. Without one the game opens no connection.</summary>
    public Uri? Backend { get; init; }

    /// <summary>The realtime speech service. Without one it is off, and the microphone is never opened.</summary>
    public RealtimeSettings? Speech { get; init; }

    /// <summary>False lets the calendar and loading follow the frames, so that a run can be repeated exactly.</summary>
    public bool IsRealTime { get; init; } = true;

    public Action<Uri> OpenLink { get; init; } = Browser.Open;
}
