/*
 * Tracks which hands point at the button, so that the unhover event waits for the last of them to
 * leave, whereas each accepted hover is announced.
 */
namespace GateDuty.Game.Interaction.Buttons;

/// <summary>A button that a tracked hand points at from afar.</summary>
internal sealed class ButtonRayUI : Component
{
    internal bool IsActive = true;

    private readonly List<HandRayUI> _hands = [];

    public event Action? OnClick;

    public event Action? OnHover;

    public event Action? OnUnhover;

    public bool IsHover { get; set; }

    public void Click()
    {
        if (IsActive)
            OnClick?.Invoke();
    }

    public void Hover(HandRayUI hand)
    {
        if (!IsActive)
            return;

        // A second entry for the same hand would survive its one removal and hold the unhover
        // event back.
        if (!_hands.Contains(hand))
            _hands.Add(hand);
        OnHover?.Invoke();
    }

    public void Unhover(HandRayUI hand)
    {
        if (!IsActive)
            return;

        _hands.Remove(hand);
        if (_hands.Count == 0)
            OnUnhover?.Invoke();
    }
}
