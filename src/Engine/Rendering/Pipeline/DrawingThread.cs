using System.Diagnostics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// A thread of its own that issues the draws handed to the second context into the picture of the pass, while the game's
/// thread issues the rest of the pass. It lasts as long as the process, so its variants are compiled once.
/// </summary>
/// <remarks>
/// Software OpenGL fills in the parts of a pass that every context hands it one after another, in the order they were
/// handed over, as it does within one context for a picture that the next part samples. So what one thread flushed
/// before the other flushes is filled in first, and neither waits on a fence: a wait for one would hold the waiting
/// thread until the pixels were filled in, which is what handing passes over in parts is for. This thread hands its
/// draws over whole, once it has issued them all: handed over in parts as well, its parts and the game's thread's took
/// turns in that queue, each filled in on all the driver's threads before the next, and the picture took about 4 ms
/// longer.
/// </remarks>
internal sealed unsafe class DrawingThread
{
    private const int MaxFramebuffers = 4;

    private static readonly Lock Opening = new();
    private static DrawingThread? _shared;
    private static bool _isOpened;

    private readonly SecondContext _context;
    private readonly SemaphoreSlim _started = new(0);
    private readonly SemaphoreSlim _finished = new(0);
    private readonly Dictionary<GpuProgram, int[]> _orders = [];
    private GraphicsDevice? _device;
    private readonly Dictionary<GpuTexture, uint> _framebuffers = [];
    private Job _job;
    private Exception? _failure;

    private DrawingThread(SecondContext context)
    {
        _context = context;
        var thread = new Thread(Run) { IsBackground = true, Name = "Drawing" };
        thread.Start();
        _finished.Wait();
    }

    /// <summary>Null where the window has no second context, or it could not be made current.</summary>
    public static DrawingThread? Shared
    {
        get
        {
            lock (Opening)
            {
                if (_isOpened)
                    return _shared;

                _isOpened = true;
                _shared = Window.Shared.Second is { } context ? new DrawingThread(context) : null;
                if (_shared?._failure is { } failure)
                {
                    Log.Exception(failure, _shared);
                    _shared = null;
                }

                return _shared;
            }
        }
    }

    /// <summary>In the last pass that it issued.</summary>
    public int Triangles { get; private set; }

    /// <summary>How many triangles of the sun's near square's people it takes, picture by picture.</summary>
    public HandedShare SunShare { get; } = new();

    /// <summary>How long it took to issue the last pass.</summary>
    public double IssueMilliseconds { get; private set; }

    /// <summary>When it was done with the last pass, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long FinishedAt { get; private set; }

    private GL Gl => _context.Gl;

    /// <summary>
    /// Starts issuing the draws into a picture with depth, over what the game's thread has issued into it so far, and after
    /// everything else it issued: the sun's depth map, and the uploads of what the draws use. Until <see cref="Finish"/>,
    /// the game's thread must change nothing that they use, and may draw into the picture only what depth alone orders
    /// with them.
    /// </summary>
    public void Start(GL gl, HandedDraws draws, RenderTexture target, in FrameUniforms uniforms, uint shadowMap) =>
        Start(gl, new Job(draws, GpuTexture.Of(gl, target), target.Size, uniforms, shadowMap, IsDepth: false));

    /// <summary>
    /// As <see cref="Start(GL, HandedDraws, RenderTexture, in FrameUniforms, uint)"/>, into the square of the sun's
    /// depth map that begins at its left edge and is <paramref name="texels"/> across, with its offset.
    /// </summary>
    public void StartDepth(GL gl, HandedDraws draws, GpuTexture map, int texels, in FrameUniforms uniforms) =>
        Start(gl, new Job(draws, map, new Vector2(texels), uniforms, 0, IsDepth: true));

    /// <summary>Waits until every draw is issued and handed over, so that what the game's thread issues next comes after them.</summary>
    /// <exception cref="InvalidOperationException">Issuing them failed.</exception>
    public void Finish()
    {
        _finished.Wait();
        if (_failure is { } failure)
        {
            _failure = null;
            throw new InvalidOperationException("The drawing thread failed.", failure);
        }
    }

    private void Run()
    {
        try
        {
            _context.MakeCurrent();
            _device = GraphicsDevice.ForSecondContext(Gl);
        }
        catch (Exception exception)
        {
            _failure = exception;
            _finished.Release();
            return;
        }

        _finished.Release();
        while (true)
        {
            _started.Wait();
            try
            {
                Issue(_job, _device);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }

            _finished.Release();
        }
    }

