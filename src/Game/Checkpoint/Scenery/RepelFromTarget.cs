using GateDuty.Engine.Physics;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>
/// Pushes its own body away from the first <see cref="RepelSource"/> that enters its trigger, until that leaves.
/// </summary>
internal sealed class RepelFromTarget : Component, ITriggerEnter, ITriggerExit
{
    internal Transform? Target;

    /// <summary>Newtons at one metre; the force falls off with distance.</summary>
    internal float RepelStrength = 10;

    /// <summary>Nearer than this there is no force.</summary>
    internal float MinDistance = 1;
    internal float MaxForce = 50;

    private Rigidbody? _rigidbody;

    public void SetTarget(Transform? target) => Target = target;

    public void OnTriggerEnter(Collider other)
    {
        if (!Target.Exists() && other.Get<RepelSource>() is not null)
            Target = other.Transform;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Transform == Target)
            Target = null;
    }

    protected override void Start() => _rigidbody = Require<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (!Target.Exists())
            return;

        var away = Transform.Position - Target.Position;
        var distance = away.Length();
        if (distance >= MinDistance)
            _rigidbody?.AddForce(away.Normalized * MathF.Min(RepelStrength / distance, MaxForce));
    }
}
