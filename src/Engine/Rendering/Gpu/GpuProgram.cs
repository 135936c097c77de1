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
        {
            var property = uniform.Property;
            PropertyBlock.Value value = default;
            var isSet = (overrides is not null && overrides.TryGet(property, out value))
                || material.TryGet(property, out value)
                || globals.TryGet(property, out value);
            uniform.Set(isSet ? value : uniform.Initial);
        }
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
