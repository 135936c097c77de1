namespace GateDuty.Game.Client.Clothes;

/// <summary>Describes a garment in words.</summary>
internal sealed class ClothTags : Component
{
    internal string Values = "default";
    internal string Colors = "default";
}
