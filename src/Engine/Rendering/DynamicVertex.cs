namespace GateDuty.Engine.Rendering;

/// <summary>A vertex of a <see cref="DynamicMesh"/>. The extras reach the shader as <c>aExtra</c> and <c>aExtra2</c>.</summary>
public record struct DynamicVertex(Vector3 Position, Vector2 Uv, Color Color, Vector4 Extra = default, Vector4 Extra2 = default);
