using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>Draws the sun's depth map for the space ahead of a camera.</summary>
internal sealed class ShadowPass(DrawContext context) : IDisposable
{
    /// <summary>How far towards the sun something may be and still cast, in metres.</summary>
    private const float Reach = 30;

    private readonly int _size = context.Device.IsSoftware ? 2048 : 4096;
    private GpuTexture? _map;
    private float _texelMetres;

    /// <summary>Leaves the map bound for sampling, and tells the camera's uniforms where it lies.</summary>
    public void Draw(Camera camera, in Frustum view, ref FrameUniforms cameraUniforms)
    {
        var distance = MathF.Min(Lighting.Current.ShadowDistance, camera.Far);
        var radius = distance * 0.6f;
        _texelMetres = 2 * radius / _size;
        var eye = SunAbove(camera.Transform.Position + camera.Transform.Forward * (distance - radius));
        var uniforms = new FrameUniforms(eye, Projections.Orthographic(new Vector2(radius), -Reach, radius * 2), new Vector2(_size));

        _map ??= GpuTexture.CreateShadowMap(context.Gl, _size);
        context.Begin(PassKind.Shadow, _map.Framebuffer, eye, uniforms);
        context.Clear(Color.Clear);
        context.Gl.Enable(EnableCap.PolygonOffsetFill);
        context.Gl.PolygonOffset(2, 3);
        DrawCasters(camera, view, new Frustum(uniforms.ViewProjection), eye.Forward);
        context.Gl.Disable(EnableCap.PolygonOffsetFill);

        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        cameraUniforms.WorldToShadow = uniforms.ViewProjection * clipToTexture;
        cameraUniforms.ShadowTexelMetres = _texelMetres;
        context.Gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.ShadowMapUnit);
        context.Gl.BindTexture(TextureTarget.Texture2D, _map.Handle);
    }

    public void Dispose() => _map?.Dispose();

    /// <summary>The box together with where its shadow may fall: down to a little under the floor, which is at height 0.</summary>
    private static Bounds WithShadow(Bounds bounds, Vector3 sunDirection)
    {
        var sweep = sunDirection * MathF.Min(Reach, (MathF.Abs(bounds.Max.Y) + 1) / MathF.Abs(sunDirection.Y));
        return bounds.Including(new Bounds(bounds.Min + sweep, bounds.Max + sweep));
    }

    /// <summary>Moves in whole texels, or the shadows' edges would crawl as the camera does.</summary>
    private Pose SunAbove(Vector3 focus)
    {
        var rotation = Quaternion.LookRotation(Lighting.Current.SunDirection);
        return new Pose(rotation * (Vector3.Round(rotation.Inverted * focus / _texelMetres) * _texelMetres), rotation);
    }

    private void DrawCasters(Camera camera, in Frustum view, in Frustum sunView, Vector3 sunDirection)
    {
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!renderer.CastsShadows || renderer.IsSuppressed || !camera.CullingMask.Contains(renderer.Entity.Layer))
                continue;

            var bounds = renderer.Bounds;
            var isTooSmallToShow = bounds.Size.Length() < _texelMetres * 4;
            if (isTooSmallToShow || !sunView.Intersects(bounds) || !view.Intersects(WithShadow(bounds, sunDirection)))
                continue;

            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < materials.Length; slot++)
            {
                if (materials[slot] is { Queue: <= RenderQueue.LastOpaque, WritesColor: true, WritesDepth: true } material)
                    renderer.Draw(context, slot, material);
            }
        }
    }
}
