using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Using;

namespace GateDuty.Content.Hands;

/// <summary>The player who aims with the middle of the screen: a walking camera with two hands in front of it.</summary>
internal static class PlayerRig
{
    public const float EyeHeight = 1.6f;

    /// <summary>
    /// Metres from the eye within which things can be aimed at and tapped: enough for the shop's tabs from where the whole
    /// cabinet is in view.
    /// </summary>
    public const float Reach = 3.5f;

    /// <summary>Degrees that one count of the mouse turns the view, at a look factor of 1.</summary>
    public const float DegreesPerMouseCount = 0.07f;

    /// <summary>Degrees down, to take in both the client's face and the desk.</summary>
    public const float StartingPitch = 14;

    private const float LookSensitivity = 5;

    private static readonly HandTransformData Resting = HandTransformData.Mirrored(new(0.3f, -0.288f, 0.51f), new(-32, -10, 12));
    public static readonly HandTransformData Holding = HandTransformData.Mirrored(new(0.235f, -0.2f, 0.41f), new(-4, -10, -90));
    private static readonly HandTransformData Guard = HandTransformData.Mirrored(new(0.19f, -0.2f, 0.39f), new(-32, -14, -22));
    private static readonly HandTransformData Hidden = HandTransformData.Mirrored(new(0.26f, -0.6f, 0.2f), new(10, 0, -24));
    private static readonly HandTransformData Elbows = HandTransformData.Mirrored(new(0.42f, -0.52f, -0.05f), default);

    /// <summary>Work that a loading screen can do ahead, on any thread.</summary>
    public static void Prepare() => GloveMesh.Of(HandType.Left);

    public static void Build()
    {
        // These hands move with every glance, and must not sweep the desk clear on the way.
        Simulation.Current.IgnoreLayerCollision(Layers.Hands, Layers.Pickup);

        var player = new Entity("Player") { Layer = Layers.Player, Tag = "Player" };
        player.Transform.Pose = HallLayout.PlayerStart;
        var camera = player.AddChild("Head", Vector3.Up * EyeHeight)
            .AddChild("Main Camera", angles: new Vector3(StartingPitch, 0, 0))
            .Add(new Camera { FieldOfView = 64, NarrowestAspect = 0.8f, CullingMask = LayerMask.All.Without(Layers.ScannerOnly) });
        var hud = PlayerHud.Build(camera.Transform);
        hud.DragArea.ViewportPerMouseCount = DegreesPerMouseCount / (1000 * LookSensitivity * Time.FrameSeconds);

        AddLegs(player, camera, hud);
        AddHands(camera.Entity);
        AddAim(player, camera);
        PlayerFighting.AddHead(camera.Entity);
        camera.Entity.AddMouth();
    }

    /// <summary>The capsule that walks, and its footsteps.</summary>
    public static CharacterController AddBody(Entity player)
    {
        var body = player.Add(new CharacterController { Radius = 0.25f, Height = 1.7f, Center = Vector3.Up * 0.87f });
        var feet = player.AddChild("Feet");
        var source = feet.Add<AudioSource>();
        var steps = feet.Add(new FootstepSoundController { Source = source, FootstepSound = HandSounds.Footstep });
        feet.Add(new PlayerMovementAudio { Controller = body, FootstepSoundController = steps });
        return body;
    }

    /// <summary>With the grabber. Every stored place of the hands is their origin until it is set.</summary>
    public static HandsAnimator AddAnimator(Entity hands, PlayerHand left, PlayerHand right) => hands.Add(new HandsAnimator
    {
        Left = Animated(left),
        Right = Animated(right),
        HandsGrabber = hands.AddGrabber(left, right),
        PoseOpen = Gesture.Relaxed.ToPoses(),
        PoseHover = Gesture.Reaching.ToPoses(),
        PoseClose = Gesture.Fist.ToPoses(),
        HandsOffset = hands.AddChild("Hands Offset").Transform,
    });

    private static void AddLegs(Entity player, Camera camera, PlayerHud hud)
    {
        var body = AddBody(player);
        player.Add(new CameraOrbit
        {
            Camera = camera,
            DragArea = hud.DragArea,
            Joystick = hud.Joystick,
            Controller = body,
            MouseSensitivity = LookSensitivity,
            MoveSpeed = 1.7f,
        });
    }

    private static void AddHands(Entity camera)
    {
        var hands = camera.AddChild("Hands");
        var (left, right) = (AddHand(HandType.Left), AddHand(HandType.Right));
        var animator = AddAnimator(hands, left, right);
        (animator.GrabTransform, animator.PunchTransform, animator.HiddenTransform) = (Holding, Guard, Hidden);

        PlayerFighting.AddFists(hands, left.Rig.Controller, right.Rig.Controller);

        var thrower = hands.Add(new ThrowController
        {
            RightHand = right.Rig.Controller,
            ThrowAngleBlend = new Vector3(0, -45, 0),
            ThrowMoveDirection = new Vector3(0.45f, -0.2f, -1),
            ThrowMoveDistance = 0.14f,
            ThrowForceDirection = new Vector3(0, 0.14f, 0),
        });
        thrower.OnThrow += () => AudioManager.Existing?.PlaySound(HandSounds.Throw, right.Rig.Controller);

        // Nothing is taken by touch here: a grip near the right hand would block the aimed grab.
        PlayerHand AddHand(HandType side)
        {
            var elbow = hands.AddChild($"Elbow {side}", Elbows.Of(side));
            return hands.AddHand(side, Resting.Of(side), elbow.Transform, LayerMask.None);
        }
    }

    private static AnimatedHand Animated(PlayerHand hand) => new()
    {
        Visual = hand.Visual,
        PhysicalHand = hand.Rig.Controller,
        AttachPoint = hand.Rig.AttachPoint,
        Colliders = [.. hand.Rig.HandCollider.GetAllInChildren<Collider>()],
        Noise = new Entity($"{hand.Visual.Name} Noise")
            .Add(new TransformNoiseGenerator { NoiseIntensity = 0.012f, NoiseSpeed = 0.5f, RotationMultiplier = 220 }),
    };

    /// <param name="isUsed">False leaves the services there to be asked, with nothing ever aimed at.</param>
    public static void AddAim(Entity player, Camera camera, bool isUsed = true)
    {
        player.Add(new InteractableDetectorService
        {
            SphereCastRadius = 0.035f,
            SphereCastDistance = Reach,
            GripLayerMask = Layers.Aimed,
        });
        player.Add(new HoverService { MainCamera = camera, Enabled = isUsed });
        player.Add(new SocketsIntersector { RayTransform = camera.Transform, RayLength = Reach, Enabled = isUsed });
        player.Add(new ScreenClickHandler { MainCamera = camera, Enabled = isUsed });
        player.Add<ButtonsInteractor>();
        player.Add<Interactor>();
        player.Add<XRayService>();
    }
}
