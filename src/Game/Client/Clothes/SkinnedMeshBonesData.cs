namespace GateDuty.Game.Client.Clothes;

/// <summary>The names of a skinned mesh's bones, in its own order.</summary>
internal sealed record SkinnedMeshBonesData(string[] BoneNames);
