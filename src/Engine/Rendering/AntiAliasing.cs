namespace GateDuty.Engine.Rendering;

public enum AntiAliasing
{
    /// <summary><see cref="Multisample"/>, but <see cref="EdgeFilter"/> for moving pictures on software OpenGL.</summary>
    Automatic,

    None,

    /// <summary>Finds the edges in the finished picture and blends along them.</summary>
    EdgeFilter,

    /// <summary>Four samples a pixel.</summary>
    Multisample,
}
