using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Tools.Stabbing;

/// <summary>Makes a punch with the knife a straight thrust at the crosshair: in a hook the blade would land sideways.</summary>
internal sealed class KnifeThrust : Component, IBat
{
    private const float DrawBackSeconds = 0.18f;
    private const float ThrustSeconds = 0.13f;
    private const float ReturnSeconds = 0.3f;

    internal required Knife Knife;

    /// <summary>The blade's direction in the thrust, in the space of the hand's parent, which looks along +Z.</summary>
    internal Vector3 Direction = Vector3.Forward;

    /// <summary>Metres from the eye that the point can reach.</summary>
    internal float Reach = 1.6f;

    /// <summary>Metres beyond the surface that it is aimed at.</summary>
    internal float Depth = 0.1f;

    /// <summary>Seconds for which the hand stays out, and can let go of a knife that is in.</summary>
    internal float HoldSeconds = 0.45f;

    public Sequence AnimateBatHit(Transform hand)
    {
        var (start, eye, blade) = (hand.LocalPose, hand.Parent!, Knife.RaycastOrigin);
        var point = hand.InverseTransformPoint(blade.Position + Knife.RayLength * blade.Forward);
        var rotation = Quaternion.FromTo(eye.InverseTransformDirection(blade.Forward), Direction) * start.Rotation;
        var end = DistanceToTarget(eye) * Vector3.Forward + Depth * Direction - rotation * point;
        return Tween.Sequence()
            .Append(hand.TweenLocalRotation(rotation, DrawBackSeconds))
            .Join(hand.TweenLocalPosition(start.Position + new Vector3(0.1f, 0.3f, -0.02f), DrawBackSeconds))
            .Append(hand.TweenLocalPosition(end, ThrustSeconds).Eased(Ease.Linear))
            .AppendInterval(HoldSeconds)
            .Append(hand.TweenLocalPosition(start.Position, ReturnSeconds))
            .Join(hand.TweenLocalRotation(start.Rotation, ReturnSeconds))
            .InFixedUpdate()
            .For(hand);
    }

    private float DistanceToTarget(Transform eye) =>
        PhysicsQuery.Raycast(new Ray(eye.Position, eye.Forward), out var hit, Reach, Knife.RaycastLayers, triggers: false)
            ? hit.Distance
            : Reach;
}
