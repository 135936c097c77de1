/*
 * Eases a displayed weight towards the one last given to SetScore, a step each frame. Update moves
 * the number, rewrites the label if it changed, then picks the colour, with ShowOverload adding
 * the pulse and the voice line. The limit is compared with the displayed number, so the warning
 * waits until the count has passed it.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Counts up or down to the case's weight, and blinks while that is over the day's limit.</summary>
internal sealed class WeightScreen : Component
{
    private const float SnapKilograms = 0.1f;
    private const float EaseRate = 10;

    internal required Label Score;
    internal required Label Limit;
    internal required Color NormalColor;
    internal required Color OverloadingColor;
    internal required Color OverloadingLight;

    /// <summary>Radians a second.</summary>
    internal float BlinkSpeed = 5;

    private float _targetMass;
    private float _floatingMass;
    private float? _writtenMass;
    private bool _triggeredOverload;

    private static int MaxWeight => DayService.Instance.GetCurrentDay().BagMaxWeight;

    /// <summary>Kilograms.</summary>
    public void SetScore(float mass) => _targetMass = mass;

    protected override void Start() => Limit.Text = $"MAX {MaxWeight} kg";

    protected override void Update()
    {
        var isMoving = MathF.Abs(_targetMass - _floatingMass) >= SnapKilograms;
        // Easing alone only closes in on the target, so the last 0.1 kg is jumped; from then on
        // the two are equal and the label is left alone.
        _floatingMass = isMoving ? Maths.Lerp(_floatingMass, _targetMass, Time.Delta * EaseRate) : _targetMass;
        // The flag survives only while the number rests, so a change of weight lets the voice line
        // be asked for again.
        _triggeredOverload &= !isMoving;
        if (_writtenMass != _floatingMass)
            (Score.Text, _writtenMass) = ($"{_floatingMass:0.0} kg", _floatingMass);

        if (_floatingMass > MaxWeight)
            ShowOverload();
        else
            Score.Color = NormalColor;
    }

    private void ShowOverload()
    {
        // Maps the sine's -1 to 1 onto a blend of 0 to 1.
        Score.Color = Color.Lerp(OverloadingColor, OverloadingLight, (MathF.Sin(Time.Game * BlinkSpeed) + 1) / 2);
        if (!_triggeredOverload)
            VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Overweight");
        _triggeredOverload = true;
    }
}
