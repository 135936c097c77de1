/*
 * Bites food once each time it enters the mouth's trigger, so food held there must leave and come
 * back for another bite.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Eating;

/// <summary>The player's mouth, which bites whatever food is brought to it.</summary>
internal sealed class EaterMouth : Component
{
    internal required TriggerEnterListener TriggerListener;
    internal required LayerMask Layers;

    public static string VoiceActionFor(string food) => $"Player ate: {food}";

    protected override void Awake() => TriggerListener.TriggerEntered += Eat;

    protected override void OnDestroy() => TriggerListener.TriggerEntered -= Eat;

    private void Eat(Collider other)
    {
        // The food is looked up on the collider's body, so a collider on a child part works, and
        // one with no body is ignored.
        if (!Layers.Contains(other.Entity.Layer) || other.Body is not { } body || body.Get<IEdibleFood>() is not { } food)
            return;

        food.Bite(Transform);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(VoiceActionFor(body.Name));
    }
}
