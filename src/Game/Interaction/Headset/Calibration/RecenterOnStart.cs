using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Interaction.Headset.Calibration;

/// <summary>The moment at which a headset would be recentred. Only the player can ask these to, so nothing happens.</summary>
internal sealed class RecenterOnStart : Component
{
    /// <summary>Real seconds.</summary>
    internal float Delay = 0.5f;

    public void Recenter()
    {
    }

    protected override void Start() => Tween.DelayedCall(Delay, Recenter).InRealTime().For(this);
}
