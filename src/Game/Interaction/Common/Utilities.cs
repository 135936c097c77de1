/*
 * Offers helpers for searching and animating transforms, converting vectors, shuffling lists and
 * opening a store page. The two animation builders return their sequence, so the caller can
 * control it. Shuffling and the store page both rely on an object found in the current world.
 */
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Interaction.Common;

internal static class Utilities
{
    /// <summary>The first descendant of that name, depth first.</summary>
    public static Transform? FindRecursive(this Transform transform, string name)
    {
        foreach (var child in transform.Children)
        {
            // A child is tested before its own descendants, and those before its next sibling. The
            // starting transform itself is not tested.
            if ((child.Name == name ? child : child.FindRecursive(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Two springy squeezes and a rest, without end.</summary>
    public static Sequence DOLoopedPulse(this Transform transform, float duration)
    {
        var squeezeSeconds = 0.165f * duration;
        var sequence = Tween.Sequence().For(transform);
        for (var pulse = 0; pulse < 2; pulse++)
        {
            sequence.Append(transform.TweenScale(0.925f, squeezeSeconds).Eased(Ease.Linear));
            // The springy return takes 1.5 whatever the duration, so a duration of 1 makes a cycle
            // of 2 * (0.165 + 1.5) + 0.165 = 3.495 seconds.
            sequence.Append(transform.TweenScale(1, 1.5f).Eased(Ease.OutElastic));
        }

        return sequence.AppendInterval(squeezeSeconds).Looped();
    }

    /// <summary>Wags it about its local Z axis, and back to where it was.</summary>
    public static Sequence DOZTrembleRotate(
        this Transform transform, float durationForOneDirection, float angle, int rotateCount, float delay)
    {
        // Read once, at the call, and each swing aims at an angle relative to it, so a call in
        // mid-turn takes that pose as rest.
        var rest = transform.LocalEulerAngles;
        var swingSeconds = durationForOneDirection / rotateCount;
        // The first swing covers half the arc, hence half the time. With 0.6 seconds and 3 swings,
        // it takes 0.1 to one side, 3 times 0.2 across and 0.16 back to rest. The count must be at
        // least 1.
        var sequence = Tween.Sequence().For(transform).AppendInterval(delay).Append(Swing(-angle, swingSeconds * 0.5f));
        for (var swing = 0; swing < rotateCount; swing++)
            sequence.Append(Swing(swing % 2 == 0 ? angle : -angle, swingSeconds));
        return sequence.Append(Swing(0, swingSeconds * 0.8f));

        Tween Swing(float roll, float seconds) =>
            transform.TweenLocalRotation(Quaternion.Euler(rest.X, rest.Y, rest.Z + roll), seconds).Eased(Ease.InOutSine);
    }

    public static Vector3 ToXZPlane(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 ToXZSpace(this Vector2 v) => new(v.X, 0, v.Y);

    public static float RandomBetween(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>Not clamped.</summary>
    public static float Remap(float value, float min1, float max1, float min2, float max2) =>
        (value - min1) * (max2 - min2) / (max1 - min1) + min2;

    public static void Shuffle<T>(this IList<T> list)
    {
        var rng = World.Current.Get<Shuffler>().Generator;
        // Each round settles the place at last with a pick from the places up to and including it,
        // so an item may stay put. Lists of 0 or 1 items are left as they are.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = rng.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>Opens an application's page in the headset's store.</summary>
    public static void OpenOculusStorePdpAndroid(ulong applicationId)
    {
        if (World.Current.Find<IHeadsetShell>() is not { } shell)
        {
            Log.Warning("This device has no headset store to open.");
            return;
        }

        // An applicationId of 42 gives the uri /item/42.
        var extras = new Dictionary<string, string> { ["uri"] = $"/item/{applicationId}", ["intent_data"] = shell.StoreDeepLink };
        shell.StartMainActivity("android.intent.action.VIEW", extras);
    }

    private sealed class Shuffler
    {
        public Random Generator { get; } = Rng.NewGenerator();
    }
}
