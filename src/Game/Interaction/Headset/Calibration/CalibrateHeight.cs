/*
 * Works out one lift from the camera's local height and applies it to both the camera's parent and
 * the ground. It runs one frame after Start and again on Recentered, from values saved in Start,
 * so repeated runs do not add up.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Headset.Calibration;

/// <summary>Puts every player's eyes at one height, and moves the ground with them.</summary>
internal sealed class CalibrateHeight : Component
{
    /// <summary>Metres.</summary>
    internal float TargetCameraHeight = 1.7f;

    /// <summary>The camera's parent.</summary>
    internal required Transform CameraOffsetObject;

    internal required Transform GroundObject;

    private float _groundInitialHeight;
    private Vector3 _startPosition;

    public static void MoveObject(float offset, Transform obj, float initialHeight) =>
        obj.Position = obj.Position with { Y = offset + initialHeight };

    public void CalibrateRig()
    {
        // Eyes at 1.2 with a target of 1.7 give a lift of 0.5; eyes at 1.9 give -0.2, which lowers
        // a taller player.
        var lift = TargetCameraHeight - Camera.Main!.Transform.LocalPosition.Y;
        CameraOffsetObject.Position = _startPosition with { Y = lift };
        MoveObject(lift, GroundObject, _groundInitialHeight);
    }

    protected override void Start()
    {
        (_startPosition, _groundInitialHeight) = (CameraOffsetObject.Position, GroundObject.Position.Y);
        VRInputManager.Existing?.Input?.Recentered += CalibrateRig;
        Run(CalibrateOnceTracked());
    }

    protected override void OnDestroy() => VRInputManager.Existing?.Input?.Recentered -= CalibrateRig;

    private IEnumerable<Wait> CalibrateOnceTracked()
    {
        yield return Wait.NextFrame;
        CalibrateRig();
    }
}
