using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Hair;

/// <summary>An item that holds hair down while it is worn on the head.</summary>
internal sealed class HairClampWearing : Component
{
    /// <summary>In the head's layout: white leaves the hair alone and black presses it flat.</summary>
    internal required Texture Texture;
}
