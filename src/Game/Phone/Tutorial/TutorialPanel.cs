/*
 * Shows one hint at a time, popping the panel up and typing the text out. SetHint may be called
 * every frame, since it goes no further than Show while the text is unchanged. The pop and the
 * shrink of Hide share _popSequence, so that starting one kills the other.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Tutorial;

/// <summary>The tutorial's one line, which pops up and is typed out.</summary>
internal sealed class TutorialPanel : Component
{
    internal required Label HintLabel;
    internal float TimeBetweenLetters = 0.02f;

    private Tween? _popSequence;
    private Routine? _textWriteSequence;
    private bool _visible;

    public event Action<string>? HintChanged;

    /// <summary>Empty while it is hidden.</summary>
    public string TargetText { get; private set; } = "";

    public void Show()
    {
        if (_visible)
            return;

        // A hide that is still under way would switch it off again.
        _popSequence?.Kill();
        // Show alone leaves the panel at scale zero; the pop in SetHint makes it visible.
        Transform.LocalScale = Vector3.Zero;
        Entity.SetActive(true);
        _visible = true;
    }

    public void SetHint(string message)
    {
        Show();
        // Hide empties TargetText, so the same hint counts as new after a hide and pops up again.
        if (message == TargetText)
            return;

        TargetText = message;
        _popSequence?.Kill();
        _popSequence = Tween.Sequence().For(this)
            .Append(Transform.TweenScale(1.2f, 0.18f).Eased(Ease.OutQuad))
            .Append(Transform.TweenScale(1, 0.12f).Eased(Ease.InOutQuad));
        _textWriteSequence?.Stop();
        _textWriteSequence = Run(Type(message));
        HintChanged?.Invoke(message);
    }

    public void Hide()
    {
        if (!_visible)
            return;

        _popSequence?.Kill();
        _popSequence = Transform.TweenScale(0, 0.15f).OnComplete(() => Entity.SetActive(false));
        (_visible, TargetText) = (false, "");
    }

    private IEnumerable<Wait> Type(string message)
    {
        (HintLabel.VisibleCharacters, HintLabel.Text) = (0, message);
        // A newer hint or a hide changes TargetText and ends the typing. "Open case" has 9
        // characters, so its last one follows the first after 8 waits of 0.02, or 0.16 seconds.
        while (HintLabel.VisibleCharacters < message.Length && message == TargetText)
        {
            HintLabel.VisibleCharacters++;
            yield return Wait.Seconds(TimeBetweenLetters);
        }
    }
}
