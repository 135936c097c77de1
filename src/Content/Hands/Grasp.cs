using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>
/// Closes the fingers round a rounded box, each joint until it touches. The box is in the frame of the hand's attach
/// point, which is upright and faces ahead while the hand holds something: the palm is on its +X side.
/// </summary>
internal sealed class Grasp(Bounds box)
{
    /// <summary>The attach point in the right hand's frame: the middle of a loose fist.</summary>
    public static readonly Pose AttachPoint = new(new Vector3(0, -0.036f, 0.085f), Quaternion.Euler(0, 0, 90));

    /// <summary>From the attach point across to the palm.</summary>
    public const float PalmX = 0.02f;

    /// <summary>From the attach point back to the root of the thumb.</summary>
    public const float ThumbWebZ = -0.04f;

    private const int Steps = 80;

    private readonly float _rounding = 0.75f * MathF.Min(box.Extents.X, box.Extents.Z);

    public static Pose AttachPointOf(HandType hand) =>
        hand == HandType.Left ? AttachPoint with { Rotation = AttachPoint.Rotation.Inverted } : AttachPoint;

    public Gesture Close() => new(Close(0), Close(1), Close(2), Close(3), Close(4));

    private FingerBend Close(int finger)
    {
        var progress = Vector3.Zero;
        var firstFreeJoint = 0;
        for (var step = 1; step <= Steps; step++)
        {
            for (var joint = firstFreeJoint; joint < FingerPose.Bones; joint++)
                progress[joint] = step / (float)Steps;

            // A bone that touches stops its own joint and those before it; the ones beyond curl on.
            for (var bone = firstFreeJoint; bone < FingerPose.Bones; bone++)
            {
                if (Touches(Finger.All[finger], bone, BendAt(finger, progress)))
                    firstFreeJoint = bone + 1;
            }
        }

        return BendAt(finger, progress);
    }

    private static FingerBend BendAt(int finger, Vector3 progress) =>
        Gesture.Reaching[finger].Towards(Gesture.Fist[finger], progress);

    private bool Touches(Finger finger, int bone, FingerBend bend) =>
        DistanceTo(finger.PointOn(bone, bend, 1)) < finger.RadiusAt(bone + 1)
        || bone > 0 && DistanceTo(finger.PointOn(bone, bend, 0.5f)) < finger.RadiusAt(bone + 1);

    private float DistanceTo(Vector3 pointInHand)
    {
        var core = box.Extents - new Vector3(_rounding, 0, _rounding);
        var outside = Vector3.Abs(AttachPoint.Inverted * pointInHand - box.Center) - core;
        return Vector3.Max(outside, Vector3.Zero).Length() - _rounding;
    }
}
