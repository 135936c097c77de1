/*
 * Speeds up the particles while the player aims at the button, and shakes the advert icon at
 * intervals for as long as the aim lasts. Turn calls DrawAttention once a frame. It needs the
 * particle speeds that SetUp records and the icon's rest pose, which Awake takes before any
 * tremble can disturb it.
 */
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Shell.Shopping.Carousels;

// Under the aim the particles hurry and the advert icon trembles.
internal abstract partial class Carousel
{
    private const float BoostPerSecond = 5;

    internal ParticleSystem[] Particles = [];
    internal float HoveredParticlesSpeedBoost = 1.5f;
    internal required Transform AdsIcon;

    /// <summary>Its source is the main camera unless it has one.</summary>
    internal required LookAtConstraint AdsIconConstraint;

    /// <summary>Seconds of aiming before the first tremble, and between trembles.</summary>
    internal float AdsIconTrembleDelay = 2;

    internal float AdsTrembleDuration = 1.5f;
    internal float AdsTrembleAngle = 15;
    internal int AdsTrembleCount = 5;
    internal float AdsTrembleScalePower = 1.2f;
    internal float AdsTrembleScaleDuration = 0.5f;
    internal Func<float, float> AdsTrembleEase = Ease.InOutSine;
    internal Func<float, float> AdsTrembleScaleEase = Ease.InOutSine;

    /// <summary>
    /// Matches Particles index for index. It is empty until SetUp has run, so the loop in
    /// DrawAttention then touches no particles.
    /// </summary>
    private float[] _particleSpeeds = [];
    private float _particleSpeedMultiplier;
    private float _timeTillIconAnimate;
    private (float Roll, float Scale) _iconRest;

    /// <summary>
    /// The icon is rolled through the constraint's offset, because the constraint governs its
    /// rotation.
    /// </summary>
    private float IconRoll
    {
        get => AdsIconConstraint.RotationOffset.Z;
        set => AdsIconConstraint.RotationOffset = AdsIconConstraint.RotationOffset with { Z = value };
    }

    /// <summary>
    /// Y alone stands for the whole scale, so the icon is taken to be scaled evenly.
    /// </summary>
    protected override void Awake() => _iconRest = (IconRoll, AdsIcon.LocalScale.Y);

    private void DrawAttention()
    {
        AdsIconConstraint.Source ??= Camera.Main?.Transform;
        var boost = IsAimedAt ? HoveredParticlesSpeedBoost : 1;
        // The multiplier starts at 0, so the particles take 0.2 seconds to reach normal speed, and
        // 0.1 seconds more to go from 1 to 1.5 under the aim.
        _particleSpeedMultiplier = Maths.MoveTowards(_particleSpeedMultiplier, boost, BoostPerSecond * Time.Delta);
        for (var i = 0; i < _particleSpeeds.Length; i++)
            Particles[i].SimulationSpeed = _particleSpeedMultiplier * _particleSpeeds[i];

        var isDue = IsAimedAt && Time.SinceSceneLoad >= _timeTillIconAnimate;
        // The deadline moves along in each frame without aim, so the delay counts from when the
        // aim begins, and looking away starts it afresh. Aim from second 10 and the icon trembles
        // at about 12, 14 and so on.
        if (isDue || !IsAimedAt)
            _timeTillIconAnimate = Time.SinceSceneLoad + AdsIconTrembleDelay;
        if (isDue)
            Tremble();
    }

    /// <summary>Always about the rest pose, as the last tremble may not have ended.</summary>
    private void Tremble()
    {
        Tween.Kill(AdsIcon);
        // With the defaults a swing is 1.5 / 5 = 0.3 seconds. The icon goes to -15 degrees in half
        // a swing, then +15, -15, +15, -15, +15 in full ones, and back to rest in 0.24 seconds.
        var swing = AdsTrembleDuration / AdsTrembleCount;
        var roll = Tween.Sequence().For(AdsIcon).Append(RollBy(-AdsTrembleAngle, swing / 2));
        for (var i = 0; i < AdsTrembleCount; i++)
            roll.Append(RollBy(i % 2 == 0 ? AdsTrembleAngle : -AdsTrembleAngle, swing));
        roll.Append(RollBy(0, 0.8f * swing));

        // This runs beside the roll and lasts 0.5 + 4.5 * 0.3 + 0.5 = 2.35 seconds by default.
        // That is longer than the delay of 2, so under a steady aim the next tremble cuts it
        // short.
        Tween.Sequence().For(AdsIcon)
            .Append(ScaleBy(AdsTrembleScalePower))
            .AppendInterval((AdsTrembleCount - 0.5f) * swing)
            .Append(ScaleBy(1));
    }

    private Tween RollBy(float degrees, float seconds) =>
        Tween.Value(() => IconRoll, _iconRest.Roll + degrees, seconds, roll => IconRoll = roll).Eased(AdsTrembleEase);

    private Tween ScaleBy(float factor) =>
        AdsIcon.TweenScale(_iconRest.Scale * factor, AdsTrembleScaleDuration).Eased(AdsTrembleScaleEase);
}
