using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering.Materials;

/// <summary>A shader with its values and drawing state. Any thread may make one. It starts opaque and white.</summary>
public sealed class Material : PropertyBlock
{
    private RenderState? _state;
    private string[] _keywords = [];

    /// <summary>With no shader given, it is toon shaded.</summary>
    public Material(Shader? shader = null)
    {
        Shader = shader ?? Shader.Toon;
        Color = Color.White;
        SetVector(ShaderProperty.BaseMapTransform, new Vector4(1, 1, 0, 0));
    }

    /// <summary>Toon shaded, in the mesh's own colours and finishes. Shared by everything: never change it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public string Name { get; set; } = "";

    public Shader Shader { get; set; }

    /// <summary>See <see cref="RenderQueue"/>.</summary>
    public int Queue { get; set; } = RenderQueue.Opaque;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color
    {
        get => GetColor(ShaderProperty.BaseColor);
        set => SetColor(ShaderProperty.BaseColor, value);
    }

    /// <summary>Light that the surface adds of its own.</summary>
    public Color Emission
    {
        get => GetColor(ShaderProperty.EmissionColor);
        set => SetColor(ShaderProperty.EmissionColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.BaseMap);
        set => SetTexture(ShaderProperty.BaseMap, value);
    }

    public Vector2 TextureScale
    {
        get => new(TextureTransform.X, TextureTransform.Y);
        set => SetVector(ShaderProperty.BaseMapTransform, TextureTransform with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(TextureTransform.Z, TextureTransform.W);
        set => SetVector(ShaderProperty.BaseMapTransform, TextureTransform with { Z = value.X, W = value.Y });
    }

    public Blend Blend
    {
        get => State.Blend;
        set => State = State with { Blend = value };
    }

    /// <summary>Default back.</summary>
    public CullMode Cull
    {
        get => State.Cull;
        set => State = State with { Cull = value };
    }

    /// <summary>Default less or equal.</summary>
    public CompareFunction DepthTest
    {
        get => State.DepthTest;
        set => State = State with { DepthTest = value };
    }

    public bool WritesDepth
    {
        get => State.WritesDepth;
        set => State = State with { WritesDepth = value };
    }

    /// <summary>False for a mask that only writes depth or stencil.</summary>
    public bool WritesColor
    {
        get => State.WritesColor;
        set => State = State with { WritesColor = value };
    }

    public Stencil Stencil
    {
        get => State.Stencil;
        set => State = State with { Stencil = value };
    }

    internal RenderState State
    {
        get => _state ??= RenderState.ReadFrom(this);
        private set => value.WriteTo(this);
    }

    /// <summary>The enabled keywords as lines of GLSL, the same text for the same set.</summary>
    internal string Defines { get; private set; } = "";

    private Vector4 TextureTransform => GetVector(ShaderProperty.BaseMapTransform);

    /// <summary>One that is blended over what is behind it, by its alpha unless told otherwise.</summary>
    public static Material Transparent(Shader shader, Color color, Texture? texture = null, Blend? blend = null) => new(shader)
    {
        Color = color,
        Texture = texture,
        Blend = blend ?? Blend.Alpha,
        WritesDepth = false,
        Queue = RenderQueue.Transparent,
    };

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    /// <summary>An enabled keyword is <c>#define</c>d in the shader.</summary>
    public void SetKeyword(string keyword, bool isEnabled)
    {
        if (HasKeyword(keyword) != isEnabled)
            SetKeywords(isEnabled ? _keywords.Append(keyword) : _keywords.Except([keyword]));
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Queue = Queue, _keywords = _keywords, Defines = Defines };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => $"{Name} ({Shader.Name})";

    private protected override void OnChanged() => _state = null;

    private void SetKeywords(IEnumerable<string> keywords)
    {
        _keywords = [.. keywords.Order(StringComparer.Ordinal)];
        Defines = string.Concat(_keywords.Select(keyword => $"#define {keyword}\n"));
    }
}
