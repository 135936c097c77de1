/*
 * Turns a body given by hip, hand and foot positions into one local rotation per bone. Only right
 * halves are solved: Solve runs the pose and its mirror image through the same steps, then
 * reflects the second result on to the left. Within a half the hips come first, then spine and
 * chest, because the leg hangs from the hips' pose and the arm from the chest's. Both limbs share
 * one two-bone solver.
 */
using GateDuty.Content.People;
using GateDuty.Engine.Animation;

namespace GateDuty.Content.Motion.Posing;

/// <summary>Works out the local rotation of every bone for a <see cref="BodyPose"/>.</summary>
internal static class PoseSolver
{
    /// <summary>From the point of the sole below the ankle.</summary>
    private static readonly Vector3 Heel = new(0, 0, -0.05f);

    /// <summary>
    /// Ordered from index to little finger, because SolveHand closes a finger further the later it
    /// comes here.
    /// </summary>
    private static readonly Bone[] Fingers = [Bone.RightIndex, Bone.RightMiddle, Bone.RightRing, Bone.RightLittle];

    /// <summary>Indexed by <see cref="Bone"/>.</summary>
    public static Quaternion[] Solve(BodyPose pose)
    {
        var rotations = SolveRightHalf(pose);
        // Mirroring swaps the sides, so this pass solves the left arm and leg as right ones. Its
        // middle bones go unused.
        var mirrored = SolveRightHalf(pose.Mirrored);
        foreach (var bone in Anatomy.Bones.Where(bone => bone.IsLeft))
        {
            var right = mirrored[(int)bone.On(Side.Right)];
            // A reflection across X keeps turns about X and reverses those about Y and Z.
            rotations[(int)bone] = new Quaternion(right.X, -right.Y, -right.Z, right.W);
        }

        return rotations;
    }

    private static Quaternion[] SolveRightHalf(BodyPose pose)
    {
        var rotations = new Quaternion[Anatomy.Bones.Count];
        // Bones that no step sets, such as the jaw and eyes, stay unturned.
        Array.Fill(rotations, Quaternion.Identity);

        var hips = new Pose(Bone.Hips.RestPosition + pose.Hips, Quaternion.Euler(pose.Pelvis));
        rotations[(int)Bone.Hips] = hips.Rotation;
        var spine = Place(rotations, hips, Bone.Spine, Quaternion.Euler(pose.Torso / 2));
        var chest = Place(rotations, spine, Bone.Chest, Quaternion.Euler(pose.Torso / 2));
        rotations[(int)Bone.Neck] = Quaternion.Euler(pose.Head * 0.4f);
        rotations[(int)Bone.Head] = Quaternion.Euler(pose.Head * 0.6f);

        SolveArm(rotations, chest, pose.RightArm);
        SolveHand(rotations, pose.RightArm);
        SolveLeg(rotations, hips, pose.RightLeg);
        return rotations;
    }

    private static void SolveArm(Quaternion[] rotations, Pose chest, ArmPose arm)
    {
        // The shoulder follows the hand up and forward by itself, as a real one does.
        var reach = arm.Wrist - Bone.RightUpperArm.RestPosition;
        // A wrist at 1.74 is 0.44 above the joint and lifts the shoulder 11.4 degrees; one at
        // 0.818 would give −12.5 and is held at −8. The shrug comes after the clamp, and is all
        // that remains for a planted hand.
        var lift = Math.Clamp(reach.Y * 26, -8, 16) * (1 - arm.Planted) + arm.Shrug;
        var roll = Math.Clamp(reach.Z * 30, -8, 16) * (1 - arm.Planted);
        var shoulder = Place(rotations, chest, Bone.RightShoulder, Quaternion.Euler(0, -roll, lift));

        // A free wrist is carried along by the chest's move and turn; a planted one keeps its
        // place in body space.
        var wrist = Vector3.Lerp(chest * (arm.Wrist - Bone.Chest.RestPosition), arm.Wrist, arm.Planted);
        SolveLimb(rotations, shoulder, Bone.RightUpperArm, wrist, chest.Rotation * arm.Elbow, Vector3.Back);

        // Shared between elbow and wrist, so that neither is wrung thin.
        var halfTwist = Quaternion.Euler(arm.Twist / 2, 0, 0);
        // Must follow SolveLimb, which overwrites the forearm's rotation.
        rotations[(int)Bone.RightForearm] *= halfTwist;
        rotations[(int)Bone.RightHand] = halfTwist * Quaternion.Euler(0, 0, -arm.Flex);
    }

