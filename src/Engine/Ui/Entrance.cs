using GateDuty.Engine.Tweening;

namespace GateDuty.Engine.Ui;

/// <summary>Eases its entity in whenever that is activated. It counts frames, so it also plays in a pause or a freeze.</summary>
public sealed class Entrance : Widget
{
    private float _elapsed;
    private Vector2 _offset;

    /// <summary>Default 0.3.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Delay { get; init; }

    /// <summary>Default 1: the scale is left alone.</summary>
    public float FromScale { get; init; } = 1;

    /// <summary>Where it comes from, in canvas units from its place.</summary>
    public Vector2 FromOffset { get; init; }

    /// <summary>A group to fade in meanwhile.</summary>
    public CanvasGroup? Group { get; init; }

    protected internal override void Arrange()
    {
        if (_elapsed >= Delay + Seconds)
            return;

        _elapsed += Time.FrameSeconds;
        var progress = Maths.Clamp01((_elapsed - Delay) / Seconds);
        var eased = Ease.OutBack(progress);
        var offset = FromOffset * (1 - eased);
        Rect.AnchoredPosition += offset - _offset;
        _offset = offset;
        Group?.Alpha = Maths.Clamp01(progress * 2);
        if (FromScale != 1)
            Transform.LocalScale = new Vector3(float.Lerp(FromScale, 1, eased));
    }

    protected override void OnEnable() => _elapsed = 0;
}
