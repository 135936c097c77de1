using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>A hand pose written as angles, the same for both hands.</summary>
internal sealed record Gesture(FingerBend Index, FingerBend Middle, FingerBend Ring, FingerBend Pinky, FingerBend Thumb)
{
    /// <summary>Flat and splayed, as the glove is modelled.</summary>
    public static readonly Gesture Splayed = new(
        new(8, 8, 4, spread: -15), new(8, 8, 4, spread: -2), new(8, 8, 4, spread: 11), new(8, 8, 4, spread: 26),
        new(22, 6, 6, spread: -52, twist: 65));

    public static readonly Gesture Relaxed = new(
        new(0, 12, 8, spread: -10), new(4, 15, 10, spread: -1), new(6, 17, 10, spread: 8), new(6, 18, 12, spread: 20),
        new(16, 12, 14, spread: -50, twist: 65));

    /// <summary>Opened to take something.</summary>
    public static readonly Gesture Reaching = new(
        new(-8, 8, 6, spread: -8), new(-8, 8, 6, spread: -1), new(-6, 8, 6, spread: 5), new(-4, 8, 6, spread: 13),
        new(72, -8, -8, spread: -75, twist: 105));

    public static readonly Gesture Fist = new(
        new(78, 92, 48, spread: -2), new(80, 94, 48), new(82, 94, 48, spread: 2), new(84, 90, 48, spread: 5),
        new(36, 42, 48, spread: -26, twist: 95));

    public FingerBend this[int finger] => finger switch { 0 => Index, 1 => Middle, 2 => Ring, 3 => Pinky, _ => Thumb };

    /// <summary>
    /// The left skeleton is the right one with every offset negated, under a wrist that is turned over; so the same local
    /// rotations give the mirror image.
    /// </summary>
    public HandPose ToPose(HandType hand)
    {
        var sign = hand == HandType.Left ? -1 : 1;
        return new HandPose(Bones(0), Bones(1), Bones(2), Bones(3), Bones(4));

        FingerPose Bones(int finger)
        {
            var pose = new FingerPose();
            for (var bone = 0; bone < FingerPose.Bones; bone++)
            {
                var local = Finger.All[finger].LocalPose(bone, this[finger]);
                pose[bone] = new BonePose(local.Position * sign, local.Rotation, Vector3.One);
            }

            return pose;
        }
    }

    public HandsPoses ToPoses() => new() { HandLeft = ToPose(HandType.Left), HandRight = ToPose(HandType.Right) };
}