    private static void SolveHand(Quaternion[] rotations, ArmPose arm)
    {
        // A curl of 0.24 stays 0.24 for the index but becomes 0.24 + 0.24 × 0.76 × 0.75 = 0.377
        // for the little finger. At 0 and 1 the extra vanishes.
        for (var i = 0; i < Fingers.Length; i++)
        {
            // A loose hand closes more towards the little finger; a flat hand and a fist are even.
            var curl = arm.Curl + arm.Curl * (1 - arm.Curl) * 0.25f * i;
            if (Fingers[i] == Bone.RightIndex)
                curl *= 1 - arm.Point;
            rotations[(int)Fingers[i]] = Quaternion.Euler(0, 0, -98 * curl);
            rotations[(int)Fingers[i] + 1] = Quaternion.Euler(0, 0, -118 * curl);
        }

        var tuck = arm.Curl * (1 - arm.Thumb);
        rotations[(int)Bone.RightThumb] = Quaternion.Euler(50 * tuck, 12 * tuck - 38 * arm.Thumb, 0);
        rotations[(int)Bone.RightThumbTip] = Quaternion.Euler(25 * tuck, 45 * tuck - 10 * arm.Thumb, -20 * tuck);
    }

    private static void SolveLeg(Quaternion[] rotations, Pose hips, LegPose leg)
    {
        var splay = Quaternion.Euler(0, leg.Splay, 0);
        var foot = Quaternion.Euler(leg.Pitch, leg.Splay, 0);
        var ankleOverSole = Vector3.Up * Bone.RightFoot.RestPosition.Y;
        // The foot rolls about the toe joint or the heel, whichever stays down, so the ankle moves
        // round that point. At pitch 0 both pivots give the same ankle, so nothing jumps when the
        // sign changes.
        var pivot = leg.Pitch > 0 ? ankleOverSole + Bone.RightToes.RestOffset : Heel;
        var ankle = leg.Foot + splay * pivot + foot * (ankleOverSole - pivot);

        // The knee faces halfway between where the pelvis and the foot point.
        var kneeAxis = (hips.Rotation * Vector3.Right + splay * Vector3.Right).Normalized;
        var knee = Vector3.Cross(ankle - hips * Bone.RightThigh.RestOffset, kneeAxis);
        var shin = SolveLimb(rotations, hips, Bone.RightThigh, ankle, knee, Vector3.Forward);

        // Taking the shin's turn out keeps the foot at its own pitch and splay however the leg
        // bends.
        rotations[(int)Bone.RightFoot] = shin.Inverted * foot;
        // Toes bend back to stay flat while the sole is on the floor, and straighten by the time
        // it is 5 cm up.
        var pressed = 1 - Maths.SmoothStep(0, 0.05f, leg.Foot.Y);
        rotations[(int)Bone.RightToes] = Quaternion.Euler(-Math.Clamp(leg.Pitch, 0, 55) * pressed, 0, 0);
    }

    /// <summary>Turns a bone and the next so that the one after lies at the goal. Gives the second's overall rotation.</summary>
    private static Quaternion SolveLimb(
        Quaternion[] rotations,
        Pose parent,
        Bone upper,
        Vector3 goal,
        Vector3 bend,
        Vector3 restBend)
    {
        // Relies on the enum listing a limb's three bones in a row, as upper arm, forearm and
        // hand.
        var (upperRest, lowerRest) = ((upper + 1).RestOffset, (upper + 2).RestOffset);
        var start = parent * upper.RestOffset;
        var hinge = Limb.HingePosition(start, goal, upperRest.Length(), lowerRest.Length(), bend);
        var axis = Vector3.Cross(goal - start, bend);
        var restAxis = Vector3.Cross(upperRest + lowerRest, restBend);

        // Undoes the rest direction and bend axis, then applies the wanted ones, so the joint also
        // bends the right way round.
        var upperTurn = Quaternion.LookRotation(hinge - start, axis) * Quaternion.LookRotation(upperRest, restAxis).Inverted;
        var lowerTurn = Quaternion.LookRotation(goal - hinge, axis) * Quaternion.LookRotation(lowerRest, restAxis).Inverted;
        rotations[(int)upper] = parent.Rotation.Inverted * upperTurn;
        rotations[(int)upper + 1] = upperTurn.Inverted * lowerTurn;
        return lowerTurn;
    }

    /// <summary>
    /// Records the bone's local rotation and returns its overall pose, for the next bone to build
    /// on.
    /// </summary>
    private static Pose Place(Quaternion[] rotations, Pose parent, Bone bone, Quaternion rotation)
    {
        rotations[(int)bone] = rotation;
        return parent * new Pose(bone.RestOffset, rotation);
    }
}
