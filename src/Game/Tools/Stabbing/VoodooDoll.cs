using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Stabbing;

/// <summary>A needle in one of its limbs is felt in the same limb by the client at the desk.</summary>
internal sealed partial class VoodooDoll : Interactable
{
    private const float RayLength = 0.5f;
    private const float NeedleReturnSeconds = 0.3f;

    /// <summary>In the order of <see cref="ClientConfig.Colliders"/>, each centred on a transform turned like it.</summary>
    internal required List<Collider> BoneColliders;

    internal required GripBase VoodooGrip;
    internal required GripBase NeedleGrip;

    /// <summary>A kinematic child while no hand holds it.</summary>
    internal required Rigidbody NeedleRigidbody;

    /// <summary>Enabled only while the doll is held.</summary>
    internal required Collider NeedleGripCollider;

    /// <summary>Where the left hand holds the needle ready.</summary>
    internal required HandTransformData GrabbedPosition;

    internal required LayerMask HitLayerMask;

    /// <summary>Metres a second squared with which a limb is pushed when the needle is right in.</summary>
    internal float Force = 1;

    internal float HitBruiseForce = 3;

    private Pose _initialNeedlePose;

    /// <summary>A limb has been pricked anew: where on the doll, and where on the client.</summary>
    public event Action<Vector3, Vector3>? Pricked;

    private Transform Needle => NeedleRigidbody.Transform;

    /// <summary>Hurts the client if a ray from the point meets one of these limbs.</summary>
    public void Penetrate(List<Collider> colliders, float progress, Vector3 point, Vector3 direction, bool withBruises)
    {
        if (PhysicsQuery.Raycast(new Ray(point, direction), out var hit, RayLength, HitLayerMask, triggers: false)
            && colliders.Contains(hit.Collider))
        {
            Hit(hit.Collider, progress, hit.Point, direction, withBruises);
        }
    }

    public void Hit(Collider boneCollider, float progress, Vector3 point, Vector3 direction, bool withBruises)
    {
        var index = BoneColliders.IndexOf(boneCollider);
        if (QueueController.Existing?.ClientConfig is not { } client || index < 0 || index >= client.Colliders.Length)
            return;

        var pack = client.Colliders[index];
        var target = MatchingPoint(boneCollider, point, pack);
        var push = pack.Transform.TransformVector(boneCollider.Transform.InverseTransformVector(direction));
        pack.Rigidbody.AddForceAtPosition(Force * progress * push, target, ForceMode.Acceleration);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player used voodoo doll to hurt you");
        if (!withBruises)
            return;

        pack.Rigidbody.Get<HitReciever>()?.Hit(null, target, HitBruiseForce * push);
        if (progress <= ProgressStep)
            Pricked?.Invoke(point, target);
    }

    protected override void Start()
    {
        HandsGrabber.Instance.OnBeginGrabAttractor += OnAttracted;
        VoodooGrip.OnGrab += OfferNeedle;
        VoodooGrip.OnUngrab += TakeNeedleBack;
        NeedleGrip.OnGrab += FreeNeedle;
        _initialNeedlePose = Needle.LocalPose;
        HitStartPositions.Shuffle();
    }

    protected override void OnDestroy()
    {
        HandsGrabber.Existing?.OnBeginGrabAttractor -= OnAttracted;
        VoodooGrip.OnGrab -= OfferNeedle;
        VoodooGrip.OnUngrab -= TakeNeedleBack;
        NeedleGrip.OnGrab -= FreeNeedle;
        NeedleRigidbody.OrNull()?.Entity.Destroy();
    }

    /// <summary>The place on the client's part that the point is on the doll's.</summary>
    private static Vector3 MatchingPoint(Collider limb, Vector3 point, CollidersPack pack)
    {
        var bounds = pack.GetBounds();
        var enlarged = limb.Transform.InverseTransformPoint(point) * bounds.Extents / limb.Bounds.Extents;
        return pack.ClosestPoint(pack.Transform.TransformPoint(enlarged + pack.Transform.InverseTransformPoint(bounds.Center)));
    }

    private void OnAttracted(Pickup pickup)
    {
        if (pickup != VoodooGrip.Pickup)
            return;

        pickup.Rigidbody.Interpolation = Interpolation.None;
        OfferNeedle();
        FreeNeedle();
        HandsGrabber.Instance.Drop(HandType.Left, HandTransformType.None);
        HandsGrabber.Instance.Grab(NeedleGrip, HandType.Left);
        HandsAnimator.Existing?.SetTargetTransforms(GrabbedPosition, HandType.Left);

        // The stab is scripted here: a needle that stuck in the doll would hold the hand back.
        NeedleRigidbody.Get<Knife>()?.Enabled = false;
    }

    private void OfferNeedle() => NeedleGrip.Pickup.Enabled = NeedleGripCollider.Enabled = true;

    private void FreeNeedle()
    {
        Tween.Kill(Needle);
        NeedleRigidbody.IsKinematic = false;
        NeedleRigidbody.Get<Knife>()?.Enabled = true;

        // A doll that lies on the floor is oversized.
        Needle.LocalScale /= Needle.LossyScale;
    }

    private void TakeNeedleBack()
    {
        _stab?.Kill();
        if (!NeedleRigidbody.Exists())
            return;

        HandsGrabber.Existing?.Drop(NeedleGrip.IsGrabbedRight ? HandType.Right : HandType.Left);
        NeedleGrip.Pickup.Enabled = NeedleGripCollider.Enabled = false;
        NeedleRigidbody.Get<Knife>()?.Enabled = false;
        NeedleRigidbody.IsKinematic = true;
        Needle.SetParent(Transform);
        Needle.LocalScale = Vector3.One;
        Needle.TweenLocalPosition(_initialNeedlePose.Position, NeedleReturnSeconds);
        Needle.TweenLocalRotation(_initialNeedlePose.Rotation, NeedleReturnSeconds);
    }
}
