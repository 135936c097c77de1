namespace GateDuty.Game.Client.States;

/// <summary>Runs at most one of its registered states at a time.</summary>
internal abstract class StateMachine : Component
{
    /// <summary>The id while no state runs.</summary>
    public const int NoState = -1;

    private readonly OrderedDictionary<int, IState> _states = [];
    private IState? _currentState;
    private int _previousStateId;

    /// <summary>Raised after every change, with the previous id and the current one.</summary>
    public event Action<int, int>? StateChanged;

    public abstract int FirstState { get; }

    public abstract string StateName { get; }

    protected int CurrentStateId { get; private set; } = NoState;

    public bool IsState(int stateId) => CurrentStateId == stateId;

    public bool IsPreviousState(int stateId) => _previousStateId == stateId;

    /// <summary>An id that nothing is registered under leaves the machine with no state.</summary>
    public void ChangeState(int stateId)
    {
        if (IsState(stateId))
            return;

        _previousStateId = CurrentStateId;
        _currentState?.OnEndState(this);
        (_currentState, CurrentStateId) = (null, NoState);

        if (_states.TryGetValue(stateId, out var next))
        {
            next.OnStartState(this);
            (_currentState, CurrentStateId) = (next, stateId);
        }

        StateChanged?.Invoke(_previousStateId, CurrentStateId);
    }

    /// <summary>Calls <see cref="Register"/> for every state.</summary>
    protected abstract void Initialize();

    protected void Register(int stateId, IState state) => _states.Add(stateId, state);

    protected override void Awake()
    {
        Initialize();
        ChangeState(FirstState);
        foreach (var state in _states.Values)
            state.OnAwakeState(this);
    }

    protected override void Update() => _currentState?.OnUpdateState(this);

    protected override void OnDestroy()
    {
        foreach (var state in _states.Values)
            state.OnDestroyState(this);
    }
}
