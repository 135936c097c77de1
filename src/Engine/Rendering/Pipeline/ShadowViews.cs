namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Everything that decides which casters a kept depth holds and where: the sun's view of each kept square, and the
/// layers that the camera sees.
/// </summary>
internal readonly record struct ShadowViews(Matrix4x4 Near, Matrix4x4 Far, LayerMask Culling);
