using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Client.Hits;

/// <summary>Merges the hits on all parts of one body, so that a blow which grazes several counts once.</summary>
internal sealed class RagdollHitReciever : Component
{
    internal required HitRecieverBase[] Hits;

    /// <summary>Seconds after a hit during which further ones are dropped.</summary>
    internal float MinPeriod = 0.2f;

    private float _lastHitTime;
    private (Entity? Source, int? Punch) _lastBlow;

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
        // A fist that has gone past the head meets it again on the way back, later than the period allows for.
        var blow = (Source: source, Punch: PunchController.Existing?.CurrentPunch);
        if (Time.Game - _lastHitTime < MinPeriod || (blow.Punch is not null && blow == _lastBlow))
            return;

        (_lastHitTime, _lastBlow) = (Time.Game, blow);
        OnHit?.Invoke(source, point, impulse, trigger);
    }
}
