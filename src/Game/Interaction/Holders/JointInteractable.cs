using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Holders;

/// <summary>An item that a <see cref="SocketJointInteractor"/> keeps by a joint, until it is taken or torn out.</summary>
internal sealed class JointInteractable : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>The tag of the holders' triggers that it answers to.</summary>
    internal required string InteractorTag;

    internal string InteractableName = "Default";
    internal required Pickup Pickup;
    internal required Rigidbody Rigidbody;

    /// <summary>The point of it that lands on the slot; a direct child.</summary>
    internal required Transform SocketAttachPoint;

    /// <summary>These pass through the holder's other items.</summary>
    internal List<Collider> IgnoreColliders = [];

    internal int LayerOnSelect;
    internal float BreakForce = float.PositiveInfinity;
    internal float BreakTorque = float.PositiveInfinity;

    /// <summary>It enters only a holder with fewer items than this.</summary>
    internal float MaxCount = 1;

    /// <summary>Kilograms, while in a slot.</summary>
    internal float ConnectedMass = 0.1f;

    /// <summary>The holder that it touched last. Set beforehand, it starts in that one.</summary>
    internal SocketJointInteractor? LastInteractor;

    private float _defaultMass;
    private int _defaultLayer;
    private bool _isHovered;
    private FixedJoint? _joint;

    public bool IsSelected { get; private set; }

    /// <summary>Whether a hand can take it out. Every new slot sets it.</summary>
    public bool CanDeselect { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != InteractorTag || IsSelected || _isHovered)
            return;

        if (!IsPartOfLastHolder(other))
            LastInteractor = other.GetInParents<SocketJointInteractor>();
        if (LastInteractor?.CanHover(this) != true)
            return;

        _isHovered = true;
        LastInteractor.OnHoverStart();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != InteractorTag || IsSelected || !IsPartOfLastHolder(other))
            return;

        _isHovered = false;
        LastInteractor!.OnHoverEnd();
    }

    public void Select()
    {
        if (LastInteractor?.GetAttachTransform() is not { } slot)
            return;

        (IsSelected, CanDeselect, Entity.Layer) = (true, true, LayerOnSelect);
        Utils.AlignTransformByAnchorSet(Pickup.Transform, SocketAttachPoint, slot);
        Simulation.Current.SyncTransforms();
        Rigidbody.CenterOfMass = SocketAttachPoint.LocalPosition;
        RemoveJoint();
        _joint = Entity.Add(
            new FixedJoint { ConnectedBody = LastInteractor.Rigidbody, BreakForce = BreakForce, BreakTorque = BreakTorque });
        Rigidbody.Mass = ConnectedMass;
        LastInteractor.OnSelectStart(this, slot);
    }

    public void Deselect()
    {
        Rigidbody.AutomaticCenterOfMass = true;
        Rigidbody.Mass = _defaultMass;
        RemoveJoint();
        IsSelected = _isHovered = false;
        LastInteractor?.OnSelectEnd(this);
        Entity.Layer = _defaultLayer;
    }

    /// <summary>Frees it if it is in a hand and may leave.</summary>
    public bool TryDeselect()
    {
        if (!CanDeselect || !Pickup.CheckIsGrabbed())
            return false;

        Deselect();

        // The grab remembered the slot's mass as the item's own, and would give that back for good on the drop.
        HandsGrabber.Existing?.CorrectOwnMass(Rigidbody);
        return true;
    }

    protected override void Start() =>
        (_defaultMass, _defaultLayer, _isHovered) = (Rigidbody.Mass, Entity.Layer, LastInteractor is not null);

    protected override void Update()
    {
        if (!_isHovered || !LastInteractor.Exists())
            return;

        if (!IsSelected && !Pickup.CheckIsGrabbed())
            Select();
        else if (IsSelected && !TryDeselect() && !_joint.Exists())
            Deselect();
    }

    private bool IsPartOfLastHolder(Collider collider) => LastInteractor.Exists() && collider.Body == LastInteractor.Rigidbody;

    private void RemoveJoint()
    {
        _joint.OrNull()?.Enabled = false;
        _joint.OrNull()?.Remove();
        _joint = null;
    }
}
