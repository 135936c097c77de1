using Jitter2.LinearMath;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Jitter lets resting shapes sink a hundredth of a unit into each other, which in metres would swallow a ticket. So its
/// world is built larger, and every length or speed is converted on the way in and out.
/// </summary>
internal static class SolverUnits
{
    public const float PerMetre = 8;

    /// <summary>The same for inertia.</summary>
    public const float PerSquareMetre = PerMetre * PerMetre;

    extension(Vector3 metres)
    {
        public JVector InUnits => metres * PerMetre;
    }

    extension(JVector units)
    {
        public Vector3 InMetres => (Vector3)units / PerMetre;
    }
}
