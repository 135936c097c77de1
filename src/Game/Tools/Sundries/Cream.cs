/*
 * Runs a held can's spray by polling its grip each frame: a change of grip starts or stops the
 * particles and the looped hiss together. The interaction callbacks only store a trigger level,
 * which the next update with the can in hand turns into spray, volume and speech.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Tools.Sundries;

/// <summary>A can of whipped cream, which sprays while it is held and switched on.</summary>
internal sealed class Cream : ToggleableInteractable
{
    private const float AudibleTrigger = 0.2f;

    internal required GripBase Grip;
    internal required ParticleSystem Particles;
    internal required Sound Sound;

    /// <summary>Particles a second.</summary>
    internal float RateOverTime = 20;

    /// <summary>The least seconds between the client's comments.</summary>
    internal float SprayInterval = 8;

    private readonly LoopedSound _hiss = new();
    private readonly VoiceThrottle _voice = new();
    private float _trigger;
    private bool _isGrabbed;

    protected override void OnInteract() => _trigger = 1;

    protected override void OnDisengage() => _trigger = 0;

    protected override void Update()
    {
        // Comes before the early return so that a release still reaches SetGrabbed, once per
        // change.
        if (Grip.IsGrabbed != _isGrabbed)
            SetGrabbed(Grip.IsGrabbed);

        if (!_isGrabbed)
            return;

        // With the default rate, a trigger of 1 gives 20 particles a second; at 0 the hiss keeps
        // looping at zero volume.
        Particles.Rate = RateOverTime * _trigger;
        _hiss.Source?.Volume = _trigger;
        if (_trigger > AudibleTrigger)
            _voice.SaySpaced("Player sprayed whipped cream", SprayInterval);
    }

    private void SetGrabbed(bool isGrabbed)
    {
        _isGrabbed = isGrabbed;
        // After a release Update returns before it sets the rate, so it has to be zeroed here.
        Particles.Rate = 0;
        if (isGrabbed)
        {
            Particles.Play();
            _hiss.Play(Sound, Transform);
        }
        else
        {
            Particles.Stop();
            _hiss.Stop();
        }
    }
}
