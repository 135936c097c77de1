/*
 * Flies an insect around a point and lets the player grab, drop or squash it. Start settles the
 * anchor and may first hold the body kinematic. After that FixedUpdate does the work: it refreshes
 * _basePos, reads the hands, advances the flattening, and then either squashes or hovers. The
 * order matters, because a release replaces _basePos and IsHeld decides whether Hover may push.
 * OnInteract only sets a target, so the squash follows some physics steps later.
 */
using GateDuty.Engine.Animation;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Client.Appearance;

/// <summary>An insect that wobbles around a point until it is caught. Using it squashes it.</summary>
internal sealed class InsectFly : Interactable
{
    /// <summary>The animator's parameter, 0 for whole and just under 1 for flat.</summary>
    public const string Squish = "Squish";

    internal required Pickup Pickup;
    internal required Rigidbody Rigidbody;
    internal Animator? Animator;

    /// <summary>How quickly it flattens, per second.</summary>
    internal float SquishSpeed = 5;

    /// <summary>Radians a second, by axis.</summary>
    internal Vector3 MovementFrequency;

    /// <summary>Metres, by axis.</summary>
    internal Vector3 MovementAmplitude;

    internal float LinearForcePower = 1;
    internal float AngularForcePower = 1;

    /// <summary>What it hovers around until it is caught. Default: where it starts.</summary>
    internal Transform? AttachedTo;

    /// <summary>Seconds for which it keeps still at first.</summary>
    internal float UnfreezeTime = 5;

    internal Collider? InsectCollider;
    internal Collider? ColliderToIgnore;
    internal Sound? GrabSound;
    internal Sound? SquishSound;
    internal Sound? NoiseSound;

    /// <summary>The gains of its steering, whose output is scaled by the physics step.</summary>
    internal float P;

    internal float I;
    internal float D;
    internal float MaxError = 1;
    internal float MaxOutput = 5000;

    private const float SquashedAbove = 0.9f;
    private const float FlattestPose = 0.99f;
    private const float Detuning = 0.25f;
    private const float SpinKept = 0.7f;

    private readonly PID _pidController = new();
    private AudioSource? _noiseAudioSource;
    private Vector3 _basePos;
    /// <summary>
    /// How flat it is, from 0 to 1. It closes in on _targetTrigger and drives both the animator and
    /// the squash.
    /// </summary>
    private float _progress;
    /// <summary>
    /// 0 until the insect is used, then 1 for good, so a squash once begun runs to its end.
    /// </summary>
    private float _targetTrigger;

    /// <summary>
    /// Raised on destruction from whatever cause, not only after a squash.
    /// </summary>
    public event Action<InsectFly>? OnDeath;

    public bool IsHeld { get; private set; }

    protected override void OnInteract() => _targetTrigger = 1;

    protected override void Awake()
    {
        if (InsectCollider is not null && ColliderToIgnore is not null)
            InsectCollider.IgnoreCollision(ColliderToIgnore);
    }

    protected override void OnEnable() => Buzz();

