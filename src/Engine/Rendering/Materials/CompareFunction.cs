namespace GateDuty.Engine.Rendering.Materials;

/// <summary>A depth or stencil test, of the new value against the stored one. Materials store these numbers.</summary>
public enum CompareFunction
{
    Disabled,
    Never,
    Less,
    Equal,
    LessEqual,
    Greater,
    NotEqual,
    GreaterEqual,
    Always,
}
