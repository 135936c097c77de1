namespace GateDuty.Engine.Rendering;

/// <summary>A vertex of a <see cref="DynamicMesh"/>. <paramref name="Extra"/> reaches the shader as <c>aExtra</c>.</summary>
public record struct DynamicVertex(Vector3 Position, Vector2 Uv, Color Color, Vector4 Extra = default);
