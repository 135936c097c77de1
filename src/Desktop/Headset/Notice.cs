using GateDuty.Engine.Tweening;

namespace GateDuty.Desktop.Headset;

/// <summary>A short message on the screen that goes again after a few seconds.</summary>
internal sealed class Notice : Component
{
    internal required Entity Pill;
    internal required float Seconds;

    private Tween? _hiding;

    /// <summary>Shows it, or keeps it for its whole time again if it already shows.</summary>
    public void Show()
    {
        Pill.SetActive(true);
        _hiding?.Kill();
        _hiding = Tween.DelayedCall(Seconds, () => Pill.SetActive(false)).For(this);
    }
}
