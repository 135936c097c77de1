namespace GateDuty.Engine.Ui;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    /// <summary>Shortens towards the left, keeping its rounded or sliced ends: a progress bar.</summary>
    Bar,

    /// <summary>Uncovered from the left.</summary>
    Horizontal,

    /// <summary>Uncovered from the bottom.</summary>
    Vertical,

    /// <summary>Uncovered clockwise from twelve o'clock.</summary>
    Radial,
}