    private void Start(GL gl, in Job job)
    {
        gl.Flush();
        _job = job;
        _started.Release();
    }

    private void Issue(in Job job, GraphicsDevice device)
    {
        var start = Stopwatch.GetTimestamp();
        SecondVertexArray.DeleteAbandoned(Gl);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferFor(job.Target, job.IsDepth));
        Gl.Viewport(0, 0, (uint)job.Size.X, (uint)job.Size.Y);
        device.State.Apply(RenderState.Opaque);
        device.State.Switch(EnableCap.PolygonOffsetFill, job.IsDepth);
        if (job.IsDepth)
            Gl.PolygonOffset(ShadowPass.OffsetFactor, ShadowPass.OffsetUnits);
        device.SetFrame(job.Uniforms);
        Gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.ShadowMapUnit);
        Gl.BindTexture(TextureTarget.Texture2D, job.ShadowMap);

        var (draws, triangles) = (job.Draws, 0);
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (device.Use(draw.Key) is not { } program)
                continue;

            if (!_orders.TryGetValue(draw.Program, out var order))
                order = _orders[draw.Program] = program.OrderIn(draw.Program);
            device.State.Apply(draw.State, draw.IsMirrored, draw.StencilWrites);
            program.SetModel(draw.Model);
            if (draw.Quality is { } quality)
                program.SetBoneQuality(quality);
            program.SetResolved(draws.ValuesOf(draw), order);
            if (draw.BoneTexture != 0)
            {
                Gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.BonesUnit);
                Gl.BindTexture(TextureTarget.TextureBuffer, draw.BoneTexture);
            }

            draw.Vertices.BindInSecond(Gl);
            triangles += DrawIndices(draws, draw);
        }

        Gl.Flush();
        Triangles = triangles;
        FinishedAt = Stopwatch.GetTimestamp();
        IssueMilliseconds = Stopwatch.GetElapsedTime(start, FinishedAt).TotalMilliseconds;
    }

    /// <summary>Returns how many triangles it drew.</summary>
    private int DrawIndices(HandedDraws draws, in HandedDraw draw)
    {
        if (draw.Runs == 0)
        {
            var offset = (void*)(draw.Range.FirstIndex * sizeof(int));
            Gl.DrawElements(PrimitiveType.Triangles, (uint)draw.Range.IndexCount, DrawElementsType.UnsignedInt, offset);
            return draw.Range.IndexCount / 3;
        }

        var counts = draws.RunCountsOf(draw);
        var offsets = draws.RunOffsetsOf(draw);
        var indices = 0;
        foreach (var count in counts)
            indices += (int)count;
        fixed (uint* runCounts = counts)
        fixed (nint* runOffsets = offsets)
        {
            Gl.MultiDrawElements(
                PrimitiveType.Triangles, runCounts, DrawElementsType.UnsignedInt, (void**)runOffsets, (uint)counts.Length);
        }

        return indices / 3;
    }

    /// <summary>
    /// Framebuffers are not shared, so this context has its own for each target. A new target is known by its copy in
    /// video memory, as a texture's name may be given again once it is deleted.
    /// </summary>
    private uint FramebufferFor(GpuTexture target, bool isDepth)
    {
        if (_framebuffers.TryGetValue(target, out var known))
            return known;

        // A picture and a map or two are all that are ever drawn; the rest are gone with their size.
        if (_framebuffers.Count >= MaxFramebuffers)
            ForgetFramebuffers();
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        const FramebufferTarget drawing = FramebufferTarget.Framebuffer;
        if (isDepth)
        {
            Gl.FramebufferTexture2D(drawing, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, target.Handle, 0);
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            Gl.FramebufferTexture2D(drawing, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Handle, 0);
            Gl.FramebufferTexture2D(
                drawing, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, target.DepthHandle, 0);
        }

        return _framebuffers[target] = framebuffer;
    }

    private void ForgetFramebuffers()
    {
        foreach (var framebuffer in _framebuffers.Values)
            Gl.DeleteFramebuffer(framebuffer);
        _framebuffers.Clear();
    }

    private readonly record struct Job(
        HandedDraws Draws, GpuTexture Target, Vector2 Size, FrameUniforms Uniforms, uint ShadowMap, bool IsDepth);
}
