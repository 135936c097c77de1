/*
 * Builds the hands in two stages. AddHand makes, for one side, a controller to be moved from
 * outside, the glove that is seen and a solid body, and hands back a PlayerHand that names their
 * parts. AddGrabber then needs both finished hands, and ties them to the components that aim,
 * show, attract and grip.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Impacts;

namespace GateDuty.Content.Hands;

/// <summary>Both hands with everything that grabbing needs, however their controllers come to be moved.</summary>
internal static class PhysicalHands
{
    /// <summary>Builds a controller, the body that follows it and the glove that is seen.</summary>
    /// <param name="touchLayers">What it can take by touch.</param>
    public static PlayerHand AddHand(this Entity parent, HandType side, Pose restingPose, Transform elbow, LayerMask touchLayers)
    {
        var controller = parent.AddChild($"Controller {side}", restingPose);
        // Kinematic, so contacts and gravity cannot push it: it goes only where its transform is
        // put.
        controller.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var goal = controller.AddChild("Default Goal");
        // The attach point hangs from the default goal and so moves with it. The detector belongs
        // to the controller but is centred on this point.
        var attachPoint = goal.AddChild("Attach Point", Grasp.AttachPointOf(side)).Transform;
        var detector = controller.AddChild("Grip Detector")
            .Add(new GripDetector { HandType = side, DetectorPivot = attachPoint, GripLayerMask = touchLayers });

        // Glove and body are siblings of the controller, not children. They start at the same
        // resting pose, but do not inherit its movement.
        var visual = HandModel.Build(parent.AddChild($"Hand {side}", restingPose), side, elbow);
        var body = AddBody(parent.AddChild($"Hand Collider {side}", restingPose), side);
        return new PlayerHand(new HandRig(controller.Transform, attachPoint, detector, body.Transform), goal.Transform, visual);
    }

    public static HandsGrabber AddGrabber(this Entity entity, PlayerHand left, PlayerHand right)
    {
        // Made first, because the grabber below takes it as its targeter.
        var targeter = entity.Add(new HandsConstraintTargeter
        {
            HandLeft = left.Visual.Transform,
            HandRight = right.Visual.Transform,
            HandGoalDefaultLeft = left.DefaultGoal,
            HandGoalDefaultRight = right.DefaultGoal,
        });
        entity.Add(new PlayerHandsVisual
        {
            LeftHand = left.Glove,
            RightHand = right.Glove,
            LeftHandCollidersParent = left.Rig.HandCollider.Entity,
            RightHandCollidersParent = right.Rig.HandCollider.Entity,
        });
        entity.Add<HandsUnstucker>();

        // It sits on the right controller alone, so the left hand attracts nothing.
        var attractor = right.Rig.Controller.Entity.Add(new HandAttractor
        {
            Hand = right.Rig.AttachPoint,
            TransitionSpeed = 4,
            AttractionSound = HandSounds.Attract,
        });
        var grabber = entity.Add(new HandsGrabber
        {
            HandsTargeter = targeter,
            Left = left.Rig,
            Right = right.Rig,
            Attractor = attractor,
            GrabSound = HandSounds.Grab,
            HandsLinearDrive = new JointDrive(6000, 140),
            HandsAngularDrive = new JointDrive(600, 20),
        });
        // The manager is looked up at each release, which stays silent if there is none. The side
        // picks the controller that the sound comes from.
        grabber.OnEndUngrab += (_, side) => AudioManager.Existing?.PlaySound(HandSounds.Release, grabber.RigOf(side).Controller);
        return grabber;
    }

    /// <summary>
    /// Unlike the controller, this body is not kinematic, so contacts can hold it back. PlayerRig
    /// switches off collisions between its layer and pickups.
    /// </summary>
    private static Entity AddBody(Entity body, HandType side)
    {
        body.Layer = Layers.Hands;
        body.Tag = HitRecieverBase.HitSource;
        body.Add(new Rigidbody { UseGravity = false, IsContinuous = true });
        // With X at 0, the same capsule fits either hand. Z is half the height of 0.15.
        var palm = new Vector3(0, -0.012f, 0.075f);
        body.Add(new CapsuleCollider { Center = palm, Radius = 0.048f, Height = 0.15f, Direction = 2 });
        body.Add(new HandPhysical { HandType = side, HitFeedbackFactor = 0.2f });
        body.Add<HapticReciever>();
        return body;
    }
}
