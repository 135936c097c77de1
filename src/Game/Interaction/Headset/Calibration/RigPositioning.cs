using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Headset.Calibration;

/// <summary>Stands the rig on its spot, and lifts a short or seated player to a standing adult's eye height.</summary>
internal sealed class RigPositioning : Component
{
    /// <summary>Tracking needs this long to settle.</summary>
    private const float SettlingSeconds = 0.5f;

    /// <summary>Metres. A taller player is not lowered.</summary>
    internal float MinTargetCameraHeight = 1.7f;

    /// <summary>The camera's parent.</summary>
    internal required Transform CameraOffsetObject;

    internal required VRInputBase VrInputBase;
    internal required Transform TargetPosition;

    private Vector3 _rigStartWorldPos;
    private Vector3 _camOffsetStartLocalPos;

    public void CalibrateRig()
    {
        Transform.Position = _rigStartWorldPos with { Y = Transform.Position.Y };
        var lift = MathF.Max(MinTargetCameraHeight - Camera.Main!.Transform.LocalPosition.Y, 0);
        CameraOffsetObject.LocalPosition = _camOffsetStartLocalPos + Vector3.Up * lift;
        CameraOffsetObject.Position = TargetPosition.Position with { Y = CameraOffsetObject.Position.Y };
    }

    protected override void Start()
    {
        (_rigStartWorldPos, _camOffsetStartLocalPos) = (Transform.Position, CameraOffsetObject.LocalPosition);
        VrInputBase.Recentered += CalibrateRig;
        Run(CalibrateOnceSettled());
    }

    protected override void OnDestroy() => VrInputBase.Recentered -= CalibrateRig;

    private IEnumerable<Wait> CalibrateOnceSettled()
    {
        yield return Wait.Seconds(SettlingSeconds);
        CalibrateRig();
    }
}
