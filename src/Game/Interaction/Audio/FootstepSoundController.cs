using GateDuty.Engine.Audio;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>A walker's steps, on a source of its own so that a crowd cannot empty the pool.</summary>
internal sealed class FootstepSoundController : Component
{
    internal required AudioSource Source;
    internal required Sound FootstepSound;

    public void LeftFoot() => PlayStep();

    public void RightFoot() => PlayStep();

    protected override void Awake() => Source.Setup(Mixer.Current.Effects);

    private void PlayStep()
    {
        if (!AudioManager.Instance.InRange(FootstepSound, Transform.Position))
            return;

        FootstepSound.SetupAudioSource(Source);
        Source.Play();
    }
}
