using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Phone.Tutorial;

/// <summary>Keeps the tutorial's pointer square to the camera, and large enough to be seen across the hall.</summary>
internal sealed class WorldArrow : Component
{
    /// <summary>Metres from the camera at which it has the size that it was modelled in.</summary>
    internal float TrueSizeDistance = 0.85f;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalScale = new Vector3(Vector3.Distance(Transform.Position, camera.Transform.Position) / TrueSizeDistance);
    }
}