    protected override void Start()
    {
        AttachedTo ??= CreateAttachPoint();
        _basePos = AttachedTo.Position;
        if (UnfreezeTime > 0)
            Run(KeepStill());
        Buzz();

        // Otherwise a swarm would fly in step.
        MovementFrequency += new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1)) * Detuning;
    }

    protected override void FixedUpdate()
    {
        // Once the anchor is destroyed or given up, the last _basePos stays in force.
        if (AttachedTo.Exists())
            _basePos = AttachedTo.Position;
        NoticeHands();

        // Each step covers a fixed share of what is left. With a step of 0.02 s and a speed of 5
        // that is a tenth, so 0.9 is passed after 22 steps, or 0.44 s. The value only creeps
        // towards 1, which is why the threshold lies below it.
        _progress = Maths.Clamp01(_progress + (_targetTrigger - _progress) * Time.FixedStep * SquishSpeed);
        Animator?.SetFloat(Squish, _progress * FlattestPose);
        if (_progress > SquashedAbove)
            Squash();
        else if (!IsHeld && !Rigidbody.IsKinematic)
            Hover();
    }

    protected override void OnDisable()
    {
        if (_noiseAudioSource.Exists())
        {
            (_noiseAudioSource.Loop, _noiseAudioSource.Volume) = (false, 0);
            _noiseAudioSource.Stop();
        }

        // Cleared so that Buzz asks for a new source when the insect is enabled again.
        _noiseAudioSource = null;
    }

    protected override void OnDestroy() => OnDeath?.Invoke(this);

    /// <summary>
    /// The point is a sibling of the insect, so it moves with their parent but not with the
    /// insect's own wobble.
    /// </summary>
    private Transform CreateAttachPoint()
    {
        var point = new Entity("Fly Attach Point", Transform.Parent).Transform;
        point.Pose = Transform.Pose;
        return point;
    }

    private IEnumerable<Wait> KeepStill()
    {
        Rigidbody.IsKinematic = true;
        yield return Wait.Seconds(UnfreezeTime);
        Pickup.MakeDynamic();
    }

    /// <summary>The sound is refused while the player is far away, so it is asked for again until it is granted.</summary>
    private void Buzz()
    {
        if (NoiseSound is null || _noiseAudioSource is not null)
            return;

        _noiseAudioSource = AudioManager.Existing?.PlaySound(NoiseSound, Transform);
        _noiseAudioSource?.Loop = true;
    }

    private void NoticeHands()
    {
        var wasHeld = IsHeld;
        IsHeld = Pickup.CheckIsGrabbed();
        // With the anchor kept, the step after a release would overwrite the drop position and the
        // insect would fly back to where it came from.
        if (wasHeld)
            AttachedTo = null;

        if (wasHeld && !IsHeld)
        {
            _basePos = Transform.Position;
            Transform.SetParent(null);
        }
        else if (IsHeld && !wasHeld && GrabSound is not null)
        {
            AudioManager.Instance.PlaySound(GrabSound, Transform);
        }
    }

    private void Hover()
    {
        (_pidController.Kp, _pidController.Ki, _pidController.Kd) = (P, I, D);
        (_pidController.MaxOutput, _pidController.MaxIntegratorError) = (MaxOutput, MaxError);
        var setPoint = _basePos + Vector3.Sin(MovementFrequency * Time.Game) * MovementAmplitude;
        Rigidbody.AddForce(_pidController.Control(setPoint, Rigidbody.Position) * LinearForcePower * Time.FixedStep);

        if (Camera.Main is { } camera)
        {
            // Its forward axis turns away from the camera, so the player sees it from behind. With
            // a step of 0.02 s and a power of 1, each step covers 2% of the turn.
            var away = Quaternion.LookRotation((Transform.Position - camera.Transform.Position).Normalized, Vector3.Up);
            Rigidbody.Rotation = Maths.Slerp(Rigidbody.Rotation, away, Time.FixedStep * AngularForcePower);
        }

        // Applied per step, not per second: five steps leave 0.7^5, about 17% of the spin.
        Rigidbody.AngularVelocity *= SpinKept;
        Buzz();
    }

    private void Squash()
    {
        // Both hands let go first, so that neither is left holding an entity that is about to be
        // destroyed.
        foreach (var hand in (ReadOnlySpan<HandType>)[HandType.Left, HandType.Right])
        {
            if (Pickup.IsGrabbedBy(hand))
                HandsGrabber.Instance.Drop(hand);
        }

        DirtCreator.Existing?.InsectParticlesPop.PlayAt(Transform.Position);
        // Played at a position and not on the transform, which is gone a frame later.
        if (SquishSound is not null)
            AudioManager.Instance.PlaySound(SquishSound, Transform.Position);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Squish fly");
        Run(Vanish());
    }

    private IEnumerable<Wait> Vanish()
    {
        yield return Wait.NextFrame;
        Entity.Destroy();
    }
}
