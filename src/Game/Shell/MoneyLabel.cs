/*
 * The label moves from the value it shows to the savings less the money still in flight. Update
 * notices a difference, starts a sweep from the current value and advances it each frame, while
 * CountTo runs a sweep of its own to a given target; both go through Advanced, Between and Show.
 * Pop is separate and only scales the label.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Shell;

/// <summary>The counter of the savings. It counts, in real time, towards whatever of them is not still flying to it.</summary>
internal sealed class MoneyLabel : Component
{
    private const int MostShown = 99999;

    internal required Label Label;

    /// <summary>Whole counts a second.</summary>
    internal float Speed = 1;

    internal float PopScale = 1.3f;
    internal float PopDuration = 0.3f;
    internal required AudioSource Source;
    internal Sound? CountSound;

    private Sequence? _popSequence;
    private float _lerp;
    private int _startValue;
    private bool _isAnimating;

    /// <summary>Money that is in the savings already, but whose coins have yet to land.</summary>
    public int FlyingValue { get; set; }

    public int CurrentValue { get; set; }

    /// <summary>
    /// Savings of 500 with 80 in flight give 420; the count goes on as FlyingValue drops.
    /// </summary>
    public int TargetValue => SalaryService.Instance.Savings - FlyingValue;

    public void Pop()
    {
        // Two pops at once would pull the scale in different directions.
        _popSequence?.Kill();
        _popSequence = Tween.Sequence().InRealTime().For(this)
            .Append(Transform.TweenScale(PopScale, PopDuration / 2).Eased(Ease.OutBack))
            .Append(Transform.TweenScale(1, PopDuration / 2).Eased(Ease.OutBack));
    }

    /// <summary>Counts to a value of the caller's choosing, sounding at every step.</summary>
    public IEnumerable<Wait> CountTo(int target)
    {
        var start = CurrentValue;
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress = Advanced(progress);
            Show(Between(start, target, progress));
            PlayCountSound();
        }
    }

    protected override void Start() => Show(SalaryService.Instance.Savings);

    protected override void Update()
    {
        if (CurrentValue == TargetValue)
        {
            _isAnimating = false;
            return;
        }

        // The start is fixed for a whole sweep; a target that moves midway bends the running count
        // instead of restarting it.
        if (!_isAnimating)
            (_lerp, _startValue) = (0, CurrentValue);

        _lerp = Advanced(_lerp);
        _isAnimating = _lerp < 1;
        // From 100 to 103 at 0.16 rounds back to 100, so nothing is redrawn or sounded.
        var value = Between(_startValue, TargetValue, _lerp);
        if (value == CurrentValue)
            return;

        Show(value);
        PlayCountSound();
    }

    private static int Between(int start, int target, float progress) => (int)Math.Round(double.Lerp(start, target, progress));

    private float Advanced(float progress) => Maths.Clamp01(progress + Time.FrameSeconds * Speed);

    private void Show(int value)
    {
        // Kept unclamped: a capped number could never equal savings above MostShown, and the count
        // would never end.
        CurrentValue = value;
        Label.Text = $"{Math.Clamp(value, 0, MostShown)}";
    }

    private void PlayCountSound()
    {
        if (CountSound is null)
            return;

        CountSound.SetupAudioSource(Source);
        Source.Play();
    }
}
