/*
 * Enables the referenced component once, when its own Start runs.
 */
namespace GateDuty.Game.Interaction.Reactions;

internal sealed class ComponentEnablerOnStart : Component
{
    internal required Component Component;

    protected override void Start() => Component.Enabled = true;
}
