/*
 * Reparents its own transform, not the grip's, whenever the grip raises OnGrab, from Start until
 * this component is destroyed.
 */
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Reactions;

internal sealed class ChangeParentOnGrab : Component
{
    internal required GripBase Grip;
    internal Transform? NewParent;

    protected override void Start() => Grip.OnGrab += Reparent;

    protected override void OnDestroy() => Grip.OnGrab -= Reparent;

    private void Reparent() => Transform.SetParent(NewParent);
}
