namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>The stages of a picture, in the order they are drawn.</summary>
public enum Pass
{
    /// <summary>Every picture that a camera draws into a texture, whole.</summary>
    TextureCameras,

    /// <summary>The main camera's sun depth.</summary>
    Shadows,

    Opaque,

    ContactShadows,

    Transparent,

    Outlines,

    /// <summary>The edge filter and the camera's effects, into the picture.</summary>
    Filters,

    /// <summary>Screens and text over the finished picture.</summary>
    Overlay,
}
