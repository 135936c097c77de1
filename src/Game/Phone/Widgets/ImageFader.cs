using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Pulses the image on its entity.</summary>
internal sealed class ImageFader : Fader
{
    protected override void SetAlpha(float alpha)
    {
        var image = Require<Image>();
        image.Color = image.Color.WithAlpha(alpha);
    }
}
