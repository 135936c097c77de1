using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Common;

/// <summary>Pushes and twists its body after a target. The rotation's error is in degrees.</summary>
internal sealed class PIDRepeater : Component
{
    internal required Transform TargetTransform;

    /// <summary>Without one, the position's target gives the rotation too.</summary>
    internal Transform? RotationTargetTransform;

    internal DofType Dof = DofType.Both;
    internal PID PositionGains = new();
    internal PID RotationGains = new();

    private Rigidbody _body = null!;

    internal enum DofType
    {
        Position,
        Rotation,
        Both,
    }

    protected override void Awake() => _body = Require<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (Dof != DofType.Position)
        {
            var (degrees, axis) = ((RotationTargetTransform ?? TargetTransform).Rotation * _body.Rotation.Inverted).ToAngleAxis();
            _body.AddTorque(RotationGains.Control(axis * degrees, Vector3.Zero));
        }

        if (Dof != DofType.Rotation)
            _body.AddForce(PositionGains.Control(TargetTransform.Position, _body.Position));
    }
}
