using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Tools.XRay;

/// <summary>Draws a tinted x-ray picture a few times a second, for as long as its screen can be seen.</summary>
internal sealed class XrayCamera : Component
{
    private static readonly ShaderProperty MainTintProperty = "_MainTint";
    private static readonly Material Overlay = new(Shader.Blit) { Blend = Blend.Premultiplied };

    /// <summary>The screen.</summary>
    internal required MeshRenderer Mesh;
    internal float TargetFps = 30;

    /// <summary>Both cameras stay disabled. What the second one sees is laid, untinted, over what the first one does.</summary>
    internal required Camera WorldCamera;
    internal Camera? ObjectCamera;
    internal required RenderTexture RenderTexture;
    internal required Shader Shader;
    internal Color MainTint = Color.White;

    private Material? _material;
    private RenderTexture? _scratch;

    private bool IsScreenVisible => Mesh.IsActiveAndEnabled && Camera.Main is { } eye && eye.Frustum.Intersects(Mesh.Bounds);

    protected override void Start() => Run(RenderLoop());

    protected override void OnDestroy()
    {
        _scratch?.Dispose();
        RenderTexture.Dispose();
    }

    private IEnumerable<Wait> RenderLoop()
    {
        while (true)
        {
            if (TargetFps <= 0 || !IsScreenVisible)
            {
                yield return Wait.NextFrame;
                continue;
            }

            yield return Wait.Seconds(1 / TargetFps);
            Render();
        }
    }

    private void Render()
    {
        _scratch ??= new RenderTexture(RenderTexture.Width, RenderTexture.Height);
        _material ??= new Material(Shader);
        _material.SetColor(MainTintProperty, MainTint);
        WorldCamera.Render(_scratch);
        Graphics.Blit(_scratch, RenderTexture, _material);
        if (ObjectCamera is null)
            return;

        ObjectCamera.Render(_scratch);
        Graphics.Blit(_scratch, RenderTexture, Overlay);
    }
}
