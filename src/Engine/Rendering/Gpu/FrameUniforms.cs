/*
 * Gathers a frame's camera, clock and lighting values in the byte layout that the shaders read, so
 * its fields and that block must change together.
 */
using System.Runtime.InteropServices;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>The <c>Frame</c> block of <c>lib/frame.glsl</c>, field for field, padded to whole vectors.</summary>
[StructLayout(LayoutKind.Sequential, Size = 432)]
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Matrix4x4 WorldToNearShadow;
    public Matrix4x4 WorldToFarShadow;
    /// <summary>
    /// Each three-float vector is followed by one float that fills its 16 bytes, so the next vector
    /// starts on a multiple of 16.
    /// </summary>
    public Vector3 CameraPosition;
    public float GameTime;
    public Vector3 ToSun;
    public float RealTime;
    public Color SunColor;
    public Color ShadeColor;
    public Color HazeColor;
    public Vector2 TargetSize;
    public float NearShadowTexel;
    public float FarShadowTexel;
    public float HazeDistance;

    /// <summary>
    /// The four shadow fields are not set here and stay zero until they are assigned.
    /// </summary>
    public FrameUniforms(Pose eye, Matrix4x4 projection, Vector2 targetSize)
    {
        var lighting = Lighting.Current;
        (View, Projection) = (Projections.View(eye), projection);
        // Vectors multiply from the left as rows, so the view applies first.
        ViewProjection = View * projection;
        (CameraPosition, TargetSize) = (eye.Position, targetSize);
        (GameTime, RealTime) = (Time.Game, Time.Real);
        (ToSun, SunColor, ShadeColor) = (-lighting.SunDirection.Normalized, lighting.SunColor, lighting.ShadeColor);
        (HazeColor, HazeDistance) = (lighting.HazeColor, lighting.HazeDistance);
    }
}
