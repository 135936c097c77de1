namespace GateDuty.Engine.Rendering;

public enum OutlineMode
{
    /// <summary>The whole line, through anything in front.</summary>
    Always,

    /// <summary>Only where nothing is in front.</summary>
    Visible,

    /// <summary>Only where something is in front.</summary>
    Hidden,

    /// <summary>The whole line, and the hidden parts of the shape filled in.</summary>
    WithSilhouette,

    /// <summary>No line: only the hidden parts of the shape filled in.</summary>
    Silhouette,
}
