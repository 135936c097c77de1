namespace GateDuty.Engine.Rendering.Pipeline;

internal enum PassKind
{
    /// <summary>A camera's view, with each material as it is.</summary>
    Scene,

    /// <summary>Depth alone, from the sun.</summary>
    Shadow,

    /// <summary>In the plane of a texture or the screen: no depth test and no culling.</summary>
    Flat,
}
