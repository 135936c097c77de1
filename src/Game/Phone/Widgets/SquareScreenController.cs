using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Scales the canvas on its entity by the height, or on a nearly square screen by both sides equally.</summary>
internal sealed class SquareScreenController : Component
{
    /// <summary>The longer side over the shorter, below which a screen is nearly square.</summary>
    internal float Ratio = 1.5f;

    protected override void Start()
    {
        var size = Screen.Size;
        Require<Canvas>().Match = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y) < Ratio ? 0.5f : 1;
    }
}
