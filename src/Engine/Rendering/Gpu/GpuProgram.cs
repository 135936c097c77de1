using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>One compiled variant of a shader. Every uniform whose name starts with an underscore is a property.</summary>
internal sealed unsafe class GpuProgram
{
    public const uint FrameBinding = 0;
    public const int BonesUnit = 13;
    public const int ShadowMapUnit = 15;

    private readonly GL _gl;
    private readonly GpuUniform[] _properties;
    private readonly int _model;
    private readonly int _boneInfluences;

    /// <exception cref="InvalidOperationException">The source does not compile.</exception>
    public GpuProgram(GL gl, string name, string defines, string source)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, $"#define VERTEX\n#define VARYING out\n{defines}{source}");
        Attach(ShaderType.FragmentShader, name, $"#define FRAGMENT\n#define VARYING in\n{defines}{source}");
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        BindBlock("Frame", FrameBinding);
        gl.Uniform1(gl.GetUniformLocation(Handle, "Bones"), BonesUnit);
        gl.Uniform1(gl.GetUniformLocation(Handle, "ShadowMap"), ShadowMapUnit);
        _model = gl.GetUniformLocation(Handle, "Model");
        _boneInfluences = gl.GetUniformLocation(Handle, "BoneInfluences");
        _properties = [.. GpuUniform.AllOf(gl, Handle)];
    }

    public uint Handle { get; }

    public void SetModel(Matrix4x4 model) => _gl.UniformMatrix4(_model, 1, false, (float*)&model);

    public void SetBoneQuality(BoneQuality quality) => _gl.Uniform1(_boneInfluences, (int)quality);

    public void SetProperties(PropertyBlock? overrides, PropertyBlock material, PropertyBlock globals)
    {
        foreach (var uniform in _properties)
            uniform.Set(ValueOf(uniform, overrides, material, globals));
    }

    /// <summary>Appends what <see cref="SetProperties"/> would set, one for each property in order, and sets nothing.</summary>
    public void ResolveProperties(PropertyBlock? overrides, PropertyBlock material, PropertyBlock globals, List<UniformValue> into)
    {
        foreach (var uniform in _properties)
            into.Add(uniform.Resolve(ValueOf(uniform, overrides, material, globals)));
    }

    /// <summary>
    /// Sets values that the same variant resolved in the other context. <paramref name="order"/> gives, for each of this
    /// program's properties, the index of its value there, since the two need not list them alike.
    /// </summary>
    public void SetResolved(ReadOnlySpan<UniformValue> values, ReadOnlySpan<int> order)
    {
        for (var i = 0; i < _properties.Length; i++)
            _properties[i].Set(order[i] < 0 ? _properties[i].Resolve(_properties[i].Initial) : values[order[i]]);
    }

    /// <summary>For each of this program's properties, the index of the same property in <paramref name="other"/>, or −1.</summary>
    public int[] OrderIn(GpuProgram other)
    {
        var order = new int[_properties.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = Array.FindIndex(other._properties, uniform => uniform.Property == _properties[i].Property);
        return order;
    }

    private static PropertyBlock.Value ValueOf(GpuUniform uniform, PropertyBlock? overrides, PropertyBlock material, PropertyBlock globals)
    {
        var property = uniform.Property;
        PropertyBlock.Value value = default;
        var isSet = (overrides is not null && overrides.TryGet(property, out value))
            || material.TryGet(property, out value)
            || globals.TryGet(property, out value);
        return isSet ? value : uniform.Initial;
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {stage} of {name} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
    }

    private void BindBlock(string block, uint binding)
    {
        var index = _gl.GetUniformBlockIndex(Handle, block);
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(Handle, index, binding);
    }
}
