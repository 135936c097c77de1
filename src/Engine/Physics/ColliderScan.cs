/*
 * Serves as its own foreach enumerator, visiting the chosen layers from the lowest bit up and
 * skipping triggers unless asked for.
 */
namespace GateDuty.Engine.Physics;

/// <summary>Walks the enabled colliders of some layers without allocating.</summary>
internal struct ColliderScan(LayerMask layers, bool triggers)
{
    private readonly List<Collider>[] _byLayer = Simulation.Current.CollidersByLayer;
    private uint _layersLeft = (uint)layers.Bits;
    private int _next;

    public Collider Current { get; private set; } = null!;

    public readonly ColliderScan GetEnumerator() => this;

    public bool MoveNext()
    {
        // Clears the lowest set bit once its layer is used up, so 0b0110 becomes 0b0100, and
        // restarts the index for the next list.
        for (; _layersLeft != 0; _layersLeft &= _layersLeft - 1, _next = 0)
        {
            var colliders = _byLayer[BitOperations.TrailingZeroCount(_layersLeft)];
            while (_next < colliders.Count)
            {
                Current = colliders[_next++];
                if (triggers || !Current.IsTrigger)
                    return true;
            }
        }

        return false;
    }
}
