using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Grooming;

/// <summary>Rubs the aimed spot in a lather. <see cref="TatooSponge"/> does the cleaning.</summary>
internal sealed class Sponge : RubbingTool
{
    internal required ParticleSystem Particles;
    internal required Sound RubSound;

    /// <summary>True while it circles.</summary>
    public bool InUse { get; private set; }

    protected override Func<float, float> Easing => Ease.Linear;

    protected override Vector3 CircleOffset(float degrees) => Quaternion.Euler(0, 0, degrees) * Vector3.Right * CircleRadius;

    protected override void SetCircling(bool isCircling)
    {
        InUse = isCircling;
        if (isCircling)
        {
            Particles.Play();
            AudioManager.Existing?.PlaySound(RubSound, Transform);
        }
        else
        {
            Particles.Stop();
        }
    }

    /// <summary>A sponge that is dropped in mid-rub goes on foaming.</summary>
    protected override void OnUngrab()
    {
        base.OnUngrab();
        InUse = false;
    }
}
