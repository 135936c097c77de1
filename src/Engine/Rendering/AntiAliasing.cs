namespace GateDuty.Engine.Rendering;

public enum AntiAliasing
{
    /// <summary><see cref="Multisample"/> on a graphics card, <see cref="EdgeFilter"/> on software OpenGL.</summary>
    Automatic,

    None,

    /// <summary>Finds the edges in the finished picture and blends along them.</summary>
    EdgeFilter,

    /// <summary>Four samples a pixel.</summary>
    Multisample,
}
