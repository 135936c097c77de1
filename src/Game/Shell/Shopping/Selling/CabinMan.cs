/*
 * Keeps the booth man dozing, idling and reacting through an animator, whose sleep flag is the
 * sole record of whether he is awake. While he is awake, Update runs two timers, one that ends in
 * sleep and one that ends in an idle trick. The sell counter wakes him with an offer and calls
 * Sell after a sale, and the ragdoll's hit event brings in blows. A sale or a blow that finds him
 * asleep only wakes him.
 */
using GateDuty.Engine.Animation;
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Game.Client.Hits;

namespace GateDuty.Game.Shell.Shopping.Selling;

/// <summary>The man in the booth, who dozes off, wakes for a customer and resents being hit.</summary>
internal sealed class CabinMan : Component
{
    public const string SleepKey = "Sleep";
    public const string IdleTrickKey = "IdleTrick";
    public const string IdleTrickIndexKey = "IdleTrickIndex";
    public const string SellKey = "Sell";
    public const string SellIndexKey = "SellIndex";
    public const string AngryKey = "Angry";

    internal required Animator Animator;
    internal required Ragdoll Ragdoll;
    internal required RagdollHitReciever HitReciever;
    internal int SellAnimationsCount = 2;
    internal int IdleAnimationsCount = 1;

    /// <summary>Seconds awake before he dozes off, whatever happens in them.</summary>
    internal float TimeToSleep = 5;

    internal float TimeToIdleTrick = 5;

    private float _timerToSleep;
    /// <summary>
    /// Counts waking time alone and keeps its value through sleep. With both limits at 5 the sleep
    /// check comes first, so he dozes off with this timer full and does the trick on waking.
    /// </summary>
    private float _timerToIdleTrick;

    public bool IsAsleep
    {
        get => Animator.GetBool(SleepKey);
        private set => Animator.SetBool(SleepKey, value);
    }

    public void WakeUp() => IsAsleep = false;

    public void Sell()
    {
        if (IsAsleep)
            WakeUp();
        else
            PlayOneOf(SellKey, SellIndexKey, SellAnimationsCount);
    }

    protected override void OnEnable()
    {
        IsAsleep = Rng.Value < 0.5f;
        HitReciever.OnHit += OnHit;
        SetTangible(true);
    }

    protected override void Update()
    {
        if (IsAsleep)
            return;

        if (_timerToSleep >= TimeToSleep)
        {
            (_timerToSleep, IsAsleep) = (0, true);
            return;
        }

        _timerToSleep += Time.Delta;
        if (_timerToIdleTrick < TimeToIdleTrick)
        {
            _timerToIdleTrick += Time.Delta;
            return;
        }

        _timerToIdleTrick = 0;
        PlayOneOf(IdleTrickKey, IdleTrickIndexKey, IdleAnimationsCount);
    }

    protected override void OnDisable()
    {
        HitReciever.OnHit -= OnHit;
        SetTangible(false);
    }

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (IsAsleep)
            WakeUp();
        else
            Animator.SetTrigger(AngryKey);
    }

    /// <summary>
    /// The index is set before the trigger, so that the animation which the trigger starts finds
    /// its variant already chosen.
    /// </summary>
    private void PlayOneOf(string trigger, string indexKey, int count)
    {
        Animator.SetInteger(indexKey, Rng.Range(0, count));
        Animator.SetTrigger(trigger);
    }

    /// <summary>
    /// His bones can be touched only while this component is enabled, in step with the hit
    /// subscription.
    /// </summary>
    private void SetTangible(bool isTangible)
    {
        foreach (var bone in Ragdoll.Bones)
            bone.Collider.Enabled = isTangible;
    }
}
