using GateDuty.Engine.Physics;

namespace GateDuty.Game.Tools.Stabbing;

/// <summary>For a needle that a tracked hand pushes in: a doll hurts the client more, the deeper it goes.</summary>
internal sealed class VoodooNeedle : Component
{
    internal required Knife Knife;

    private readonly Dictionary<Rigidbody, VoodooDoll> _dolls = [];

    protected override void OnEnable()
    {
        Knife.OnPenetrationAdded += OnAdded;
        Knife.OnPenetrationUpdated += OnUpdated;
        Knife.OnPenetrationRemoved += OnRemoved;
    }

    protected override void OnDisable()
    {
        Knife.OnPenetrationAdded -= OnAdded;
        Knife.OnPenetrationUpdated -= OnUpdated;
        Knife.OnPenetrationRemoved -= OnRemoved;
        _dolls.Clear();
    }

    private void OnAdded(Penetration penetration, Vector3 direction)
    {
        if (penetration.Body.Get<VoodooDoll>() is { } doll && _dolls.TryAdd(penetration.Body, doll))
            doll.Penetrate(penetration.Colliders, 0, JustOutside(penetration, direction), direction, withBruises: true);
    }

    private void OnUpdated(Penetration penetration, float progress, Vector3 direction)
    {
        Log.Info($"{penetration.Body.Name} : {progress}");
        if (_dolls.TryGetValue(penetration.Body, out var doll))
            doll.Penetrate(penetration.Colliders, progress, JustOutside(penetration, direction), direction, withBruises: false);
    }

    private void OnRemoved(Penetration penetration) => _dolls.Remove(penetration.Body);

    /// <summary>A ray from the very surface may start inside the limb, and so miss it.</summary>
    private static Vector3 JustOutside(Penetration penetration, Vector3 direction) => penetration.Point - 0.005f * direction;
}
