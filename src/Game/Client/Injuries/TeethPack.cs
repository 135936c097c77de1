using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Injuries;

/// <summary>A set of teeth, with a mesh for each.</summary>
internal sealed record TeethPack(Mesh[] Top, Mesh[] Bottom, Material Material);
