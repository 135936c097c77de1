namespace GateDuty.Engine.Platform;

/// <summary>What a host tells <see cref="Application"/>. It provides one before anything else runs.</summary>
public sealed record ApplicationSettings
{
    /// <summary>Without one, preferences stay in memory and files go to a folder that ends with the world.</summary>
    public string? DataFolder { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>Shows a web address to the player. Without one, links lead nowhere.</summary>
    public Action<Uri>? Browser { get; init; }
}
