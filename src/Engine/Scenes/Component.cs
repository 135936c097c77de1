namespace GateDuty.Engine.Scenes;

/// <summary>A piece of behaviour on an entity. An exception in any of its callbacks is logged and the loop goes on.</summary>
public abstract class Component : SceneNode
{
    private bool _isAwake;
    private bool _isDestroyed;
    private bool _isLeaving;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    public string Name => Entity.Name;

    /// <summary>Switches the per-frame callbacks. Timed sequences carry on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                Settle();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public override bool IsDestroyed => _isDestroyed;

    /// <summary>Among components that wake together, lower goes first. The engine's own use −1000 and below.</summary>
    public virtual int WakeOrder => 0;

    internal Callback Overridden { get; private set; }

    /// <summary>The per-frame lists that hold it.</summary>
    internal Callback Listed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Raised to end every sequence that was started before.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsAboutToWake => !_isAwake && IsPresent;

    private protected override Entity Owner => Entity;

    private bool IsPresent => Entity.IsActive && !_isLeaving;

    /// <summary>
    /// Starts a timed sequence, which runs at once up to its first wait. It ends when it is stopped, or when the
    /// entity is deactivated or destroyed; on an inactive entity it never begins.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsPresent)
            World.Current.Routines.Begin(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, not its entity, at the end of the frame.</summary>
    public void Remove() => World.Current.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Entity}";

    internal void AttachTo(Entity entity)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"{this} is attached already.");

        Entity = entity;
        Overridden = Callbacks.OverriddenBy(GetType());
        _isDestroyed = entity.IsDestroyed;
    }

    /// <summary>Runs for everything that wakes together before any of it wakes.</summary>
    internal virtual void Announce()
    {
    }

    /// <summary>Makes whichever callbacks are owed, given what the entity and <see cref="Enabled"/> say now.</summary>
    internal void Settle()
    {
        if (IsAboutToWake)
        {
            _isAwake = true;
            Notify(Callback.Awake);
        }

        var shouldRun = _isAwake && IsPresent && Enabled;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                World.Current.Lifecycle.List(this);
            Notify(shouldRun ? Callback.OnEnable : Callback.OnDisable);
        }

        if (!IsPresent)
            StopAllRoutines();
    }

    /// <summary>Disables it and calls <see cref="OnDestroy"/>, once.</summary>
    internal void Leave()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        Settle();
        Notify(Callback.OnDestroy);
    }

    internal void MarkDestroyed() => _isDestroyed = true;

    internal void Notify(Callback callback)
    {
        if (!_isAwake || (Overridden & callback) == 0)
            return;

        try
        {
            Invoke(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the entity is first active, enabled or not. Its parent and authored fields are set.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, when everything built with it has woken.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Before every physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After every update, timed sequence and animation of the frame.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>After <see cref="OnDisable"/>, and only if it ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The entity, or one above it, has a new parent.</summary>
    protected virtual void OnReparented()
    {
    }

    protected virtual void OnLayerChanged()
    {
    }

    private void Invoke(Callback callback)
    {
        Action<Component> call = callback switch
        {
            Callback.Awake => static self => self.Awake(),
            Callback.OnEnable => static self => self.OnEnable(),
            Callback.Start => static self => self.Start(),
            Callback.FixedUpdate => static self => self.FixedUpdate(),
            Callback.Update => static self => self.Update(),
            Callback.LateUpdate => static self => self.LateUpdate(),
            Callback.OnDisable => static self => self.OnDisable(),
            Callback.OnDestroy => static self => self.OnDestroy(),
            Callback.OnReparented => static self => self.OnReparented(),
            Callback.OnLayerChanged => static self => self.OnLayerChanged(),
            _ => throw new ArgumentOutOfRangeException(nameof(callback)),
        };
        call(this);
    }
}
