using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Interpolates an item's bodies while it is held or worn. A recipe binds the four handlers.</summary>
internal sealed class InterpolationWhenAttach : Component
{
    internal required Pickup Pickup;
    internal Socketable? Socketable;

    /// <summary>Default: every body of the item.</summary>
    internal IReadOnlyList<Rigidbody>? Rigidbodies;

    public void OnAttach() => Set(Interpolation.Interpolate);

    public void OnGrab() => Set(Interpolation.Interpolate);

    public void OnUnattach()
    {
        if (!Pickup.CheckIsGrabbed())
            Set(Interpolation.None);
    }

    public void OnUngrab()
    {
        if (Socketable is not { IsAttached: true })
            Set(Interpolation.None);
    }

    private void Set(Interpolation interpolation)
    {
        foreach (var body in Rigidbodies ??= GetAllInChildren<Rigidbody>())
            body.Interpolation = interpolation;
    }
}
