namespace GateDuty.Game.Client.States;

/// <summary>The behaviour of a passenger, the officer or the steward.</summary>
internal sealed class ClientStateMachine : StateMachine
{
    internal required ClientConfig ClientConfig;
    internal ClientStates StartsIn = ClientStates.Idle;
    internal required ClientKnockoutState KnockoutState;
    internal required ClientRejectJetpackState RejectJetpackState;
    internal ClientIdleState IdleState = new();
    internal ClientWalkState WalkState = new();
    internal ClientFightState FightState = new();
    internal ClientStandupState StandupState = new();
    internal ClientQueueState QueueState = new();
    internal ClientRejectState RejectState = new();
    internal ClientApproveState ApproveState = new();

    /// <summary>Raised when the character sets off for the desk.</summary>
    public event Action? OnApproachPlayer;

    public ClientStates CurrentState => (ClientStates)CurrentStateId;

    /// <summary>A prisoner's machine is switched off, and nothing may start another state in it.</summary>
    public bool IsUnderArrest => !Enabled;

    public bool HasVerdict => CurrentState is ClientStates.Approve or ClientStates.Reject or ClientStates.RejectJetpack;

    /// <summary>Standing or fighting at their place, where a stamp or a shock takes effect.</summary>
    public bool IsAtMercy => !IsUnderArrest && CurrentState is ClientStates.Idle or ClientStates.Fight;

    public override int FirstState => (int)StartsIn;

    public override string StateName => CurrentState.ToString();

    /// <summary>Its first state switches the character's other components, which should have woken by then.</summary>
    public override int WakeOrder => 10;

    public bool IsState(ClientStates state) => IsState((int)state);

    public bool IsPreviousState(ClientStates state) => IsPreviousState((int)state);

    public void ChangeState(ClientStates state) => ChangeState((int)state);

    internal void AnnounceApproach() => OnApproachPlayer?.Invoke();

    protected override void Initialize()
    {
        Register((int)ClientStates.Idle, IdleState);
        Register((int)ClientStates.Knockout, KnockoutState);
        Register((int)ClientStates.Walk, WalkState);
        Register((int)ClientStates.Fight, FightState);
        Register((int)ClientStates.Standup, StandupState);
        Register((int)ClientStates.Queue, QueueState);
        Register((int)ClientStates.Reject, RejectState);
        Register((int)ClientStates.RejectJetpack, RejectJetpackState);
        Register((int)ClientStates.Approve, ApproveState);
    }
}
