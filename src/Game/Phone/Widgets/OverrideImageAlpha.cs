using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Adjusts the alpha with which the graphic on its entity is drawn, whatever else sets its colour.</summary>
internal sealed class OverrideImageAlpha : Component
{
    internal float AdditionalAlpha;
    internal float SubtractAlpha;

    /// <summary>Applied last.</summary>
    internal float MultiplierAlpha = 1;

    protected override void OnEnable() =>
        Require<Graphic>().AdjustAlpha = alpha => Maths.Clamp01((alpha + AdditionalAlpha - SubtractAlpha) * MultiplierAlpha);

    protected override void OnDisable() => Get<Graphic>()?.AdjustAlpha = null;
}
