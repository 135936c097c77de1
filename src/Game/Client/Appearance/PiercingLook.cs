namespace GateDuty.Game.Client.Appearance;

/// <summary>A set of piercings by the part that carries each, roughly in place as seen from the head bone.</summary>
internal sealed class PiercingLook : Component
{
    internal Transform[] Head = [];
    internal Transform[] Nose = [];
    internal Transform[] Jaw = [];
    internal Transform[] EarLeft = [];
    internal Transform[] EarRight = [];
}
