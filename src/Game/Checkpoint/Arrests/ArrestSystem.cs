/*
 * Runs an arrest as a chain of routines, from the alarm to the officer's return to his post. Arest
 * checks the conditions, blocks further arrests and starts Arrest, which suspends the client's own
 * behaviour, brings the officer over and cuffs the client. Two routines then run side by side, one
 * for each walker, along the same jail points and through the same door. The officer's routine
 * lifts the block near its end, and the prisoner's hands the client back to the pool. The button
 * shown follows the set of block reasons.
 */
using GateDuty.Engine.Animation;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Checkpoint.Arrests;

/// <summary>Has the officer march the client at the desk off to jail, unless something holds a reason to block that.</summary>
internal sealed class ArrestSystem : Service<ArrestSystem>
{
    public const string PoliceArrest = "Police_Arrest";
    public const string PrisonArrest = "Prison_Arrest";
    public const string TicketGivenReason = "ticketGiven";

    private const string DorIsOpen = "IsOpen";
    private const float MaxDistanceFromDesk = 0.1f;
    private const float ApproachSpeed = 1.3f;
    private const float MarchSpeed = 1.8f;
    private const float TurnSeconds = 0.6f;
    private const MoveStyle Marching = MoveStyle.Animation | MoveStyle.TurnAnimation;

    internal required ClientConfig PoliceMan;
    internal required ClientConfig Steward;
    internal required Animator DorAnimator;
    internal required Transform PoliceArestPoint;
    internal required Transform PrisonArestPoint;
    internal required Entity ActiveButton;
    internal required Entity BlockButton;
    internal required Sound AlarmSound;
    internal required Sound DoorSound;

    /// <summary>From the arrest to the jail's door.</summary>
    internal required Transform[] JailPoints;

    /// <summary>Beyond the door.</summary>
    internal required Transform[] DeparturePoints;

    /// <summary>The officer's way back.</summary>
    internal required Transform[] ReturnPoints;

    /// <summary>Seconds from the cuffing until the prisoner sets off.</summary>
    internal float DelayPrisonAnimation;

    /// <summary>Seconds from the cuffing until the officer follows.</summary>
    internal float DelayPolicenimation;

    /// <summary>
    /// A set, so a reason added twice is gone after one Unblock, while different reasons each have
    /// to be removed before arrests are possible again.
    /// </summary>
    private readonly HashSet<string> _blockRequests = [];
    /// <summary>
    /// The officer's eye target at the start, put back after an arrest because Cuff clears it.
    /// </summary>
    private Transform? _startTargetAeye;

    /// <summary>The officer is at his post, and no arrest is under way.</summary>
    public bool PoliceIsStatic { get; private set; }

    public ClientConfig? LastArrestedClient { get; private set; }

    public bool IsBlocked => _blockRequests.Count > 0;

    public void Block(string reason)
    {
        _blockRequests.Add(reason);
        ShowButton();
    }

    public void Unblock(string reason)
    {
        _blockRequests.Remove(reason);
        ShowButton();
    }

    /// <summary>Arrests the current client if they stand at the desk. It costs a fine when they broke no rule.</summary>
    public void Arest()
    {
        if (IsBlocked || QueueController.Instance.ClientConfig is not { } client || !StandsAtDesk(client))
            return;

        PoliceIsStatic = false;
        // The arrest's own reason, held until WalkOfficer has brought him back, so a second arrest
        // cannot start while the officer is away.
        Block(nameof(ArrestSystem));
        if (RuleCheckingService.Instance.ClientIsClean(DayService.Instance.GetCurrentDay(), client))
            SalaryService.Instance.AddEvent(SalaryEventType.FalseArrest);
        AudioManager.Existing?.PlaySound(AlarmSound, Transform.Position);
        Run(Arrest(client));
        LastArrestedClient = client;
    }

    protected override void Start()
    {
        PoliceMan.Entity.SetActive(true);
        Steward.Entity.SetActive(true);
        PoliceMan.LocomotionAnimator.BlockIdle = true;
        PoliceMan.Ragdoll.LockInto(BlendStates.Default);
        _startTargetAeye = PoliceMan.EyesController.Target;
        PoliceIsStatic = true;
    }

    /// <summary>
    /// Height is ignored. A client 0.08 off along one axis and 0.05 along the other is 0.094 away
    /// and near enough; 0.08 along both is 0.113 and too far.
    /// </summary>
    private static bool StandsAtDesk(ClientConfig client) =>
        (client.Root.Position - Waypoints.Instance.WorkingPoint.Position).ToXZPlane().Length() <= MaxDistanceFromDesk
        && client.StateMachine.IsAtMercy;

