/*
 * Raises CollisionEnter for each new contact, then leaves it to DoHit to pick out the hard ones
 * and push the body back.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Impacts;

/// <summary>The physical body of one hand.</summary>
internal sealed class HandPhysical : HitImpactBase
{
    internal required HandType HandType;

    /// <summary>Every new contact, however soft.</summary>
    public event Action<Collision>? CollisionEnter;

    public override InteractableType InteractableType => InteractableType.HandPhysical;

    public override bool CanBeOutlined() => false;

    public override void ShowOutline()
    {
    }

    public override void HideOutline()
    {
    }

    protected override void OnContactBegin(Collision collision)
    {
        CollisionEnter?.Invoke(collision);
        // One flag is set for either hand, so a hit that counts also pushes back.
        DoHit(collision, HandType == HandType.Left, HandType == HandType.Right);
    }
}
