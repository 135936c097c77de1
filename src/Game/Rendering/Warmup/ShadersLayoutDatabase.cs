namespace GateDuty.Game.Rendering.Warmup;

/// <summary>What <see cref="ShadersWarmupLoader"/> shows to the camera.</summary>
internal sealed class ShadersLayoutDatabase
{
    internal required IReadOnlyList<Template> WarmedTemplates { get; init; }

    // How the list was collected. Nothing reads these while the game runs.
    internal string WarmupCachePath { get; init; } = "";

    internal bool PrewarmVRKeywords { get; init; } = true;

    internal bool PrewarmLODKeywords { get; init; } = true;

    internal bool PrewarmFogLinearKeywords { get; init; }
}
