using GateDuty.Engine.Animation;
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client;

/// <summary>
/// The hub of one character: its parts, what was drawn for it, and the verdicts that the rules read. The parts refer
/// back to it, so a template sets them after adding it.
/// </summary>
internal sealed partial class ClientConfig : Component
{
    /// <summary>Metres from the camera within which a character is close to the player.</summary>
    private const float CloseDistance = 3;

    /// <summary>The point between the feet, which walking moves.</summary>
    internal Transform Root = null!;

    internal BodyType BodyType;
    internal bool IsSteward;

    /// <summary>Neither the character nor its garments can be grabbed.</summary>
    internal bool DisableInteraction;

    internal ClientStateMachine StateMachine = null!;
    internal Animator Animator = null!;
    internal Armature Armature = null!;
    internal ClothesController ClothesController = null!;
    internal Locomotion Locomotion = null!;
    internal LocomotionAnimator LocomotionAnimator = null!;
    internal HeadIKController HeadIKController = null!;
    internal AttentionController AttentionController = null!;
    internal EmotionsController EmotionsController = null!;
    internal EyesController EyesController = null!;

    /// <summary>Its rotation offset opens the mouth.</summary>
    internal CopyBonePhysics MouthCopy = null!;

    /// <summary>Where the voice comes from.</summary>
    internal Transform MouthTransform = null!;

    internal Ragdoll Ragdoll = null!;
    internal Rigidbody HeadRigidbody = null!;
    internal Rigidbody ChestRigidbody = null!;
    internal CollidersPack[] Colliders = [];
    internal BonesAccuracy BonesPositionAccuracy = null!;
    internal PunchCounter PunchCounter = null!;
    internal ShockerController ShockerController = null!;

    /// <summary>The meshes of the body, each of which gets materials of its own.</summary>
    internal List<SkinnedMeshRenderer> SkinnedMeshes = [];

    /// <summary>Those of the body, and the pockets of whatever is worn.</summary>
    internal List<SocketBase> Sockets = [];

    /// <summary>Those whose banned items get no silhouette.</summary>
    internal List<SocketBase> NoHighlightIllegalItemsSockets = [];

    internal SocketJointMultiple MouthSocket = null!;
    internal SocketBase TicketHandSocket = null!;

    private Routine? _grabbedByBothHandsTimer;

    /// <summary>No blow or blast knocks the character out.</summary>
    public bool Invulnerable { get; set; }

    public bool IsVip { get; set; }

    public bool IsVipAdWatched { get; set; }

    /// <summary>The point of the line, or of the way beyond the doors, that it stands at or is walking to.</summary>
    public int CurrentIndexInQueue { get; set; }

    /// <summary>The point at which it should end up.</summary>
    public int TargetIndexInQueue { get; set; }

    public bool GrabbedByBothHands { get; private set; }

    /// <summary>Whether the present two-handed hold has knocked it out already.</summary>
    public bool LiftedByBothHands { get; set; }

    /// <summary>The knives stuck in it.</summary>
    public List<EyeTarget> HittedByKnife { get; } = [];

    /// <summary>The officer and the steward, whom nothing may send away.</summary>
    public bool IsStaff => IsSteward || QueueController.Existing?.PoliceConfig == this;

    public bool IsInQueue => StateMachine.IsState(ClientStates.Queue);

    public bool IsFighting => StateMachine.IsState(ClientStates.Fight);

    /// <summary>Never while walking up from the line or leaving.</summary>
    public bool CloseToPlayer() => StateMachine.CurrentState switch
    {
        ClientStates.Walk when StateMachine.IsPreviousState(ClientStates.Queue) => false,
        ClientStates.Approve or ClientStates.Reject or ClientStates.RejectJetpack => false,
        _ => Camera.Main is { } camera && Vector3.Distance(Armature.RootBone.Position, camera.Transform.Position) < CloseDistance,
    };

    /// <summary>True holds at once; false only after the delay, in seconds.</summary>
    public void SetGrabbedByBothHands(bool value, float delay)
    {
        _grabbedByBothHandsTimer?.Stop();
        if (value)
            GrabbedByBothHands = true;
        else
            _grabbedByBothHandsTimer = Run(ReleaseAfter(delay));
    }

    public void SetSkinnedQuality(BoneQuality quality)
    {
        foreach (var mesh in SkinnedMeshes)
            mesh.Quality = quality;
        foreach (var cloth in ClothesController.Clothes)
            cloth.SetSkinnedQuality(quality);
    }

    public void AddSockets(IEnumerable<SocketBase> sockets) => Sockets.AddRange([.. sockets.Except(Sockets)]);

    public void RemoveSockets(IEnumerable<SocketBase> sockets) => Sockets.RemoveAll(sockets.Contains);

    protected override void Awake()
    {
        foreach (var mesh in SkinnedMeshes)
            _ = mesh.Materials;
        SetPresentable(false);
    }

    protected override void Start() => Run(Build());

    protected override void Update()
    {
        MeasurePaint();
        StopCuredSymptoms();
    }

    protected override void LateUpdate()
    {
        // Again in every frame, for whatever the build has added since.
        if (!IsPresentable)
            SetPresentable(false);
    }

    private IEnumerable<Wait> ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GrabbedByBothHands = false;
    }
}
