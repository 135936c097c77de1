using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Impacts;

namespace GateDuty.Game.Client.Hits;

/// <summary>Makes each blow on a body heard and felt, the harder the more.</summary>
internal sealed class RagdollPunchSound : Component
{
    internal required Sound Sound;

    /// <summary>Without one it sounds only when told to.</summary>
    internal RagdollHitReciever? HitReciever;

    /// <summary>The speed of a blow at full volume, m/s.</summary>
    internal float MaxImpulse = 10;

    public void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        var loudness = Maths.InverseLerp(trigger, MaxImpulse, impulse.Length());
        source.OrNull()?.GetInParents<HapticReciever>()?.Haptic(loudness);
        AudioManager.Instance.PlaySound(Sound, point)?.Volume = loudness;
    }

    protected override void Start() => HitReciever?.OnHit += OnHit;

    protected override void OnDestroy() => HitReciever?.OnHit -= OnHit;
}
