/*
 * Assembles the headset player in the world, from one entity that holds the input, the app
 * components and the walking body. Build makes the input first and passes it on; then comes the
 * head, because the hands hang their elbows from it and the movement needs its camera. Head and
 * hands live under the "Camera Offset" child, so they share one tracking space that calibration
 * and ghost mode are also given. Each hand is made by the same path, from its controller's state
 * to its fingertip, pointer and bindings.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Content.Hands;
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Headset.Calibration;
using GateDuty.Game.Interaction.Headset.Touch;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Headset;

/// <summary>The player who wears a headset: a tracked head, and two tracked hands that take things by touch.</summary>
internal static class HeadsetRig
{
    /// <summary>
    /// Given to both hands as what they may take hold of. Pickup belongs here even though Build
    /// ignores collisions between hands and pickups: that stops the pushing, not the grasping.
    /// </summary>
    private static readonly LayerMask Touchable = LayerMask.Of(Layers.Pickup, Layers.Body, Layers.Socket, Layers.Socketed);

    /// <summary>The right one, from the eyes. Nothing tracks an elbow, so it stays where the sleeve is out of the way.</summary>
    private static readonly Vector3 Elbow = new(0.48f, -0.55f, 0);

    /// <summary>
    /// Looked up in the current world at each call and not cached, so the answer follows whether an
    /// IHeadset is present there.
    /// </summary>
    public static bool IsWorn => World.Current.Find<IHeadset>() is not null;

    public static void Build()
    {
        // A hand that feels nothing would knock over most of what it reaches for.
        Simulation.Current.IgnoreLayerCollision(Layers.Hands, Layers.Pickup);

        var player = new Entity("Player") { Layer = Layers.Player, Tag = "Player" };
        player.Transform.Pose = HallLayout.PlayerStart;
        var input = player.Add<VRInputXR>();
        player.Add(new VRInputManager { Input = input });
        player.Add<VRAppController>();
        player.Add<Restart>();

        var space = player.AddChild("Camera Offset");
        var camera = AddHead(space);
        AddHands(space, camera.Entity, input);
        AddCalibration(player, space, input);
        AddMovement(player, space, camera, input);

        PlayerHud.BuildLite(camera.Transform);
        PlayerRig.AddAim(player, camera, isUsed: false);
    }

    private static Camera AddHead(Entity space)
    {
        // Eye height is only the starting place, before tracking moves the head. The camera goes
        // on this entity and not on "Face", so whatever shakes the face leaves the view still.
        var head = space.AddChild("Main Camera", Vector3.Up * PlayerRig.EyeHeight);
        head.Add<VRTrackedObject>();
        head.AddMouth();

        // A blow shakes the face alone: a view that moves by itself makes a headset's wearer sick.
        PlayerFighting.AddHead(head.AddChild("Face"));
        return head.Add(new Camera { FieldOfView = 72, CullingMask = LayerMask.All.Without(Layers.ScannerOnly) });
    }

    private static void AddCalibration(Entity player, Entity space, VRInputBase input)
    {
        // A separate entity, not a child of the player, so the target stays at the start when the
        // player walks away from it.
        var spot = new Entity("Player's Spot").Transform;
        spot.Pose = HallLayout.PlayerStart;
        player.Add(new RigPositioning { CameraOffsetObject = space.Transform, VrInputBase = input, TargetPosition = spot });
        player.Add<RecenterOnStart>();
    }

    private static void AddMovement(Entity player, Entity space, Camera camera, VRInputBase input)
    {
        // The same body is the walker's controller and the one collider that ghost mode is given,
        // so both act on one object.
        var body = PlayerRig.AddBody(player);
        player.Add(new ThumbstickWalker { Input = input, Head = camera.Transform, Controller = body });
        player.Add(new GhostModeController
        {
            TrackingSpace = space.Transform,
            Head = camera.Transform,
            XrOrigin = player.Transform,
            Colliders = [body],
            NormalSpeed = 3,
            BoostedSpeed = 9,
        });
    }

    private static void AddHands(Entity space, Entity head, VRInputBase input)
    {
        var hands = space.AddChild("Hands");
        var (left, right) = (AddHand(hands, head, input.Left), AddHand(hands, head, input.Right));
        var animator = PlayerRig.AddAnimator(hands, left, right);
        // Added noise would show the wearer a hand movement that they did not make.
        animator.Left.ApplyNoise = animator.Right.ApplyNoise = false;
        PlayerFighting.AddFists(hands, left.Rig.Controller, right.Rig.Controller);
        hands.Add<TicketHandover>();
        if (Application.IsDebug)
        {
            hands.Add(new HandsPosesBaker
            {
                HandLeft = left.Visual,
                HandRight = right.Visual,
                HandLeftAttachPoint = left.Rig.AttachPoint,
                HandRightAttachPoint = right.Rig.AttachPoint,
            });
        }
    }

    private static PlayerHand AddHand(Entity hands, Entity head, ControllerState controller)
    {
        // The side comes from the controller's own state, so the tracked object, elbow, pointer
        // and sockets below cannot disagree about which hand this is.
        var (side, isLeft) = (controller.Hand, controller.Hand == HandType.Left);
        // Measured in the space of "Hands". The tracked entity and the hand rig both start from
        // it, so they begin together until tracking takes over.
        var start = new Pose(new Vector3(isLeft ? -0.25f : 0.25f, 1.3f, 0.3f));
        var tracked = hands.AddChild($"Tracked {side}", start);
        tracked.Add(new VRTrackedObject
        {
            ObjectType = isLeft ? VRTrackedObject.TrackedObject.ControllerLeft : VRTrackedObject.TrackedObject.ControllerRight,
        });

        // Only X is mirrored: the right elbow is at 0.48 and the left at -0.48, at the same
        // height. Being a child of the head, it follows where the wearer looks.
        var elbow = head.AddChild($"Elbow {side}", Elbow with { X = isLeft ? -Elbow.X : Elbow.X });
        var hand = hands.AddHand(side, start, elbow.Transform, Touchable);

        // A tool's own motions, such as a recoil, move the controller about the tracked pose.
        hand.Rig.Controller.SetParent(tracked.Transform);

        // The body is stopped by whoever it touches, so it finds what they wear before it finds them.
        var body = hand.Rig.HandCollider.Entity;
        hand.Rig.GripDetector.DetectorPivot = body.AddChild("Palm", Grasp.AttachPoint.Position).Transform;
        body.Add(new CollisionFeedbackHand { IsLeftHand = isLeft, ForceFeedback = false });

        AddFingertip(hand);
        AddPointer(tracked, side);
        var bindings = hands.AddChild($"Bindings {side}");
        bindings.Add(new TrackedHand { Controller = controller });
        bindings.Add(new ToolTrigger { Controller = controller });
        bindings.Add(new TouchSockets { Side = side });
        return hand;
    }

    private static void AddFingertip(PlayerHand hand)
    {
        // The last joint of the first finger's chain, so the sphere follows the finger as it
        // bends. Its Hands layer puts it under the same rule as the hand, which does not collide
        // with pickups.
        var tip = hand.Visual.HandTransform.Fingers[0][^1].Entity.AddChild("Fingertip");
        tip.Layer = Layers.Hands;
        tip.Add(new Rigidbody { IsKinematic = true, UseGravity = false, Interpolation = Interpolation.None });
        tip.Add(new SphereCollider { Radius = 0.022f, IsTrigger = true });
        tip.Add<UICollider>();
    }

    private static void AddPointer(Entity tracked, HandType side)
    {
        // Hung from the tracked entity and not from the hand's controller, so a tool's recoil does
        // not throw the aim off. The line is in local space and follows without being updated.
        // Rays look at the Control layer alone, which is where the monitors put themselves.
        var origin = tracked.AddChild("Pointer", Vector3.Forward * 0.17f);
        var line = origin.Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Width = 0.004f,
            StartColor = Palette.Sky.WithAlpha(0.6f),
            EndColor = Palette.White.WithAlpha(0.1f),
        });
        var controls = LayerMask.Of(Layers.Control);
        origin.Add(new HandRayUI { RayOrigin = origin.Transform, Line = line, HandType = side, LayerMask = controls });
    }
}