    /// <summary>
    /// Also ends when the walker no longer exists, so that a routine does not wait for ever on a
    /// removed character.
    /// </summary>
    private static Wait Walk(ClientConfig walker, Transform point, MoveStyle style)
    {
        walker.Locomotion.SetTarget(point, style);
        return Wait.Until(() => !walker.Exists() || walker.Locomotion.IsFinished);
    }

    private void ShowButton()
    {
        ActiveButton.SetActive(!IsBlocked);
        BlockButton.SetActive(IsBlocked);
    }

    private IEnumerable<Wait> Arrest(ClientConfig client)
    {
        ConveyorService.Instance.ToFinish();
        PocketPropsSpawner.Existing?.HideIllegalItemSilhouettes(client);
        Detain(client);
        PoliceMan.Locomotion.SetSpeed(ApproachSpeed);
        yield return Walk(PoliceMan, PoliceArestPoint, MoveStyle.SmoothStart | MoveStyle.TurnEnd | MoveStyle.Animation);

        Cuff(client);
        // Started together, so that both delays count from the cuffing and neither walker waits
        // for the other.
        Run(WalkOfficer());
        Run(WalkPrisoner(client));
    }

    /// <summary>
    /// Takes both characters out of their usual behaviour before the officer sets off. The fight is
    /// calmed first, while the client's state machine has not yet been disabled here, and the
    /// ragdoll is put in its animated state before it is locked.
    /// </summary>
    private void Detain(ClientConfig client)
    {
        client.StateMachine.FightState.CalmDown();
        foreach (var character in new[] { client, PoliceMan })
        {
            character.AttentionController.Enabled = false;
            character.HeadIKController.Weight = 0;
            character.Locomotion.SetRotationSpeed(TurnSeconds);
        }

        client.LocomotionAnimator.BlockIdle = true;
        client.StateMachine.Enabled = false;
        client.Invulnerable = true;
        client.Ragdoll.SetState(BlendStates.Animation);
        client.Ragdoll.IsLocked = true;
        PoliceMan.Ragdoll.LockInto(BlendStates.Animation);
    }

    private void Cuff(ClientConfig client)
    {
        foreach (var character in new[] { client, PoliceMan })
        {
            character.Locomotion.SetSpeed(MarchSpeed);
            character.EyesController.Target = null;
        }

        client.EyesController.Enabled = false;
        // Nothing waits for this walk: WalkPrisoner sets the next target after its delay, whether
        // or not the point has been reached.
        client.Locomotion.SetTarget(PrisonArestPoint);
        PoliceMan.Animator.SetTrigger(PoliceArrest);
        client.Enabled = false;
        client.Animator.SetBool(PrisonArrest, true);
    }

    private IEnumerable<Wait> WalkOfficer()
    {
        yield return Wait.Seconds(DelayPolicenimation);
        foreach (var point in JailPoints)
            yield return Walk(PoliceMan, point, Marching | MoveStyle.SmoothStart);
        foreach (var point in DeparturePoints)
            yield return Walk(PoliceMan, point, Marching);
        // Only the way back opens the door here; on the way out the prisoner's routine works it.
        yield return Wait.For(PassDoor(PoliceMan, ReturnPoints, Marching | MoveStyle.TurnEnd));

        PoliceMan.EyesController.Target = _startTargetAeye;
        PoliceMan.AttentionController.Enabled = true;
        Unblock(nameof(ArrestSystem));
        PoliceIsStatic = true;
        PoliceMan.Ragdoll.LockInto(BlendStates.Default);
    }

    private IEnumerable<Wait> WalkPrisoner(ClientConfig client)
    {
        yield return Wait.Seconds(DelayPrisonAnimation);
        // The client leaves the queue as the march begins, but goes back to the pool only after
        // the last departure point, because the walk still needs the character.
        QueueController.Instance.RemoveFromQueue(client);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Arrested");
        foreach (var point in JailPoints)
            yield return Walk(client, point, Marching | MoveStyle.SmoothStart);
        yield return Wait.For(PassDoor(client, DeparturePoints, Marching));
        QueueController.Instance.DeactivateInPool(client);
    }

    /// <summary>The door stays open until the first point is reached.</summary>
    private IEnumerable<Wait> PassDoor(ClientConfig walker, Transform[] points, MoveStyle style)
    {
        // Needs at least one point, because only the loop closes the door. From the second point
        // on, closing a door that is already closed changes nothing and makes no sound.
        MoveDoor(isOpen: true);
        foreach (var point in points)
        {
            yield return Walk(walker, point, style);
            MoveDoor(isOpen: false);
        }
    }

    private void MoveDoor(bool isOpen)
    {
        // The sound plays only on a change, so the comparison has to come before the flag is set.
        if (DorAnimator.GetBool(DorIsOpen) != isOpen)
            AudioManager.Existing?.PlaySound(DoorSound, DorAnimator.Transform.Position);
        DorAnimator.SetBool(DorIsOpen, isOpen);
    }
}
