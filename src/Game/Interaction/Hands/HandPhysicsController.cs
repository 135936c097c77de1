using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Blends a hand model between its parent and a fixed place in the world.</summary>
internal sealed class HandPhysicsController : Component
{
    internal Transform? Target;
    internal Rigidbody? Rigidbody;
    internal required Transform HandModel;
    internal List<Collider> Colliders = [];

    /// <summary>Whole blends a second.</summary>
    internal float HandModelSpeed = 1;

    internal int IgnoreCollisionLayerID;

    /// <summary>Heads for <see cref="HandModelTarget"/> instead of the parent.</summary>
    internal bool HandModelLerpGrab;

    internal Pose HandModelTarget = Pose.Identity;

    private float _handModelLerp;

    public void SetEnableRigidbody(bool enable) => Rigidbody?.IsKinematic = !enable;

    public void SetEnableColliders(bool enable)
    {
        foreach (var collider in Colliders)
            collider.Entity.Layer = enable ? Layers.Default : IgnoreCollisionLayerID;
    }

    protected override void Update()
    {
        _handModelLerp = Maths.MoveTowards(_handModelLerp, HandModelLerpGrab ? 1 : 0, HandModelSpeed * Time.Delta);
        HandModel.Pose = Pose.Lerp(HandModel.Parent?.Pose ?? Pose.Identity, HandModelTarget, _handModelLerp);
    }
}
