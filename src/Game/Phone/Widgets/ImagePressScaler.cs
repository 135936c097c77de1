using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Shrinks its entity while that is pressed, unless its button is switched off.</summary>
internal sealed class ImagePressScaler : Component, IPointerHandler
{
    internal float ScaleMultiplier = 0.9f;

    /// <summary>Scale per physics step's worth of real time, applied once a frame.</summary>
    internal float ScaleSpeed = 3;

    private float _targetScale = 1;

    public void OnPointerDown(PointerEvent pointer) => _targetScale = ScaleMultiplier;

    public void OnPointerUp(PointerEvent pointer) => _targetScale = 1;

    protected override void LateUpdate()
    {
        if (Get<Button>() is { Interactable: false })
            _targetScale = 1;
        Transform.LocalScale = Vector3.MoveTowards(Transform.LocalScale, new Vector3(_targetScale), ScaleSpeed * Time.FixedStep);
    }
}
