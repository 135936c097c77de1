using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Client.States;

/// <summary>Squares up to the player, and punches when near enough or else taunts, until the rage has passed.</summary>
internal sealed class ClientFightState : ClientState
{
    public const string TargetTag = "FightTarget";

    /// <summary>Above every passing emotion, so that none of them wipes the rage off the face.</summary>
    private const int RageLayer = 10;

    private const float TurnBackSeconds = 2;

    internal int AnimationCount = 6;
    internal int TauntAnimationCount = 1;

    /// <summary>The fewest seconds between two moves.</summary>
    internal float MinPeriod = 2;

    internal float MaxPeriod = 5;

    /// <summary>Default: the object tagged <see cref="TargetTag"/>.</summary>
    internal Transform? Target;

    internal float RotationLerpSpeed = 1;

    /// <summary>Metres from the hips to the target, on the level, within which it punches.</summary>
    internal float AttackDistance = 1;

    /// <summary>Seconds that a fight lasts.</summary>
    internal float AgressionTime = 10;

    private Routine? _routine;
    private Routine? _cooldownRoutine;
    private Quaternion _preFightRotation;
    private bool _beganInQueue;

    private string VignetteId => $"{nameof(ClientFightState)}{Client.Entity.InstanceId}";

    /// <summary>Ends a running fight: back into the line if it began there, and otherwise to standing idle.</summary>
    public void CalmDown()
    {
        if (Client.IsFighting)
            Machine.ChangeState(_beganInQueue ? ClientStates.Queue : ClientStates.Idle);
    }

    protected override void Awake() => Target ??= Scene.FindWithTag(TargetTag)?.Transform;

    protected override void Start()
    {
        FightVignetteController.Existing?.Activate(VignetteId);
        _beganInQueue = Machine.IsPreviousState(ClientStates.Queue);
        _preFightRotation = Client.Root.Rotation;
        Client.Animator.CrossFade("Idle", 0.5f);
        Client.Animator.SetBool("Fighting", true);
        Client.Ragdoll.SetState(BlendStates.Fight);
        _cooldownRoutine = Machine.Run(CoolOff());
        _routine = Machine.Run(Fight());
        Client.AttentionController.Enabled = true;
        Client.EmotionsController.ChangeEmotion(Emotion.Rage, layer: RageLayer);
    }

    protected override void Update()
    {
        if (!Target.Exists())
            return;

        var facing = Quaternion.LookRotation((Target.Position - Client.Root.Position) with { Y = 0 });
        Client.Root.Rotation = Maths.Slerp(Client.Root.Rotation, facing, Time.Game * RotationLerpSpeed);
    }

    protected override void End()
    {
        FightVignetteController.Existing?.Deactivate(VignetteId);
        Client.Animator.SetBool("Fighting", false);
        _routine?.Stop();
        _cooldownRoutine?.Stop();
        Client.AttentionController.Enabled = false;
        Client.EmotionsController.ChangeEmotion(Emotion.None, layer: RageLayer);
        Locomotion.Rotate(Client.Root, _preFightRotation, TurnBackSeconds);
    }

    protected override void OnDestroy() => FightVignetteController.Existing?.Deactivate(VignetteId);

    private IEnumerable<Wait> CoolOff()
    {
        yield return Wait.Seconds(AgressionTime);
        CalmDown();
    }

    private IEnumerable<Wait> Fight()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MinPeriod, MaxPeriod));
            var isInReach = Target.Exists()
                && ((Target.Position - Client.Ragdoll.RootBone.Body.Position) with { Y = 0 }).Length() < AttackDistance;
            var (move, variants) = isInReach ? ("Punch", AnimationCount) : ("Taunt", TauntAnimationCount);
            Client.Animator.SetInteger($"{move}Index", Rng.Range(0, variants));
            Client.Animator.SetTrigger(move);
        }
    }
}
