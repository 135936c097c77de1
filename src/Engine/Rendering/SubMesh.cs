namespace GateDuty.Engine.Rendering;

/// <summary>A run of a mesh's triangle indices.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);
