using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Hall;

/// <summary>What the rest of the scene wires up.</summary>
/// <param name="JailDoor">Open while its "IsOpen" flag is set.</param>
/// <param name="BeltSurface">Its texture repeats four times a metre; a rising X offset carries it towards the belt's end.</param>
/// <param name="Booth">The seller's booth as one mesh, for outlining.</param>
internal sealed record HallParts(DepartureDoors DepartureDoors, Animator JailDoor, MeshRenderer BeltSurface, Entity Booth);
