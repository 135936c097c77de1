using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>Keeps a physical brush on a tracked transform.</summary>
internal sealed class BrushMove : Component
{
    internal required Transform Target;

    private Rigidbody _rigidbody = null!;

    protected override void Awake() => _rigidbody = Require<Rigidbody>();

    protected override void FixedUpdate() => _rigidbody.Pose = Target.Pose;
}
