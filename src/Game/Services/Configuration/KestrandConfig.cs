namespace GateDuty.Game.Services.Configuration;

/// <summary>The help-request service's environments.</summary>
internal sealed class KestrandConfig
{
    public KestrandEnvironmentConfig Production { get; set; } = new();
}

internal sealed class KestrandEnvironmentConfig
{
    public string Schema { get; set; } = "";
    public string Host { get; set; } = "";

    /// <summary>Not used: a port belongs in <see cref="Host"/>.</summary>
    public string Port { get; set; } = "";

    /// <summary>A secret: never log it.</summary>
    public string Key { get; set; } = "";
}
