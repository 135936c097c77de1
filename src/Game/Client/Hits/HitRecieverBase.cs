namespace GateDuty.Game.Client.Hits;

/// <summary>Feels the blows on one body part.</summary>
internal abstract class HitRecieverBase : Component
{
    /// <summary>The tag of fists and of whatever else hurts.</summary>
    public const string HitSource = "HitSource";

    /// <summary>The slowest blow that counts, m/s.</summary>
    internal float ImpulseTrigger = 2;

    /// <summary>Only things with this tag hurt; anything does when it is empty.</summary>
    internal string HitSourceTag = HitSource;

    public event HitHandler? OnHit;

    /// <summary>Raised after <see cref="OnHit"/>, for wiring that needs no details.</summary>
    public event Action? HitEvent;

    /// <summary>Takes a blow without testing it. Weapons that touch nothing call this.</summary>
    public void Hit(Entity? source, Vector3 point, Vector3 impulse)
    {
        OnHit?.Invoke(source, point, impulse, ImpulseTrigger);
        HitEvent?.Invoke();
    }

    protected bool Hurts(Entity body, Entity collider, Vector3 velocity) =>
        (HitSourceTag.Length == 0 || body.Tag == HitSourceTag || collider.Tag == HitSourceTag)
        && velocity.Length() >= ImpulseTrigger;
}
