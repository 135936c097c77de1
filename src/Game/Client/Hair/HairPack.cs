using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Hair;

/// <summary>Masks for the hair layer, of which a character gets one of each kind. A null mask is going without.</summary>
internal sealed record HairPack(Texture?[] Hairs, Texture?[] Brows, Texture?[] Beards);
