/*
 * Lets other code follow an object's trigger contacts by subscribing, without implementing the
 * trigger interfaces; a contact with no subscribers does nothing.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Passes its object's trigger callbacks on as events.</summary>
internal sealed class TriggerEnterListener : Component, ITriggerEnter, ITriggerExit
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerExited;

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExited?.Invoke(other);
}
