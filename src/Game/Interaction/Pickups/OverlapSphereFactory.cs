using System.Runtime.InteropServices;
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Pickups;

/// <summary>Collects sphere overlap queries and answers them together, once a frame.</summary>
internal sealed class OverlapSphereFactory : Service<OverlapSphereFactory>
{
    internal int HitsPerOverlap = 5;

    private readonly List<(Vector3 Position, float Radius, LayerMask Mask)> _commands = [];
    private readonly List<Collider?> _results = [];

    /// <summary>Returns the index to ask <see cref="GetHits"/> for after the next batch.</summary>
    public int ScheduleOverlap(Vector3 position, float radius, LayerMask mask)
    {
        _commands.Add((position, radius, mask));
        while (_results.Count < _commands.Count * HitsPerOverlap)
            _results.Add(null);
        return _commands.Count - 1;
    }

    /// <summary>That query's slots; the unused ones are null.</summary>
    public ReadOnlySpan<Collider?> GetHits(int orderIndex) => SlotsOf(orderIndex);

    protected override void Update()
    {
        for (var order = 0; order < _commands.Count; order++)
        {
            var (position, radius, mask) = _commands[order];
            var slots = SlotsOf(order);
            slots.Clear();
            PhysicsQuery.OverlapSphere(position, radius, slots!, mask);
        }

        _commands.Clear();
    }

    private Span<Collider?> SlotsOf(int order) =>
        CollectionsMarshal.AsSpan(_results).Slice(order * HitsPerOverlap, HitsPerOverlap);
}
