namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives clients their hair.</summary>
internal sealed class HairCreator : Service<HairCreator>
{
    /// <summary>A head counts as shaved when less than this share is left.</summary>
    internal float NoHairLimit = 0.5f;
}
