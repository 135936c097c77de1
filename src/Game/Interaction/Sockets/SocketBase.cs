using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Interaction.Sockets;

/// <summary>A place that accepts and holds items of one category. It moves them, and never owns them.</summary>
internal abstract class SocketBase : Component
{
    /// <summary>The sphere that the aim must cross. Only its centre and radius are used.</summary>
    internal required SphereCollider DetectorPreview;

    /// <summary>Where an item's attach point lands.</summary>
    internal required Transform AttachPoint;

    internal SocketCategory Category;
    internal bool UseSecondarySocketPoint;

    /// <summary>Attached items' colliders become triggers.</summary>
    internal bool TurnIsTriggerOn;

    internal bool ChangeLayer;
    internal int ChangeLayerTo = Layers.Socketed;
    internal bool CanUnattach = true;
    internal bool CanAttach = true;

    /// <summary>The scale of an attached item; below zero, the item's own default.</summary>
    internal float ChangeScaleTo = 1;

    private readonly List<Socketable> _socketables = [];
    private readonly List<Socketable> _hoverings = [];
    private Transform? _attachPointReal;

    public event Action<Socketable>? Hovered;

    public event Action<Socketable>? Unhovered;

    /// <summary>With true when the attach was forced.</summary>
    public event Action<Socketable, bool>? Attached;

    public event Action<Socketable>? Unattached;

    /// <summary>In the order of attachment.</summary>
    public IReadOnlyList<Socketable> Socketables => _socketables;

    public bool IsAttached => _socketables.Count > 0;

    public Vector3 DetectorPoint => Transform.TransformPoint(DetectorPreview.Center);

    public float DetectorRadius => DetectorPreview.Radius;

    /// <summary>The pose that an item's root must take.</summary>
    protected Transform AttachPointReal => _attachPointReal ??= CreateAttachPointReal();

    /// <summary>Whether an attached item stays kinematic.</summary>
    protected abstract bool FreezesItems { get; }

    public void Initialize()
    {
        DetectorPreview.Enabled = false;
        _attachPointReal ??= CreateAttachPointReal();
    }

    /// <summary>Works out where the item's root must be for its attach point to lie on <paramref name="target"/>.</summary>
    public void CalculateAttachPoint(Socketable item, Transform target)
    {
        var point = UseSecondarySocketPoint ? item.SecondarySocketAttachPoint
            : item.AuxCategory == Category ? item.AuxSocketAttachPoint
            : item.SocketAttachPoint;
        AttachPointReal.Rotation = target.Rotation * point.LocalRotation.Inverted;
        AttachPointReal.Position = target.Position - AttachPointReal.TransformVector(point.LocalPosition);
    }

    /// <summary>Takes the item, which flies into place unless <paramref name="force"/> puts it there at once.</summary>
    public void Attach(Socketable item, bool force)
    {
        if (_socketables.Contains(item) || !Admit(item))
            return;

        _socketables.Add(item);
        if (TurnIsTriggerOn)
            item.MakeCollidersTrigger();
        else
            item.UnmakeCollidersTrigger();
        if (ChangeLayer)
            item.ChangeLayerTo(ChangeLayerTo);

        CalculateAttachPoint(item, AttachPoint);
        item.Pickup.IsFreezeOnSpawn = FreezesItems;
        item.Pickup.SpawnPoint = AttachPointReal;
        item.LastSocket = this;
        item.Pickup.RespawnAnimate(ignoreWasGrabbed: true, force);
        item.Attach(ChangeScaleTo);
        Attached?.Invoke(item, force);
    }

    public void Unattach(Socketable item, bool force)
    {
        if (!_socketables.Contains(item) || !Release(item, force))
            return;

        _socketables.Remove(item);
        item.MakeCollidersTrigger();
        if (ChangeLayer)
            item.ChangeLayerToDefault();

        item.Pickup.IsFreezeOnSpawn = false;
        item.Pickup.SpawnPoint = item.SpawnPoint;
        item.Pickup.IsInAnimation = false;
        item.Pickup.Rigidbody.IsKinematic = false;
        item.Unattach();
        Unattached?.Invoke(item);
    }

    /// <summary>For spawners: the item is in place at once.</summary>
    public void ForceAttach(Socketable item) => Attach(item, force: true);

    /// <summary>The attach button: the right hand lets go, and the item flies over.</summary>
    public void TryAttach(Socketable item)
    {
        if (!CanAttach)
            return;

        HandsGrabber.Existing?.Drop(HandType.Right);
        Attach(item, force: false);
    }

    /// <summary>Detaches every item, the last first.</summary>
    public void ForceUnattach(bool dueToDisabling)
    {
        foreach (var item in Enumerable.Reverse(_socketables).ToArray())
            ForceUnattach(item, dueToDisabling);
    }

    public void ForceUnattach(Socketable item, bool dueToDisabling)
    {
        Unattach(item, force: true);
        if (dueToDisabling)
            Unhover(item);
    }

    public virtual void Hover(Socketable item) => Hovered?.Invoke(item);

    public virtual void Unhover(Socketable item)
    {
        Unhovered?.Invoke(item);
        if (item.LastSocket == this)
            item.UnmakeCollidersTrigger();
    }

    public void AddHovering(Socketable item)
    {
        Hover(item);
        _hoverings.Add(item);
    }

    public void RemoveHovering(Socketable item)
    {
        Unhover(item);
        _hoverings.Remove(item);
    }

    /// <summary>Makes room for an item that is about to be attached, or refuses it.</summary>
    protected virtual bool Admit(Socketable item) => true;

    /// <summary>Lets go of an item that is about to be detached, or refuses to.</summary>
    protected virtual bool Release(Socketable item, bool force) => true;

    protected override void Awake() => Initialize();

    protected override void OnEnable() => SocketsIntersector.Existing?.RegisterSocket(this);

    protected override void OnDisable()
    {
        ForceUnattach(dueToDisabling: true);
        SocketsIntersector.Existing?.UnregisterSocket(this);
    }

    private Transform CreateAttachPointReal()
    {
        var real = new Entity("AttachPointReal", AttachPoint.Parent).Transform;
        real.LocalPose = AttachPoint.LocalPose;
        real.LocalScale = AttachPoint.LocalScale;
        return real;
    }
}
