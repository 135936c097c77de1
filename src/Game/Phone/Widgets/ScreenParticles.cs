using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Little pictures that fly outwards on a canvas, in real time: a burst, a steady trickle, or both.</summary>
internal sealed class ScreenParticles : Component
{
    internal required Sprite Sprite;
    internal required Color[] Colors;
    internal int BurstCount;

    /// <summary>Particles a second while it plays. Default 0: only the burst.</summary>
    internal float Rate;

    /// <summary>Canvas units across the largest particle.</summary>
    internal float Size = 28;

    /// <summary>The farthest that one flies, in canvas units.</summary>
    internal float Reach = 160;

    internal float Lifetime = 0.9f;
    internal Sound? Sound;

    private Routine? _trickle;

    public void Play()
    {
        Stop();
        for (var i = 0; i < BurstCount; i++)
            Emit();
        if (Rate > 0)
            _trickle = Run(Trickle());
        if (Sound is not null)
            AudioManager.Instance.PlayScreenSound(Sound);
    }

    /// <summary>Those that are out finish their flight.</summary>
    public void Stop() => _trickle?.Stop();

    private IEnumerable<Wait> Trickle()
    {
        while (true)
        {
            Emit();
            yield return Wait.RealSeconds(1 / Rate);
        }
    }

    private void Emit()
    {
        var size = Size * Rng.Range(0.5f, 1);
        var particle = this.AddRect("Particle", size, size);
        particle.Add(new Image { Sprite = Sprite, Color = Rng.Pick(Colors), ReceivesPointer = false });

        var end = Rng.OnUnitCircle * Reach * Rng.Range(0.6f, 1);
        particle.Rect.AnchoredPosition = end / 3;
        Tween.Sequence().InRealTime().For(particle)
            .Append(particle.Rect.TweenAnchoredPosition(end, Lifetime).Eased(Ease.OutCubic))
            .Join(particle.Transform.TweenRotateBy(new Vector3(0, 0, Rng.Range(-200f, 200f)), Lifetime))
            .Join(particle.Transform.TweenScale(0, Lifetime).Eased(Ease.InCubic))
            .OnComplete(() => particle.Destroy());
    }
}
