using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Sockets;

/// <summary>Makes a pickup fit the sockets of a category, and changes it while it sits in one.</summary>
internal sealed class Socketable : Component
{
    internal required Pickup Pickup;
    internal SocketCategory Category;

    /// <summary>A second category that it fits.</summary>
    internal SocketCategory AuxCategory;

    /// <summary>A direct child of the item's root.</summary>
    internal required Transform SocketAttachPoint;

    /// <summary>A joint socket lets it go only when forced.</summary>
    internal bool NeedForceToUnattach;

    /// <summary>Newtons above which a joint socket may let it go.</summary>
    internal float BreakForce = float.PositiveInfinity;

    internal bool ChangeParentWhenAttach = true;

    /// <summary>When false, a detached item gets back the spawn point that it started with.</summary>
    internal bool ResetPickupSpawnPointOnUnattach = true;

    internal Transform? ScalingRoot;

    /// <summary>The scale while it is not attached.</summary>
    internal float UngrabScale = 1;

    internal bool ScalingRegrab;

    /// <summary>The attach button is not offered for it.</summary>
    internal bool IsMustBeManuallyAttached;

    /// <summary>The colliders that are switched. Default: all of the item's.</summary>
    internal List<Collider>? Colliders;

    private readonly PickupResizer _resizer = new();
    private (Collider Collider, bool IsTrigger, int Layer)[] _ownStates = [];
    private List<Rigidbody> _bodies = [];
    private float _defaultScale;
    private bool _isAttractableDefault;

    public event Action? OnAttach;

    public event Action? OnUnattach;

    /// <summary>Default: the main point.</summary>
    public Transform SecondarySocketAttachPoint { get => field ?? SocketAttachPoint; set; }

    /// <summary>For sockets of the second category. Default: the main point.</summary>
    public Transform AuxSocketAttachPoint { get => field ?? SocketAttachPoint; set; }

    public BaggageInspectionRuleType Type => Get<AirportItemTag>()?.Type ?? BaggageInspectionRuleType.Other;

    public bool IsAttached { get; private set; }

    /// <summary>It sits in a socket that does not give it up.</summary>
    public bool IsHeldFast => IsAttached && LastSocket.OrNull() is not { CanUnattach: true };

    /// <summary>Kept after it is detached.</summary>
    public SocketBase? LastSocket { get; set; }

    /// <summary>What the pickup's spawn point becomes when it is detached.</summary>
    public Transform? SpawnPoint { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsLayerChanged { get; private set; }

    /// <summary>The pickup's first enabled socketable, or else its first.</summary>
    public static Socketable? Of(Pickup pickup) =>
        pickup.GetAll<Socketable>().Find(socketable => socketable.Enabled) ?? pickup.Get<Socketable>();

    public bool Fits(SocketCategory category) => category == Category || category == AuxCategory;

    /// <summary>Called by the socket that has taken it.</summary>
    public void Attach(float scale)
    {
        IsAttached = true;
        OnAttach?.Invoke();
        Pickup.HideOutline();
        Resize(scale >= 0 ? scale : _defaultScale);
        if (ChangeParentWhenAttach && LastSocket?.GetInParents<SocketableParent>() is { } parent)
            Transform.SetParent(parent.Transform);
    }

    /// <summary>Called by the socket that has let it go.</summary>
    public void Unattach()
    {
        IsAttached = false;
        OnUnattach?.Invoke();
        Pickup.IsAttractable = _isAttractableDefault;
        Resize(UngrabScale);
        if (ChangeParentWhenAttach && Entity.IsActive)
            Transform.SetParent(null);
        UnmakeCollidersTrigger();
    }

    /// <summary>Frees it from its socket for a flight to the hand, on which it passes through everything.</summary>
    public void TryUnAttach(Pickup pickup)
    {
        if (pickup != Pickup)
            return;

        if (IsAttached)
            LastSocket?.ForceUnattach(dueToDisabling: false);
        MakeCollidersTrigger();
    }

    /// <summary>Pins the bodies' mass properties first, since triggers have no say in the automatic ones.</summary>
    public void MakeCollidersTrigger()
    {
        if (IsTrigger)
            return;

        foreach (var body in _bodies)
            (body.CenterOfMass, body.InertiaTensor) = new RigidbodyParams(body.CenterOfMass, body.InertiaTensor);
        foreach (var (collider, _, _) in _ownStates)
            collider.IsTrigger = true;
        IsTrigger = true;
    }

    public void UnmakeCollidersTrigger()
    {
        if (!IsTrigger)
            return;

        foreach (var (collider, wasTrigger, _) in _ownStates)
            collider.IsTrigger = wasTrigger;
        foreach (var body in _bodies)
            body.AutomaticCenterOfMass = body.AutomaticInertiaTensor = true;
        IsTrigger = false;
    }

    public void ChangeLayerTo(int layer)
    {
        foreach (var (collider, _, _) in _ownStates)
            collider.OrNull()?.Entity.Layer = layer;
        IsLayerChanged = true;
    }

    public void ChangeLayerToDefault()
    {
        foreach (var (collider, _, layer) in _ownStates)
            collider.OrNull()?.Entity.Layer = layer;
        IsLayerChanged = false;
    }

    protected override void Awake()
    {
        Colliders ??= GetAllInChildren<Collider>(includeInactive: true);
        _ownStates = [.. Colliders.Select(collider => (collider, collider.IsTrigger, collider.Entity.Layer))];
        _bodies = GetAllInChildren<Rigidbody>();
        _isAttractableDefault = Pickup.IsAttractable;
        _defaultScale = ScalingRoot?.LocalScale.X ?? 1;
        Pickup.OnGrabStarted += UnmakeCollidersTrigger;
    }

    protected override void Start()
    {
        HandsGrabber.Existing?.OnBeginGrabAttractor += TryUnAttach;
        if (!ResetPickupSpawnPointOnUnattach)
            SpawnPoint = Pickup.SpawnPoint;
        if (!IsAttached)
            ScalingRoot?.LocalScale = new Vector3(UngrabScale);
        Pickup.IsAttractable = true;
    }

    protected override void OnDestroy()
    {
        Pickup.OnGrabStarted -= UnmakeCollidersTrigger;
        HandsGrabber.Existing?.OnBeginGrabAttractor -= TryUnAttach;
        TryUnAttach(Pickup);
    }

    private void Resize(float scale)
    {
        if (ScalingRoot is not null)
            _resizer.Resize(Pickup, ScalingRoot, scale, ScalingRegrab);
    }
}
