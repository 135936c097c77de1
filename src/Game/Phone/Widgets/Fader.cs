namespace GateDuty.Game.Phone.Widgets;

/// <summary>Fades something to and fro without end, in game time.</summary>
internal abstract class Fader : Component
{
    /// <summary>The alpha that it starts from (X), and the one at which it turns (Y).</summary>
    internal Vector2 AlphaLimits = new(0, 1);

    /// <summary>Fades a second, each one way.</summary>
    internal float FadeSpeed = 1;

    private float _alphaTime;

    protected abstract void SetAlpha(float alpha);

    protected override void Update()
    {
        _alphaTime = (_alphaTime + Time.Delta * FadeSpeed) % 2;
        SetAlpha(float.Lerp(AlphaLimits.X, AlphaLimits.Y, 1 - MathF.Abs(_alphaTime - 1)));
    }
}
