namespace GateDuty.Engine.Scenes;

/// <summary>An object in the scene: a named transform that carries components.</summary>
public sealed class Entity : SceneNode
{
    public const string Untagged = "Untagged";

    private bool _isDestroyed;
    private bool _runsWhileFrozen;

    /// <summary>Creates an active entity at its parent's origin, on its parent's layer.</summary>
    public Entity(string name, Transform? parent = null)
    {
        Name = name;
        InstanceId = ++World.Current.LastInstanceId;
        Transform = new Transform(this, parent.OrNull());
        Layer = parent?.Entity.Layer ?? 0;
        IsActive = Transform.Parent?.Entity.IsActive ?? true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0..31. Decides what collides with this entity and which cameras draw it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (var i = 0; i < ComponentList.Count; i++)
                ComponentList[i].Notify(Callback.OnLayerChanged);
        }
    }

    public int InstanceId { get; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The template that built this entity as its root, for making another like it.</summary>
    public Template? Source { get; internal set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this entity and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> has been called on this very entity.</summary>
    public bool IsDoomed { get; internal set; }

    public override bool IsDestroyed => _isDestroyed;

    /// <summary>Keeps a root entity and its children when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Lets this entity and its children update during <see cref="World.Freeze"/>.</summary>
    public bool RunsWhileFrozen
    {
        get => _runsWhileFrozen || Transform.Parent is { Entity.RunsWhileFrozen: true };
        set => _runsWhileFrozen = value;
    }

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Set while it is being taken apart, and on prototypes: it counts as inactive wherever it is moved.</summary>
    internal bool IsSwitchedOffForGood { get; set; }

    private protected override Entity Owner => this;

    /// <summary>Attaches a component, which wakes at once unless the entity is inactive or still being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        using var batch = World.Current.Lifecycle.Batch();
        World.Current.Lifecycle.Enqueue(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Creates a child at a local position and local Euler angles.</summary>
    public Entity AddChild(string name, Vector3 position = default, Vector3 angles = default) =>
        AddChild(name, new Pose(position, Quaternion.Euler(angles)));

    public Entity AddChild(string name, Pose localPose)
    {
        var child = new Entity(name, Transform);
        child.Transform.LocalPose = localPose;
        return child;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.Entity.SetLayerRecursively(layer);
    }

    /// <summary>Destroys it with its children at the end of the frame, or of the one after a delay in game time.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.Lifecycle.Doom(this, afterSeconds);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Entity}/{Name}" : Name;

    internal void MarkDestroyed() => _isDestroyed = true;

    /// <summary>Settles the whole subtree's flags first, so that every callback sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;

        var lifecycle = World.Current.Lifecycle;
        using var batch = lifecycle.Batch();
        Propagate(lifecycle);
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsSwitchedOffForGood && (Transform.Parent?.Entity.IsActive ?? true);

    private void Propagate(Lifecycle lifecycle)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        foreach (var component in ComponentList)
            lifecycle.Enqueue(component);
        foreach (var child in Transform.ChildList)
            child.Entity.Propagate(lifecycle);
    }
}
