using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Impacts;

/// <summary>A body that turns hard contacts into hits, and is pushed back by them while a hand moves it.</summary>
internal abstract class HitImpactBase : BaseHandInteractable, ICollisionEnter
{
    private const float SecondsBetweenHits = 0.2f;

    /// <summary>Only a longer impulse than this counts, in N·s.</summary>
    internal float HitImpulseThreshold = 1;

    internal float HitFeedbackFactor = 1;

    private float _lastHitTime;

    public event Action<Collision>? Hit;

    /// <summary>Default: the body on this entity.</summary>
    public Rigidbody Rigidbody
    {
        get => field ??= Get<Rigidbody>()!;
        set;
    }

    public void OnCollisionEnter(Collision collision) => OnContactBegin(collision);

    public void DoHit(Collision collision, bool feedbackLeft, bool feedbackRight)
    {
        if (collision.Impulse.Length() <= HitImpulseThreshold || Time.Game <= _lastHitTime + SecondsBetweenHits)
            return;

        _lastHitTime = Time.Game;
        Hit?.Invoke(collision);
        if (feedbackLeft || feedbackRight)
            Rigidbody.AddForceAtPosition(collision.Impulse * HitFeedbackFactor, collision.Contacts[0].Point, ForceMode.Impulse);
    }

    protected virtual void OnContactBegin(Collision collision)
    {
    }
}
