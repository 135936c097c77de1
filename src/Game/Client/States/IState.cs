namespace GateDuty.Game.Client.States;

/// <summary>One behaviour of a <see cref="StateMachine"/>.</summary>
internal interface IState
{
    /// <summary>Once, when the machine wakes. The machine's first state has been started already.</summary>
    void OnAwakeState(StateMachine machine);

    /// <summary>Once, when the machine is destroyed. A running state is not ended first.</summary>
    void OnDestroyState(StateMachine machine);

    /// <summary>The machine reports no state until this returns, and must not be changed from here.</summary>
    void OnStartState(StateMachine machine);

    void OnUpdateState(StateMachine machine);

    void OnEndState(StateMachine machine);
}
