using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>The player's two hand models, and the colliders that go with them.</summary>
internal sealed class PlayerHandsVisual : Service<PlayerHandsVisual>
{
    internal required Entity LeftHand;
    internal required Entity RightHand;
    internal required Entity LeftHandCollidersParent;
    internal required Entity RightHandCollidersParent;

    private List<Collider>? _colliders;

    /// <summary>Collected once, before the hands have held anything.</summary>
    private List<Collider> Colliders => _colliders ??=
        [.. LeftHandCollidersParent.GetAllInChildren<Collider>(), .. RightHandCollidersParent.GetAllInChildren<Collider>()];

    /// <summary>Lets both hands pass through these.</summary>
    public void IgnoreCollision(params IReadOnlyList<Collider> colliders) =>
        PhysicsUtils.IgnoreCollision(colliders, Colliders, true);

    protected override void Start() => _ = Colliders;
}
