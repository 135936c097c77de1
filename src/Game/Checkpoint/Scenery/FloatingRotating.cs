using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>Bobs up from where it starts and back, for ever. Despite its name it does not turn.</summary>
internal sealed class FloatingRotating : Component
{
    internal float FloatDistance = 0.5f;

    /// <summary>Seconds each way.</summary>
    internal float FloatDuration = 2;

    protected override void Start()
    {
        var height = Transform.Position.Y;
        Tween.Value(height, height + FloatDistance, FloatDuration, y => Transform.Position = Transform.Position with { Y = y })
            .Eased(Ease.InOutSine).Looped(yoyo: true).For(this);
    }
}
