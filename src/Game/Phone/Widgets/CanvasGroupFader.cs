using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Pulses the canvas group on its entity.</summary>
internal sealed class CanvasGroupFader : Fader
{
    protected override void SetAlpha(float alpha) => Require<CanvasGroup>().Alpha = alpha;
}
