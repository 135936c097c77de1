namespace GateDuty.Game.Client.States;

/// <summary>The behaviour of a passenger, the officer or the steward.</summary>
internal sealed class ClientStateMachine : StateMachine
{
    internal required ClientConfig ClientConfig;
    internal ClientStates StartsIn = ClientStates.Idle;

    public ClientStates CurrentState => (ClientStates)CurrentStateId;

    public override int FirstState => (int)StartsIn;

    public override string StateName => CurrentState.ToString();

    public bool IsState(ClientStates state) => IsState((int)state);

    public bool IsPreviousState(ClientStates state) => IsPreviousState((int)state);

    public void ChangeState(ClientStates state) => ChangeState((int)state);

    protected override void Initialize()
    {
    }
}
