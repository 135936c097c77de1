using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Injuries;

/// <summary>A pair of grills.</summary>
internal sealed record GrillzPack(Mesh Top, Mesh Bottom, Material Material);
