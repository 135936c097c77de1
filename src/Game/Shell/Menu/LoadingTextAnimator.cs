/*
 * An endless routine, begun at the start, writes the next of the three texts after each delay and
 * wraps from index 2 to 0, so the first text also waits one delay.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Shell.Menu;

/// <summary>Counts dots after "Loading", round and round.</summary>
internal sealed class LoadingTextAnimator : Component
{
    private static readonly string[] Texts = ["Loading.", "Loading..", "Loading..."];

    internal required Label LoadingText;
    internal float Delay = 0.5f;

    protected override void Start() => Run(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        for (var i = 0; ; i = (i + 1) % Texts.Length)
        {
            yield return Wait.Seconds(Delay);
            LoadingText.Text = Texts[i];
        }
    }
}
