/*
 * Carries one text of the configuration document, filled by property name in HexwellJsonSettings
 * and handed to HexwellLocalization by HexwellRemoteConfig.Apply.
 */
namespace GateDuty.Game.Services.Configuration;

/// <summary>One entry of "localization": a text in each language.</summary>
internal sealed class LocalizationData
{
    /// <summary>The text's key.</summary>
    public string? Code { get; set; }

    public string? Ar { get; set; }
    public string? De { get; set; }
    public string? En { get; set; }
    public string? Fr { get; set; }
    public string? Hi { get; set; }
    public string? It { get; set; }
    /// <summary>
    /// The property's name is the key, so "jp" is read in any capitals, and "ja" would be ignored.
    /// </summary>
    public string? Jp { get; set; }
    public string? Ko { get; set; }
    public string? Pt { get; set; }
    public string? Ru { get; set; }
    public string? Sp { get; set; }
    public string? Tr { get; set; }
    public string? Zh { get; set; }
}
