using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Makes buttons tremble now and then, one after another, to draw the eye.</summary>
internal sealed class ButtonsTrembleAnimator : Component
{
    internal required List<Transform> Buttons;

    /// <summary>Seconds between the first button's trembles; each further one waits that much longer.</summary>
    internal float Delay = 5;

    protected override void Start() => Run(StartTrembling());

    private IEnumerable<Wait> StartTrembling()
    {
        yield return Wait.Seconds(1);
        Buttons.Shuffle();
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].DOZTrembleRotate(0.7f, angle: 5, rotateCount: 3, Delay * (i + 1)).Looped().Delayed(1);
            yield return Wait.Seconds(1);
        }
    }
}
