using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Hands;

/// <summary>The right glove as a distance field: a palm, a wrist and five fingers that melt into one another.</summary>
internal static class GloveField
{
    public static readonly Bounds Bounds = new(new Vector3(-0.125f, -0.07f, -0.05f), new Vector3(0.09f, 0.036f, 0.2f));

    /// <summary>Per finger, the knuckle, the two further joints and the tip.</summary>
    private static readonly Vector3[][] Joints = [.. Finger.All.Select(JointsOf)];

    /// <summary>Metres to the surface; negative inside.</summary>
    public static float Distance(Vector3 point)
    {
        var palm = Palm(point);
        var nearest = palm;

        // Each finger melts into the palm alone, so that no web forms between neighbours.
        for (var finger = 0; finger < Joints.Length; finger++)
        {
            var blend = Finger.All[finger] == Finger.Thumb ? 0.02f : 0.008f;
            nearest = MathF.Min(nearest, Melt(palm, ToFinger(point, finger), blend));
        }

        return nearest;
    }

    public static float ToFinger(Vector3 point, int finger)
    {
        var (joints, shape) = (Joints[finger], Finger.All[finger]);
        var nearest = float.MaxValue;
        for (var bone = 0; bone < FingerPose.Bones; bone++)
        {
            var toBone = Cone(point, joints[bone], joints[bone + 1], shape.RadiusAt(bone), shape.RadiusAt(bone + 1));
            nearest = MathF.Min(nearest, toBone);
        }

        return nearest;
    }

    /// <summary>How far a point lies beyond a finger's joint, along the bone that starts there.</summary>
    public static float Beyond(Vector3 point, int finger, int joint)
    {
        var joints = Joints[finger];
        return Vector3.Dot(point - joints[joint], (joints[joint + 1] - joints[joint]).Normalized);
    }

    private static Vector3[] JointsOf(Finger finger, int index)
    {
        var bend = Gesture.Splayed[index];
        return [finger.Knuckle, finger.PointOn(0, bend, 1), finger.PointOn(1, bend, 1), finger.PointOn(2, bend, 1)];
    }

    private static float Palm(Vector3 point)
    {
        var oval = point with { X = point.X * 0.78f };
        var palm = Cone(oval, new Vector3(0, 0, -0.022f), new Vector3(0, 0, 0.014f), 0.022f, 0.0205f);
        for (var finger = 0; finger < 4; finger++)
        {
            var knuckle = Finger.All[finger].Knuckle;
            var root = new Vector3(knuckle.X * 0.5f, 0, 0.026f);
            palm = Melt(palm, Cone(point, root, knuckle, 0.0145f, 0.0125f), 0.011f);
        }

        var heel = Cone(point, new Vector3(0.02f, -0.007f, 0.03f), new Vector3(0.028f, -0.006f, 0.06f), 0.015f, 0.012f);
        return Melt(palm, heel, 0.012f);
    }

    private static float Cone(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        var along = Maths.Clamp01(Vector3.Dot(point - from, axis) / axis.LengthSquared());
        return Vector3.Distance(point, from + axis * along) - Maths.Lerp(fromRadius, toRadius, along);
    }

    /// <summary>The union of two solids, with a fillet where they come within <paramref name="reach"/>.</summary>
    private static float Melt(float a, float b, float reach)
    {
        var overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    }
}
