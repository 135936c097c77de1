using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Holds a world widget at a height or a rotation, and can draw it towards a camera that looks past it.</summary>
internal sealed class PositionLocker : Component
{
    /// <summary>The cosine of the angle off the line of sight at which the offset is full.</summary>
    private const float FullOffsetCosine = 0.8f;

    internal bool LockY;
    internal float YWorldValue;
    internal bool LockRotation;

    /// <summary>World Euler angles, in degrees.</summary>
    internal Vector3 Rotation;

    internal bool CameraDirectedOffset;

    /// <summary>Metres.</summary>
    internal float OffsetPower;

    private Vector3 _startLocalPosition;

    protected override void Awake() => _startLocalPosition = Transform.LocalPosition;

    protected override void LateUpdate()
    {
        if (LockY)
            Transform.Position = Transform.Position with { Y = YWorldValue };
        if (CameraDirectedOffset && Camera.Main is { } camera)
            LeanTowards(camera.Transform);
        if (LockRotation)
            Transform.Rotation = Quaternion.Euler(Rotation);
    }

    private void LeanTowards(Transform camera)
    {
        var direction = Transform.InverseTransformDirection((camera.Position - Transform.Position).Normalized);
        var share = 1 - Maths.InverseLerp(FullOffsetCosine, 1, MathF.Abs(Vector3.Dot(direction, camera.Forward)));
        Transform.LocalPosition = _startLocalPosition + direction * share * OffsetPower;
    }
}
