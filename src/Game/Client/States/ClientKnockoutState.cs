using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Client.States;

/// <summary>
/// Lies limp until the body has been still for a while. It also decides which blows are hard enough to cause that.
/// </summary>
internal sealed class ClientKnockoutState : ClientState
{
    internal required RagdollHitReciever HitReciever;

    /// <summary>Shown where the blow landed.</summary>
    internal required Template Particles;

    /// <summary>The slowest blow that knocks out, m/s.</summary>
    internal float KnockoutImpulseTrigger = 6;

    /// <summary>The same for the player's bare hand.</summary>
    internal float KnockoutPunchImpulseTrigger = 10;

    /// <summary>The speed that the bone nearest the blow is given, m/s.</summary>
    internal float ExplosionForce = 10;

    internal float BlinkEmotionDuration = 1;

    /// <summary>Seconds of stillness before standing up.</summary>
    internal float CheckTime = 5;

    /// <summary>The hips are still below this many m/s.</summary>
    internal float CheckVelocity = 0.5f;

    /// <summary>The hips are still below this many rad/s.</summary>
    internal float CheckAngularVelocity = 2;

    private float _checkTimer;

    /// <summary>Raised for every knock-out by a blow.</summary>
    public event Action? OnKnockout;

    protected override void Awake() => HitReciever.OnHit += OnHit;

    protected override void Start()
    {
        Client.Ragdoll.SetState(BlendStates.Dead);
        Client.Animator.SetBool("Knockout", true);
        Locomotion.SetTarget(null);
        VoiceLinePrompter.Existing?.KnockedOut();
        _checkTimer = 0;
        Client.EmotionsController.ChangeEmotion(Emotion.ForceEyeClose, BlinkEmotionDuration);
    }

    protected override void Update()
    {
        if (Client.GrabbedByBothHands)
        {
            _checkTimer = 0;
            return;
        }

        var hips = Client.Ragdoll.RootBone.Body;
        FollowBody(Client.Ragdoll.RootTransform);
        var isMoving = hips.Velocity.Length() > CheckVelocity || hips.AngularVelocity.Length() > CheckAngularVelocity;
        _checkTimer = isMoving ? 0 : _checkTimer + Time.Delta;
        if (_checkTimer >= CheckTime)
            Machine.ChangeState(ClientStates.Standup);
    }

    protected override void End() => Client.Animator.SetBool("Knockout", false);

    protected override void OnDestroy() => HitReciever.OnHit -= OnHit;

    /// <summary>Keeps the root under the hips, facing the way that the character will once upright.</summary>
    private void FollowBody(Transform hips)
    {
        var facing = Client.Ragdoll.IsFaceDown ? -hips.Forward : hips.Forward;
        var yaw = MathF.Atan2(facing.X, facing.Z) * Maths.RadToDeg;
        Client.Root.Pose = Pose.At(hips.Position.X, Client.Root.Position.Y, hips.Position.Z, yaw);
    }

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (Client.Invulnerable || Machine.CurrentState is not (ClientStates.Idle or ClientStates.Walk or ClientStates.Fight))
            return;

        var isBareHand = source.Exists() && source.Name.Contains("Hand Collider", StringComparison.Ordinal);
        if (impulse.Length() < (isBareHand ? KnockoutPunchImpulseTrigger : KnockoutImpulseTrigger))
            return;

        Machine.ChangeState(ClientStates.Knockout);
        if (HandsGrabber.Existing is { } hands)
        {
            LetGo(hands, HandType.Left, hands.GrabbedGripLeft);
            LetGo(hands, HandType.Right, hands.GrabbedGripRight);
        }

        Particles.Create(new Pose(point));
        Client.Ragdoll.AddForce(impulse.Normalized * ExplosionForce, point, ForceMode.VelocityChange);
        OnKnockout?.Invoke();
    }

    private void LetGo(HandsGrabber hands, HandType hand, GripBase? grip)
    {
        if (grip.Exists() && grip.Transform.Root == Client.Root.Root)
            hands.Drop(hand);
    }
}
