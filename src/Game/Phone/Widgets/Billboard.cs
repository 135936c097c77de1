using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Keeps a world canvas square to the main camera.</summary>
internal sealed class Billboard : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
