namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Everything that decides which casters a shadow map holds and where: the camera's view, which culls them, and the sun's
/// view of each square.
/// </summary>
internal readonly record struct ShadowViews(Matrix4x4 Camera, Matrix4x4 Near, Matrix4x4 Far);
