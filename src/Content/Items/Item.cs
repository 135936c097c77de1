using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Interaction.Tidying;
using GateDuty.Game.Tools.Meters;

namespace GateDuty.Content.Items;

/// <summary>
/// The recipe of something that a hand can take; assign it to a <c>Template&lt;Pickup&gt;</c>. The root carries the body
/// and the pickup. Its child "Model" carries the shape, the colliders and the grip, and is what sockets and scalers resize.
/// </summary>
internal sealed class Item(string name, float kilograms, Shape shape)
{
    /// <summary>Metres a second below which a landing makes no sound, and at which it is loudest.</summary>
    private const float SilentSpeed = 0.6f;
    private const float LoudestSpeed = 4;

    private static readonly BaggageInspectionRuleType[] Metallic =
    [
        BaggageInspectionRuleType.Guns, BaggageInspectionRuleType.Weapons, BaggageInspectionRuleType.Explosives,
        BaggageInspectionRuleType.Batteries, BaggageInspectionRuleType.Accessories,
    ];

    private readonly Lock _fitting = new();
    private (Pose Left, Pose Right, HandsPoses Fingers)? _fit;

    /// <summary>Default: what suits the shape's proportions.</summary>
    public Hold? Hold { get; init; }

    public Sound Impact { get; init; } = ImpactSounds.Plastic;

    public WhenLeft WhenLeft { get; init; }

    /// <summary>Gives the model its colliders. Default: the shape's bounding box.</summary>
    public Action<Entity, Shape> Colliders { get; init; } = (model, shape) => model.FitBox(shape);

    public Wear? Wear { get; init; }

    /// <summary>Its identity for unlocks.</summary>
    public ItemTag Tag { get; init; }

    /// <summary>The rule that it falls under.</summary>
    public BaggageInspectionRuleType? Rule { get; init; }

    /// <summary>The face that the client being served pulls while the player holds it.</summary>
    public Emotion? Reaction { get; init; }

    /// <summary>Runs last. Put a tool's component on the pickup's entity, and moving parts on the model.</summary>
    public Action<Pickup, Entity>? Extras { get; init; }

    /// <summary>Worked out once, on any thread.</summary>
    public (Pose Left, Pose Right, HandsPoses Fingers) Fit
    {
        get
        {
            lock (_fitting)
                return _fit ??= (Hold ?? Hold.Suiting(shape.Bounds)).Fit(shape.Mesh);
        }
    }

    public static implicit operator Template<Pickup>(Item item) => item.ToTemplate();

    public Template<Pickup> ToTemplate() => new(name, root => AddTo(root));

    /// <summary>Builds it on the root of a recipe of one's own.</summary>
    public Pickup AddTo(Entity root)
    {
        root.Layer = Layers.Pickup;
        root.Add(new Rigidbody { Mass = kilograms, AngularDrag = 0.6f });
        var model = root.AddPart("Model", shape);
        Colliders(model, shape);

        var pickup = root.Add(new Pickup
        {
            MainGrip = AddGrip(model, Fit),
            GrabMainGrip = true,
            IsAttractable = true,
            IsAutoRespawnable = WhenLeft is WhenLeft.ReturnsToStart or WhenLeft.Vanishes,
            DestroyInsteadOfRespawn = WhenLeft == WhenLeft.Vanishes,
            HitFeedbackFactor = 0.1f,
        });
        AddImpactSound(pickup, Impact);
        AddLabels(root, model);
        DrawAttention(pickup);
        Wear?.AddTo(pickup, model.Transform);
        if (WhenLeft == WhenLeft.ReturnsToDesk)
            root.Add<DesktopObject>();
        if (WhenLeft == WhenLeft.Vanishes)
            root.Add<DeletableItem>();
        Extras?.Invoke(pickup, model);
        return pickup;
    }

    public static GripFixed AddGrip(Entity model, (Pose Left, Pose Right, HandsPoses Fingers) fit) => model.Add(new GripFixed
    {
        GrabPointLeft = model.AddChild("Grab Point Left", fit.Left).Transform,
        GrabPointRight = model.AddChild("Grab Point Right", fit.Right).Transform,
        GrabPose = fit.Fingers,
        LockFingers = true,
    });

    public static void AddImpactSound(Pickup pickup, Sound sound) => pickup.Entity.Add(new CollisionFeedbackPickup
    {
        Pickup = pickup,
        HitSound = sound,
        ForceFeedback = false,
        ImpulseDetectionMin = pickup.Rigidbody.Mass * SilentSpeed,
        ImpulseDetectionMax = pickup.Rigidbody.Mass * LoudestSpeed,
        SoundPower = 1 / (pickup.Rigidbody.Mass * LoudestSpeed),
        FeedbackMaxFrequency = 8,
    });

    private void DrawAttention(Pickup pickup)
    {
        pickup.Entity.Add(new EyeTarget { MainPoint = pickup.Transform });
        if (Reaction is { } emotion)
            pickup.Entity.Add(new ClientPickupEmotion { Pickup = pickup, Emotion = emotion });
    }

    private void AddLabels(Entity root, Entity model)
    {
        if (Tag != ItemTag.None)
            root.Add(new ItemId { Tags = [Tag] });
        if (Rule is { } rule)
            root.Add(new AirportItemTag { Type = rule });

        // Not on the root, whose tag a throw overwrites.
        if (Rule is { } kind && Metallic.Contains(kind))
            model.Tag = MetalDetector.Metal;
    }
}
