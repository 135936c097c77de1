namespace GateDuty.Game.CrossPromo.Toolkit.Records;

/// <summary>What the advert's activity is started with. The media is a cached file.</summary>
internal sealed record ShowAdRequest(string MediaPath, string? IconPath, AdPresentation Presentation);
