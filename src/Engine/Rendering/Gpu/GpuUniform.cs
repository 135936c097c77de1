/*
 * Finds a linked program's settable uniforms and sends them values, skipping numbers that the
 * program already holds. AllOf builds the list once the program is in use, giving each sampler a
 * texture unit of its own. Setting then takes two steps: Resolve turns a property's value into
 * plain numbers, vectors or a texture handle, and Set sends that by the uniform's type. Only
 * numbers are compared with the remembered value; textures and arrays are sent every time.
 */
using GateDuty.Engine.Rendering.Materials;
using Silk.NET.OpenGL;
using Texture = GateDuty.Engine.Rendering.Textures.Texture;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>One property of a compiled program. It remembers its value, so that setting the same again costs nothing.</summary>
internal sealed unsafe class GpuUniform
{
    private readonly GL _gl;
    private readonly int _location;
    private readonly UniformType _type;
    private readonly int _textureUnit;
    /// <summary>
    /// The numbers last sent, or NaN after an array.
    /// </summary>
    private Vector4 _current;

    private GpuUniform(GL gl, uint program, string name, UniformType type, int textureUnit)
    {
        (_gl, _type, _textureUnit) = (gl, type, textureUnit);
        _location = gl.GetUniformLocation(program, name);
        // OpenGL reports an array under the name of its first element, so "_Bones[0]" becomes the
        // property "_Bones".
        Property = name.Replace("[0]", "", StringComparison.Ordinal);

        // A matrix gives room for the sixteen floats a mat4 writes. Only the first four are kept,
        // and those the uniform does not fill stay zero.
        var initial = default(Matrix4x4);
        gl.GetUniform(program, _location, (float*)&initial);
        _current = initial.X;
        Initial = new PropertyBlock.Value(_current, null);
        if (type == UniformType.Sampler2D)
            gl.Uniform1(_location, textureUnit);
    }

    public ShaderProperty Property { get; }

    /// <summary>What the shader's source initialises it to.</summary>
    public PropertyBlock.Value Initial { get; }

    /// <summary>The properties of the program in use.</summary>
    public static List<GpuUniform> AllOf(GL gl, uint program)
    {
        var uniforms = new List<GpuUniform>();
        var samplers = 0;
        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out var type);
            // Uniforms without a leading underscore are left out. Samplers alone use up units: a
            // sampler, a vector and a sampler get units 0, 0 and 1, the vector's going unused.
            if (name.StartsWith('_'))
                uniforms.Add(new GpuUniform(gl, program, name, type, type == UniformType.Sampler2D ? samplers++ : 0));
        }

        return uniforms;
    }

    public void Set(in PropertyBlock.Value value) => Set(Resolve(value));

    /// <summary>The value as this context's draws take it: a texture by its handle, uploaded if it changed.</summary>
    public UniformValue Resolve(in PropertyBlock.Value value) => _type == UniformType.Sampler2D
        ? new UniformValue(default, null, GpuTexture.Of(_gl, value.Object as Texture ?? Texture.White).Handle)
        : new UniformValue(value.Numbers, value.Object as Vector4[], 0);

    /// <summary>A value resolved here, or in another context that shares this one's objects.</summary>
    public void Set(in UniformValue value)
    {
        // Texture units belong to the context, and another program may have rebound this one, so a
        // texture is never skipped.
        if (_type == UniformType.Sampler2D)
            SetTexture(value.Texture);
        else if (value.Vectors is { } vectors)
            SetVectors(vectors);
        else if (value.Numbers != _current)
            SetNumbers(value.Numbers);
    }

    private void SetTexture(uint handle)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + _textureUnit);
        _gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    private void SetVectors(Vector4[] vectors)
    {
        // NaN equals nothing, itself included, so the next numbers are sent whatever they are.
        _current = new Vector4(float.NaN);
        fixed (Vector4* first = vectors)
        {
            // Four vectors make one matrix, each a column in GLSL: eight vectors send two
            // matrices.
            if (_type == UniformType.FloatMat4)
                _gl.UniformMatrix4(_location, (uint)vectors.Length / 4, false, (float*)first);
            else
                _gl.Uniform4(_location, (uint)vectors.Length, (float*)first);
        }
    }

    private void SetNumbers(Vector4 numbers)
    {
        _current = numbers;
        // A matrix is not listed, as it takes its value only from an array.
        switch (_type)
        {
            case UniformType.Float:
                _gl.Uniform1(_location, numbers.X);
                break;
            // The cast drops the fraction: 2.9 is sent as 2.
            case UniformType.Int or UniformType.Bool:
                _gl.Uniform1(_location, (int)numbers.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(_location, numbers.X, numbers.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(_location, numbers.X, numbers.Y, numbers.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(_location, numbers.X, numbers.Y, numbers.Z, numbers.W);
                break;
        }
    }
}
