using System.Runtime.InteropServices;
using GateDuty.Engine.Platform;
using Silk.NET.OpenGL;
using Shader = GateDuty.Engine.Rendering.Materials.Shader;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>What lives as long as the process's OpenGL context, so that a new world compiles nothing twice.</summary>
internal sealed class GraphicsDevice
{
    private static readonly (ShaderFeatures Feature, string Name)[] FeatureNames =
    [
        (ShaderFeatures.Skinned, "SKINNED"),
        (ShaderFeatures.Textured, "TEXTURED"),
        (ShaderFeatures.ShadowPass, "SHADOW_PASS"),
        (ShaderFeatures.ReceivesShadows, "RECEIVES_SHADOWS"),
    ];

    private static GraphicsDevice? _shared;

    private readonly Dictionary<ProgramKey, GpuProgram?> _programs = [];
    private readonly uint _frameBuffer;
    private GpuProgram? _programInUse;

    private GraphicsDevice(GL gl)
    {
        Gl = gl;
        State = new GpuState(gl);
        EmptyVertexArray = gl.GenVertexArray();
        _frameBuffer = gl.GenBuffer();
        GpuMesh.SetConstants(gl);

        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe", StringComparison.Ordinal)
            || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
        if (IsSoftware)
            KeepScratchMemoryMapped();
    }

    public GL Gl { get; }

    public GpuState State { get; }

    /// <summary>Whether the CPU does the drawing, so that every texture sample counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>For draws whose shader makes up its own vertices.</summary>
    public uint EmptyVertexArray { get; }

    /// <summary>For a second context, on its own thread, which compiles its own variants.</summary>
    public static GraphicsDevice ForSecondContext(GL gl) => new(gl);

    /// <summary>Makes the context current for this world.</summary>
    public static GraphicsDevice Acquire()
    {
        var gl = GlContext.Gl;
        return _shared ??= new GraphicsDevice(gl);
    }

    /// <summary>
    /// Null for a variant that does not compile, which is logged once. Each bit of <paramref name="setTextures"/> is one of
    /// the shader's <see cref="Shader.OptionalTextures"/>.
    /// </summary>
    public GpuProgram? Use(Shader shader, string defines, ShaderFeatures features, int setTextures = 0) =>
        Use(new ProgramKey(shader, defines, features, setTextures));

    public GpuProgram? Use(in ProgramKey key)
    {
        if (!_programs.TryGetValue(key, out var program))
            program = _programs[key] = Compile(key.Shader, key.Defines, key.Features, key.SetTextures);
        if (program is not null && program != _programInUse)
            Gl.UseProgram((_programInUse = program).Handle);
        State.SwitchClipping(key.Shader.Clips);
        return program;
    }

    public void SetFrame(in FrameUniforms uniforms)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, GpuProgram.FrameBinding, _frameBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Software OpenGL allocates and frees scratch memory in every draw, which the C library hands back to the system
    /// each time, at several times the cost of the drawing. Once it has seen a block this large freed, it keeps them.
    /// </summary>
    private static unsafe void KeepScratchMemoryMapped() => NativeMemory.Free(NativeMemory.Alloc(30 << 20));

    private GpuProgram? Compile(Shader shader, string defines, ShaderFeatures features, int setTextures)
    {
        foreach (var (feature, name) in FeatureNames)
            defines += features.HasFlag(feature) ? $"#define {name}\n" : "";
        var optional = shader.OptionalTextures;
        for (var i = 0; i < optional.Length; i++)
            defines += (setTextures & 1 << i) != 0 ? $"#define SET_{optional[i].Name}\n" : "";
        if (IsSoftware)
            defines += "#define SOFTWARE\n";

        try
        {
            _programInUse = null;
            return new GpuProgram(Gl, shader.Name, defines, shader.Source);
        }
        catch (Exception exception) when (exception is InvalidOperationException or IOException)
        {
            Log.Exception(exception, shader);
            return null;
        }
    }
}
