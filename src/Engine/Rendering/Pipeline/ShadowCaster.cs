using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>One draw of the sun's depth map: a renderer's slot, into one of the map's two squares.</summary>
internal readonly record struct ShadowCaster(Renderer Renderer, int Slot, Material Material, int Column);
