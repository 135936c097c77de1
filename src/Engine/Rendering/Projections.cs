/*
 * Builds matrices for row vectors, so a view matrix goes on the left of a projection.
 */
namespace GateDuty.Engine.Rendering;

/// <summary>From the world's left-handed space, looking along +Z, to OpenGL's clip space.</summary>
internal static class Projections
{
    /// <summary>
    /// The left factor applies first, so the rotation turns about the eye.
    /// </summary>
    public static Matrix4x4 View(Pose eye) =>
        Matrix4x4.CreateTranslation(-eye.Position) * Matrix4x4.CreateFromQuaternion(eye.Rotation.Inverted);

    /// <summary>
    /// W takes view z, so z = near gives -near / near = -1, and far gives +1.
    /// </summary>
    public static Matrix4x4 Perspective(Vector2 halfSizeAtOneMetre, float near, float far) => new(
        1 / halfSizeAtOneMetre.X, 0, 0, 0,
        0, 1 / halfSizeAtOneMetre.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);

    /// <summary>
    /// W stays 1, so depth is linear: near gives -1, far +1.
    /// </summary>
    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}
