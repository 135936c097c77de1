namespace GateDuty.Game.CrossPromo.Network;

/// <summary>An argument error whose message is exactly as given: these travel to the ad network as failure reasons.</summary>
internal sealed class AdArgumentException(string message, string parameter) : ArgumentException(null, parameter)
{
    public override string Message => message;

    public static string UnlessBlank(string? value, string parameter, string message) =>
        string.IsNullOrWhiteSpace(value) ? throw new AdArgumentException(message, parameter) : value;

    /// <summary>White space passes.</summary>
    public static string UnlessEmpty(string? value, string parameter, string message) =>
        string.IsNullOrEmpty(value) ? throw new AdArgumentException(message, parameter) : value;
}
