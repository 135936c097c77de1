namespace GateDuty.Engine.Rendering.Materials;

/// <summary>Which side of a triangle is not drawn. Materials store these numbers.</summary>
public enum CullMode
{
    Off,
    Front,
    Back,
}
