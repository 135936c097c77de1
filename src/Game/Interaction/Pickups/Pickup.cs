using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Tidying;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Interaction.Pickups;

/// <summary>Anything that a hand can take: a body with grips, an outline and a place to return to.</summary>
internal sealed partial class Pickup : HitImpactBase
{
    /// <summary>Grabbing it makes the current client comment.</summary>
    internal bool TriggerPickupVoiceline;

    internal GripBase? MainGrip;

    /// <summary>The first hand takes <see cref="MainGrip"/>, whichever grip it touched.</summary>
    internal bool GrabMainGrip;

    /// <summary>It can be aimed at and pulled into the hand.</summary>
    internal bool IsAttractable;

    internal float AttractionSpeedMultiplier = 1;

    /// <summary>It is part of something, as a limb is of its body, and stays there while it is held and afterwards.</summary>
    internal bool KeepsParent;

    /// <summary>The left hand comes up as well when it is attracted.</summary>
    internal bool NeedPreanimateLeftHand;

    /// <summary>The first grab makes it dynamic even if it woke kinematic.</summary>
    internal bool IgnorePreviousKinematicState;

    /// <summary>Seconds of the flight to its spawn point, and of any change of size.</summary>
    internal float AttachTime = 0.2f;

    /// <summary>One of the day's floor items.</summary>
    internal bool IsGroundItem;

    /// <summary>The floor item's first grab costs a rewarded advert.</summary>
    internal bool WatchAdToPickup;

    private bool _isKinematic;

    public event Action? OnGrabStarted;

    /// <summary>A hand has let go of it.</summary>
    public event Action? OnDropped;

    public override InteractableType InteractableType => InteractableType.Pickup;

    public override bool CanBeAimedAt => IsActiveAndEnabled && IsAttractable && Rigidbody.Exists();

    public ItemId? Id => Get<ItemId>();

    public List<GripBase> Grips { get; } = [];

    /// <summary>The body that the hand's joint takes: its own, or the bone that carries a worn pocket.</summary>
    public Rigidbody RigidbodyRoot
    {
        get => field ?? Rigidbody;
        set;
    }

    public bool IsInAttraction { get; set; }

    /// <summary>The key of its permanent unlock.</summary>
    public string GetId() => ItemId.Of(Entity);

    public GripBase? GetNearestGrip(Vector3 point)
    {
        GripBase? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var grip in Grips)
        {
            if (!grip.IsActiveAndEnabled)
                continue;

            var distance = Vector3.DistanceSquared(point, grip.GetCollider()?.Bounds.Center ?? grip.Transform.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (grip, distance);
        }

        return nearest;
    }

    public bool CheckIsGrabbed() => IsGrabbedBy(HandType.Left) || IsGrabbedBy(HandType.Right);

    public bool IsGrabbedBy(HandType hand)
    {
        foreach (var grip in Grips)
        {
            if (grip.Pickup == this && grip.IsGrabbedBy(hand))
                return true;
        }

        return false;
    }

    /// <summary>For good: the first grab will not bring back the kinematic state that it woke with.</summary>
    public void MakeDynamic() => Rigidbody.IsKinematic = _isKinematic = false;

    /// <summary>Called by the grip that a hand takes.</summary>
    public void OnGrab()
    {
        if (TriggerPickupVoiceline)
        {
            VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(
                $"Player grabbed {Name}. It is not your item, it is an item that player can use on you or put on you");
        }

        ShowIllegalOutline = false;
        SetForeground(true);
        if (IsGroundItem)
            (IsAutoRespawnable, WatchAdToPickup) = (true, false);
        UpdateGrips(RigidbodyRoot.Entity);
        OnGrabStarted?.Invoke();
    }

    /// <summary>Called by the grip that a hand lets go of.</summary>
    public void OnDrop()
    {
        UpdateGrips(RigidbodyRoot.Entity);
        SetForeground(CheckIsGrabbed());
        if (IsGroundItem)
            IsAutoRespawnable = true;
        OnDropped?.Invoke();
    }

    /// <summary>Lists the grips on and under <paramref name="parent"/> that belong to no other pickup.</summary>
    public void UpdateGrips(Entity parent)
    {
        Grips.Clear();
        Grips.AddRange(parent.GetAllInChildren<GripBase>().Where(grip => grip.Pickup is null || grip.Pickup == this));
    }

    protected override void Awake()
    {
        _isKinematic = !IgnorePreviousKinematicState && Get<Rigidbody>() is { IsKinematic: true };
        UpdateGrips(Entity);
        if (IsFreezeOnSpawn)
            Rigidbody.IsKinematic = true;
        Adopt(Outlinable ?? Entity.GetOrAdd<Outline>());
        if (IsAutoRespawnable && SpawnPoint is null)
            CreateSpawnPoint();
    }

    protected override void Start() => RespawnArea ??= RespawnArea.Instance;

    protected override void Update()
    {
        UpdateOutline();
        var isHeld = CheckIsGrabbed();
        if (isHeld && !_wasGrabbed)
        {
            _wasGrabbed = true;
            Rigidbody.IsKinematic = _isKinematic;
        }

        if (IsAutoRespawnable && Rigidbody == RigidbodyRoot)
            UpdateAutoRespawn(isHeld);
    }

    protected override void OnDisable() => ClearOutline();

    protected override void OnDestroy() => _ownSpawnPoint.OrNull()?.Destroy();

    protected override void OnContactBegin(Collision collision) =>
        DoHit(collision, IsGrabbedBy(HandType.Left), IsGrabbedBy(HandType.Right));
}
