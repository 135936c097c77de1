using GateDuty.Game.Client;

namespace GateDuty.Game.Interaction;

/// <summary>A body part through which the garment over it is aimed at and pulled off.</summary>
internal interface IGarmentHandle
{
    /// <summary>Whether the client wears anything on this part.</summary>
    bool HasGarment(ClientConfig client);

    /// <summary>Takes the garment off at once and puts it into the hand.</summary>
    void PullOff(ClientConfig client, HandType hand);
}
