namespace GateDuty.Engine.Rendering;

/// <summary>What is added to each vertex at weight 100. The normal offsets may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets);
