namespace GateDuty.Game.Client.Hits;

/// <summary>Merges the hits on all parts of one body, so that a blow which grazes several counts once.</summary>
internal sealed class RagdollHitReciever : Component
{
    internal required HitRecieverBase[] Hits;

    /// <summary>Seconds after a hit during which further ones are dropped.</summary>
    internal float MinPeriod = 0.2f;

    private float _lastHitTime;

    public event HitHandler? OnHit;

    protected override void Start()
    {
        foreach (var part in Hits)
            part.OnHit += Forward;
    }

    protected override void OnDestroy()
    {
        foreach (var part in Hits)
            part.OnHit -= Forward;
    }

    private void Forward(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (Time.Game - _lastHitTime < MinPeriod)
            return;

        _lastHitTime = Time.Game;
        OnHit?.Invoke(source, point, impulse, trigger);
    }
}
