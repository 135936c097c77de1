using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>Squeeze it, and it does what pigeons do.</summary>
internal sealed class Pigeon : ShootingProp
{
    /// <summary>The share of a squeeze that one frame makes.</summary>
    private const float SqueezeStep = 10 * Time.FixedStep;

    /// <summary>Its first blend shape is the squeezed bird.</summary>
    internal required SkinnedMeshRenderer Renderer;

    internal required Template<Poop> PoopTemplate;

    /// <summary>Its own, which the droppings pass through.</summary>
    internal required Collider[] Colliders;

    /// <summary>Metres a second.</summary>
    internal float MinPoopImpulse = 2;

    internal float MaxPoopImpulse = 5;
    internal int MinPoopCount = 1;

    /// <summary>Never reached.</summary>
    internal int MaxPoopCount = 3;

    /// <summary>Degrees either way, about each axis.</summary>
    internal float PoopAngleRange = 1;

    /// <summary>The hand's Euler angles at the moment of the shot.</summary>
    internal Vector3 ShootHandRotation;

    private bool _animating;

    protected override void OnInteract()
    {
        if (!_animating)
            Run(Squeeze());
    }

    protected override void OnDisable() => GiveHandBack();

    protected override void Shoot()
    {
        Discharge(Pickup.Rigidbody.Position);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Pigeon poop");

        // Born in one place, the droppings would also blow each other off course.
        List<Collider> passedThrough = [.. Colliders];
        for (var count = Rng.Range(MinPoopCount, MaxPoopCount); count > 0; count--)
            passedThrough.Add(Launch(passedThrough).Collider);
    }

    private Poop Launch(List<Collider> passedThrough)
    {
        var angles = ShotOrigin.EulerAngles + new Vector3(Tilt(), Tilt(), Tilt());
        var poop = PoopTemplate.Create(new Pose(ShotOrigin.Position, Quaternion.Euler(angles)));
        foreach (var collider in passedThrough)
            collider.IgnoreCollision(poop.Collider);

        var speed = Rng.Range(MinPoopImpulse, MaxPoopImpulse);
        Log.Info($"{speed}");
        poop.Rigidbody.AddForce(speed * poop.Transform.Forward, ForceMode.VelocityChange);
        return poop;

        float Tilt() => Rng.Range(-PoopAngleRange, PoopAngleRange);
    }

    private IEnumerable<Wait> Squeeze()
    {
        _animating = true;
        HandsAnimator.Instance.AnimateRightHandTransform = false;
        var hand = PunchController.Instance.GetHand(isRightHand: true);
        var (start, end) = (hand.LocalRotation, Quaternion.Euler(ShootHandRotation));

        var squeeze = 0f;
        while (squeeze < 1)
        {
            Move(towards: 1);
            yield return Wait.NextFrame;
        }

        Shoot();
        for (Move(towards: 0); squeeze > 0; Move(towards: 0))
            yield return Wait.NextFrame;

        GiveHandBack();

        void Move(float towards)
        {
            squeeze = Maths.MoveTowards(squeeze, towards, SqueezeStep);
            Renderer.SetBlendShapeWeight(0, squeeze * 100);
            hand.LocalRotation = Maths.Slerp(start, end, squeeze);
        }
    }

    private void GiveHandBack()
    {
        if (_animating)
            HandsAnimator.Existing?.AnimateRightHandTransform = true;
        _animating = false;
    }
}
