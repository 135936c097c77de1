using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Checkpoint.Tickets;

/// <summary>A pass: it hangs in the machine's slot, is torn off by the first grab, and ends up pinned on a client.</summary>
internal sealed class Ticket : Component
{
    internal required Pickup Pickup;

    /// <summary>Off until it is torn off.</summary>
    internal required BoxCollider Collider;

    /// <summary>The paper as it hangs in the slot.</summary>
    internal required Entity BottomFix;

    /// <summary>The loose paper, with its outline. It faces the ticket's +X.</summary>
    internal required Entity UpperFix;

    internal required Sound FirstGrabSound;
    internal required Sound PinningSound;

    /// <summary>Metres.</summary>
    internal float AttachDistanceFromBody = 0.01f;

    private bool _isFirstGrab = true;

    /// <summary>Pins it for good to whatever is under the aim.</summary>
    public void TicketGiven()
    {
        var hit = HoverService.Instance.HoveredItemHit;
        TicketGiven(hit.Collider.Transform, hit.Point, hit.Normal);
    }

    /// <summary>Pins it for good to a point on a part of a body.</summary>
    public void TicketGiven(Transform part, Vector3 point, Vector3 normal)
    {
        Pickup.Rigidbody.IsKinematic = true;
        Pickup.Rigidbody.Interpolation = Interpolation.None;
        Transform.SetParent(part);
        Transform.Position = point + normal * AttachDistanceFromBody;
        Transform.Rotation = Quaternion.LookRotation(normal) * Quaternion.Euler(0, -90, 0);
        Entity.SetLayerRecursively(Layers.NoTicketZone);
        Pickup.HideOutline();
        Pickup.Enabled = false;
        AudioManager.Existing?.PlaySound(PinningSound, Transform.Position);
    }

    protected override void OnEnable() => Pickup.MainGrip?.OnGrab += OnGrabbed;

    protected override void OnDisable() => Pickup.MainGrip?.OnGrab -= OnGrabbed;

    protected override void Start() => SetLoose(!_isFirstGrab);

    private void OnGrabbed()
    {
        if (_isFirstGrab)
            AudioManager.Existing?.PlaySound(FirstGrabSound, Transform.Position);
        _isFirstGrab = false;
        SetLoose(true);
        Pickup.Outlinable?.Enabled = false;
        Pickup.SetOutline(UpperFix.Require<Outline>());
    }

    private void SetLoose(bool isLoose)
    {
        BottomFix.SetActive(!isLoose);
        UpperFix.SetActive(isLoose);
        Collider.Enabled = isLoose;
    }
}
