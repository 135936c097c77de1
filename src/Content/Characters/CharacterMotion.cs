/*
 * Builds the moving parts of a figure around one animator on the skeleton's root. That animator is
 * stored on the client first, because the walking and the IK both read it from there. Walking and
 * IK components go on the client's own entity, while the hand proportions sit on the root and the
 * feet's sounds on a child of it. Sounds are tied to events in the clips, so they keep time with
 * the animation and not with a timer.
 */
using GateDuty.Content.Motion;
using GateDuty.Content.Motion.Clips;
using GateDuty.Content.Motion.Posing;
using GateDuty.Content.People;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Audio;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Content.Characters;

/// <summary>Makes a skeleton move: its animator, its walking, its IK and the sounds that go with them.</summary>
internal static class CharacterMotion
{
    /// <summary>
    /// The client needs its Entity and Root before this runs. Code that reads client.Animator, such
    /// as PoliceKit.Add, has to come after it.
    /// </summary>
    public static void Add(ClientConfig client, Skeleton skeleton)
    {
        var root = skeleton.Root.Entity;
        client.Animator = root.Add(new Animator(PersonAnimator.Controller));
        root.Add<AnimatorPauseController>();
        AddWalking(client);
        AddIk(client, skeleton);
        // Scales both hands evenly: 1.08 makes a man's 8% larger than modelled, and 0.96 makes a
        // woman's 4% smaller.
        root.Add(
            new ClientProportions { ClientConfig = client, MaleProportions = Hands(1.08f), FemaleProportions = Hands(0.96f) });
        AddSounds(client.Animator, root.AddChild("Feet"));

        // Naming the right hand is enough, since On(side) swaps in the matching bone for each
        // side. Arm below works the same way.
        BodyPartProportions[] Hands(float scale) =>
            [.. Anatomy.Sides.Select(side => new BodyPartProportions(skeleton[Bone.RightHand.On(side)]) { Scale = new(scale) })];
    }

    private static void AddWalking(ClientConfig client)
    {
        // Starts disabled, so the figure stays put until something switches its walking on. The
        // ground ray looks only at the default layer.
        client.Locomotion = client.Entity.Add(new Locomotion
        {
            Animator = client.Animator,
            ClientConfig = client,
            Curve = WalkClips.TurnEase,
            GroundLayer = LayerMask.Of(Layers.Default),
            GroundHeight = 0,

            // Low enough not to find the desk or a seat.
            GroundRayHeight = 0.15f,
            MoveToTargetSpeed = 1.15f,
            RotateToTargetDuration = 0.8f,
            RotateToFinishDuration = 0.8f,
            Enabled = false,
        });

        // The stride follows the measured speed closely, or the feet would slide while it changes.
        client.LocomotionAnimator = client.Entity.Add(new LocomotionAnimator
        {
            ClientConfig = client,
            Animator = client.Animator,
            Measured = client.Root,
            Multiplier = PersonAnimator.VelocityScale,
            MinWalkAnimMultiplier = 0.12f,
            AnimationDampTime = 0.04f,
            IdleTricksPeriodMin = 4.5f,
            IdleTricksPeriodMax = 9,
        });
    }

    private static void AddIk(ClientConfig client, Skeleton skeleton)
    {
        // The hands come second, since turning the chest moves them.
        client.HeadIKController = client.Entity.Add(new HeadIKController
        {
            Animator = client.Animator,
            Chain = new LookAtChain(
                skeleton.Root, [skeleton[Bone.Spine], skeleton[Bone.Chest]], [skeleton[Bone.Neck], skeleton[Bone.Head]]),
            BodyWeight = 0.22f,
            HeadWeight = 0.8f,
            ClampWeight = 0.55f,
            ShareRange = (0.08f, 0.16f),
        });
        // The weights are transforms and not plain numbers, one for each hand. They are new
        // children of the root named by BodyClip.AimCarrier, so a change of name belongs there and
        // not here.
        client.Entity.Add(new HandsIKController
        {
            Animator = client.Animator,
            LeftArm = Arm(Side.Left),
            RightArm = Arm(Side.Right),
            LeftHandWeight = skeleton.Root.Entity.AddChild(BodyClip.AimCarrier(Side.Left)).Transform,
            RightHandWeight = skeleton.Root.Entity.AddChild(BodyClip.AimCarrier(Side.Right)).Transform,
            Weight = 0.85f,
        });

        Limb Arm(Side side) =>
            new(skeleton[Bone.RightUpperArm.On(side)], skeleton[Bone.RightForearm.On(side)], skeleton[Bone.RightHand.On(side)]);
    }

    /// <summary>
    /// Footsteps play from an audio source of their own on the feet, while the stamp and the swing
    /// go through the audio manager.
    /// </summary>
    private static void AddSounds(Animator animator, Entity feet)
    {
        var steps =
            feet.Add(new FootstepSoundController { Source = feet.Add<AudioSource>(), FootstepSound = PeopleSounds.Footstep });
        animator.On(WalkClips.LeftFoot, steps.LeftFoot);
        animator.On(WalkClips.RightFoot, steps.RightFoot);
        // The manager is looked up when the event fires, not when the figure is built, so it need
        // not exist yet at this point.
        animator.On(VerdictClips.Stamp, () => AudioManager.Instance.PlaySound(PeopleSounds.Stamp, feet.Transform));
        animator.On(FightClips.Swing, () => AudioManager.Instance.PlaySound(PeopleSounds.Swish, feet.Transform));
    }
}
