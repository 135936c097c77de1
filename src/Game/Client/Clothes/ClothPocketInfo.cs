namespace GateDuty.Game.Client.Clothes;

/// <summary>The pockets that ride on one part of a body.</summary>
/// <param name="ContainerBone">Their parent, named after the ragdoll bone that is to carry them.</param>
internal sealed record ClothPocketInfo(Transform ContainerBone, ClothPocket[] ClothPockets);
