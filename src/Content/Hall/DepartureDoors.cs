namespace GateDuty.Content.Hall;

/// <summary>The pair of swinging doors. The leaves have no colliders: <paramref name="Barrier"/> fills the doorway.</summary>
internal sealed record DepartureDoors(DepartureDoors.Leaf Left, DepartureDoors.Leaf Right, Entity Barrier)
{
    /// <summary>A door on its hinge, and markers turned as it is when closed and when open.</summary>
    public sealed record Leaf(Transform Door, Transform Closed, Transform Open);
}
