using GateDuty.Game.Client.Motion;

namespace GateDuty.Game.Client.States;

/// <summary>A state of one character, which overrides only the moments that it cares about.</summary>
internal abstract class ClientState : IState
{
    protected ClientStateMachine Machine { get; private set; } = null!;

    protected ClientConfig Client => Machine.ClientConfig;

    protected Locomotion Locomotion => Client.Locomotion;

    void IState.OnAwakeState(StateMachine machine)
    {
        Machine = (ClientStateMachine)machine;
        Awake();
    }

    void IState.OnStartState(StateMachine machine)
    {
        Machine = (ClientStateMachine)machine;
        Start();
    }

    void IState.OnUpdateState(StateMachine machine) => Update();

    void IState.OnEndState(StateMachine machine) => End();

    void IState.OnDestroyState(StateMachine machine) => OnDestroy();

    protected virtual void Awake()
    {
    }

    protected abstract void Start();

    protected virtual void Update()
    {
    }

    protected abstract void End();

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Starts a walk, and carries on from the end of the next move that finishes.</summary>
    protected void WalkTo(Transform target, MoveStyle style, Action then)
    {
        Locomotion.SetTarget(target, style);
        Locomotion.OnFinish += OnFinish;

        void OnFinish()
        {
            Locomotion.OnFinish -= OnFinish;
            then();
        }
    }
}
