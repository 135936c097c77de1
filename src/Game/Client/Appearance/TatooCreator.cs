namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives clients their tattoos.</summary>
internal sealed class TatooCreator : Service<TatooCreator>
{
    /// <summary>A client counts as free of tattoos when less than this share is left.</summary>
    internal float CleanLimit = 0.999f;
}
