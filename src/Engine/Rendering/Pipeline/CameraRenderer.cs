using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>One camera's picture: shadows, opaque things, contact shadows, transparent things, outlines, then filters.</summary>
internal sealed class CameraRenderer(DrawContext context) : IDisposable
{
    /// <summary>Dragging a window's corner goes through hundreds of sizes.</summary>
    private const int MaxBufferSizes = 6;

    private static readonly Material EdgeFilter = new(Shader.Named("passes/edge-filter"));

    /// <summary>For a target of another size than the picture, which it samples between texels.</summary>
    private static readonly Material ScalingEdgeFilter = NewScalingEdgeFilter();

    private readonly Dictionary<(int, int), ViewBuffers> _buffers = [];
    private readonly DrawList _visible = new();
    private readonly ShadowPass _shadows = new(context);
    private readonly ContactShadowPass _contactShadows = new(context);
    private readonly OutlinePass _outlines = new(context);
    private readonly HandedDraws _handed = new();
    private readonly HiddenPeople _hidden = new(context);

    private bool _isMeasured;

    /// <summary>For the main camera's live pictures.</summary>
    internal HiddenPeople HiddenPeople => _hidden;

    /// <summary>
    /// A still, such as a photo or a screenshot, need not be quick. A measured camera's passes are timed one by one.
    /// </summary>
    /// <param name="afterShadows">Called once the sun's depth map is issued, and before anything else is.</param>
    public void Draw(
        Camera camera, RenderTexture target, bool isStill, float scale = 1, bool isMeasured = false,
        Action? afterShadows = null)
    {
        _isMeasured = isMeasured;
        var smoothing = RenderWorld.Current.AntiAliasing;
        if (smoothing == AntiAliasing.Automatic)
            smoothing = context.Device.IsSoftware && !isStill ? AntiAliasing.EdgeFilter : AntiAliasing.Multisample;

        var buffers = BuffersFor(Vector2.Max(Vector2.Round(target.Size * scale), Vector2.One));
        DrawScene(camera, buffers, (float)target.Width / target.Height, smoothing, isStill, afterShadows);
        Filter(camera, buffers, target, smoothing);
    }

    public void Dispose()
    {
        FreeBuffers();
        _shadows.Dispose();
        _hidden.Dispose();
    }

    private void DrawScene(
        Camera camera, ViewBuffers buffers, float aspect, AntiAliasing smoothing, bool isStill, Action? afterShadows)
    {
        var (eye, size) = (camera.Transform.Pose, buffers.Scene.Size);
        var uniforms = new FrameUniforms(eye, camera.ProjectionFor(aspect), size);
        var frustum = new Frustum(uniforms.ViewProjection);
        var hasShadows = camera is { DrawsShadows: true, Replacement: null };
        var resolved = context.FramebufferOf(buffers.Scene);
        var framebuffer = smoothing == AntiAliasing.Multisample ? buffers.Multisampled.Framebuffer : resolved;
        var drawing = _isMeasured && framebuffer == resolved && RenderWorld.Current.DrawsOnTwoThreads
            ? DrawingThread.Shared
            : null;
        Begin(Pass.Shadows);
        if (hasShadows)
            _shadows.Draw(camera, frustum, ref uniforms, drawing);
        afterShadows?.Invoke();

        Begin(Pass.Opaque);
        _visible.Collect(camera, frustum);
        context.Begin(PassKind.Scene, framebuffer, eye, uniforms);
        context.Clear(camera.Background);
        if (drawing is not null)
        {
            DrawOpaqueShared(drawing, buffers, uniforms, hasShadows);
        }
        else if (_isMeasured && !isStill && _hidden.IsOn)
        {
            // The main camera's live pictures follow on from one another, so the last one says whom to hold back.
            _hidden.BeginPicture(camera);
            _visible.DrawOpaque(context, hasShadows, _hidden);
            _hidden.EndPicture();
        }
        else
        {
            _visible.DrawOpaque(context, hasShadows);
        }

        if (hasShadows && Lighting.Current.ContactShadowStrength > 0)
        {
            Begin(Pass.ContactShadows);
            Resolve(ClearBufferMask.DepthBufferBit);
            _contactShadows.Measure(buffers, eye, uniforms);
            context.Begin(PassKind.Scene, framebuffer, eye, uniforms);
            _contactShadows.Darken(buffers);
        }

        Begin(Pass.Transparent);
        _visible.DrawTransparent(context, hasShadows);
        Begin(Pass.Outlines);
        if (camera.DrawsOutlines)
        {
            var samples = framebuffer == resolved ? 1 : MultisampleTarget.Samples;
            _outlines.Draw(camera, frustum, new OutlineTarget(buffers, framebuffer, uniforms, samples));
        }
        Begin(Pass.Filters);
        Resolve(ClearBufferMask.ColorBufferBit);

        void Resolve(ClearBufferMask which)
        {
            if (framebuffer != resolved)
                context.CopyFramebuffer(framebuffer, resolved, size, which);
        }
    }

    /// <summary>
    /// Hands the people to the drawing thread, which issues them into the same picture while this thread issues the rest.
    /// Software OpenGL fills in what each thread hands it in turn, and depth keeps the nearest in any order; people meet
    /// nothing else at exactly one depth.
    /// </summary>
    private void DrawOpaqueShared(DrawingThread drawing, ViewBuffers buffers, in FrameUniforms uniforms, bool hasShadows)
    {
        _visible.HandOverOpaque(context, hasShadows, _handed);
        if (_handed.Count == 0)
        {
            _visible.DrawOpaque(context, hasShadows);
            return;
        }

        drawing.Start(context.Gl, _handed, buffers.Scene, uniforms, hasShadows ? _shadows.Map : 0);
        _visible.DrawOpaque(context, hasShadows, leavesHanded: true);
        drawing.Finish();
    }

    /// <summary>The last filter draws straight into the target, which also scales the picture to fit.</summary>
    private void Filter(Camera camera, ViewBuffers buffers, RenderTexture target, AntiAliasing smoothing)
    {
        var (source, spare) = (buffers.Scene, buffers.Spare);
        var filter = smoothing == AntiAliasing.EdgeFilter ? EdgeFilter : null;
        foreach (var effect in camera.Effects)
        {
            if (filter is not null)
            {
                context.Blit(source, spare, filter);
                (source, spare) = (spare, source);
            }

            filter = effect;
        }

        if (filter == EdgeFilter && target.Size != source.Size)
            filter = ScalingEdgeFilter;
        context.Blit(source, target, filter);
    }

    private static Material NewScalingEdgeFilter()
    {
        var material = new Material(EdgeFilter.Shader);
        material.SetKeyword("SCALES", isEnabled: true);
        return material;
    }

    private void Begin(Pass pass)
    {
        if (_isMeasured)
            context.Meter.Begin(pass);
    }

    private ViewBuffers BuffersFor(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_buffers.TryGetValue((width, height), out var known))
            return known;

        if (_buffers.Count == MaxBufferSizes)
            FreeBuffers();
        return _buffers[(width, height)] = new ViewBuffers(context, width, height);
    }

    private void FreeBuffers()
    {
        foreach (var buffers in _buffers.Values)
            buffers.Dispose();
        _buffers.Clear();
    }
}
