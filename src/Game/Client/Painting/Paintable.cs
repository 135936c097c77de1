namespace GateDuty.Game.Client.Painting;

/// <summary>One layer of paint on one surface.</summary>
internal sealed class Paintable : Component
{
    internal PaintableCategory Category;

    /// <summary>How far it has been cleaned, 0..1; negative until it has been measured.</summary>
    public float Progress { get; set; } = -1;
}
