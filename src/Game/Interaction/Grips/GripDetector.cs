using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Grips;

/// <summary>Finds, every frame, the grip that a hand would take by touch.</summary>
internal sealed class GripDetector : Component
{
    internal LayerMask GripLayerMask;
    internal required HandType HandType;
    internal required Transform DetectorPivot;
    internal float Radius = 0.1f;

    private readonly Collider[] _overlaps = new Collider[32];
    private readonly List<GripBase> _gripList = [];
    private GripBase? _gripHover;

    /// <summary>Whether the last search found any grip.</summary>
    public bool IsHover { get; set; }

    /// <summary>The grip that the hand holds, or else the best one within reach.</summary>
    public GripBase? GripHover => HandsGrabber.Existing?.GrabbedGrip(HandType) ?? _gripHover.OrNull();

    protected override void Update()
    {
        CollectCandidates();
        IsHover = _gripList.Count > 0;
        _gripHover.OrNull()?.Pickup.HideOutline();
        _gripHover = BestCandidate();
    }

    private void CollectCandidates()
    {
        _gripList.Clear();
        var count = PhysicsQuery.OverlapSphere(DetectorPivot.Position, Radius, _overlaps, GripLayerMask);
        foreach (var collider in _overlaps.AsSpan(0, count))
        {
            var grip = collider.GetInParents<GripBase>();
            if (grip is { IsActiveAndEnabled: true } && !_gripList.Contains(grip) && IsFree(grip) && CanBeTaken(grip.Pickup))
                _gripList.Add(grip);
        }
    }

    /// <summary>Not while it is packed away, locked up, or in a socket that keeps it.</summary>
    private static bool CanBeTaken(Pickup pickup) =>
        pickup.Enabled && pickup.Rigidbody.Exists() && pickup.Get<Socketable>() is not { IsHeldFast: true };

    private bool IsFree(GripBase grip) => grip.RegrabAllowed
        || !(grip.IsGrabbedLeft && HandType != HandType.Left || grip.IsGrabbedRight && HandType != HandType.Right);

    private GripBase? BestCandidate()
    {
        GripBase? best = null;
        var bestScore = float.MaxValue;
        foreach (var grip in _gripList)
        {
            var score = grip.IsSelfPivot
                ? Vector3.DistanceSquared(grip.Transform.Position, DetectorPivot.Position) / grip.Weight
                : grip.GetDistanceSquared(HandType, DetectorPivot);
            if (score < bestScore)
                (best, bestScore) = (grip, score);
        }

        return best;
    }
}
