using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Animation.Ragdolls;

/// <summary>How to make one bone's body.</summary>
/// <param name="Kilograms">Its mass.</param>
/// <param name="Collider">Its shape, in the animated bone's space.</param>
public sealed record RagdollBoneSetup(float Kilograms, Collider Collider)
{
    /// <summary>Degrees from the rest pose about the bone's own X, Y and Z.</summary>
    public AngularLimits Limits { get; init; }

    /// <summary>A hinge's axis, or the one that a ball joint's limb lies along: 0 is X (the default), 1 is Y, 2 is Z.</summary>
    public int MainAxis { get; init; }

    /// <summary>Multiplies every state's firmness. Default 1.</summary>
    public float Firmness { get; init; } = 1;

    /// <summary>Whether it rests on the body's other bones while limp. Default true.</summary>
    public bool TouchesOwnBody { get; init; } = true;
}
