using GateDuty.Engine.Ui;

namespace GateDuty.Game.Shell;

/// <summary>Shows each of the <see cref="Mishaps"/> for a few seconds, without stopping the game.</summary>
internal sealed class MishapNotice : Component
{
    internal required Entity Card;
    internal required Label Label;

    /// <summary>Real seconds.</summary>
    internal float ShowSeconds = 5;

    private Routine? _showing;

    protected override void Update()
    {
        if (_showing is not { IsRunning: true } && Mishaps.TryTake(out var message))
            _showing = Run(Show(message));
    }

    private IEnumerable<Wait> Show(string message)
    {
        Label.Text = message;
        Card.SetActive(true);
        yield return Wait.RealSeconds(ShowSeconds);
        Card.SetActive(false);
    }
}
