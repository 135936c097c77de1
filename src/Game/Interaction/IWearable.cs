using GateDuty.Game.Client;

namespace GateDuty.Game.Interaction;

/// <summary>A pickup that is a garment.</summary>
internal interface IWearable
{
    bool IsWorn { get; }

    /// <summary>Whether the client would take it, aimed at as it is now.</summary>
    bool CanBePutOn(ClientConfig client);
}
