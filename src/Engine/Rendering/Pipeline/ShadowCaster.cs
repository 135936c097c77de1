using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// One draw of the sun's depth map: a renderer's slot, into one of the map's two squares. One that is not
/// <paramref name="IsInView"/> casts only where the camera does not look now, and is drawn only into a kept depth.
/// </summary>
internal readonly record struct ShadowCaster(Renderer Renderer, int Slot, Material Material, int Column, bool IsInView);
