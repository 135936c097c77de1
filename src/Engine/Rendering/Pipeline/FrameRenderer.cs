using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;
using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Draws a world's picture at the size of <see cref="Screen"/>: texture cameras, the main camera, then the overlay.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly DrawContext _context = World.Current.Get<DrawContext>();
    private readonly RenderWorld _world = RenderWorld.Current;
    private readonly CameraRenderer _cameras;
    private RenderTexture? _picture;
    private RenderTexture? _forWindow;

    public FrameRenderer() => _cameras = new CameraRenderer(_context);

    public static FrameRenderer Current => World.Current.Get<FrameRenderer>();

    /// <inheritdoc cref="CameraRenderer.HiddenPeople"/>
    internal HiddenPeople HiddenPeople => _cameras.HiddenPeople;

    /// <summary>Draws offscreen. The result is drawn over by the next picture.</summary>
    public RenderTexture Draw() => Draw(isStill: false, afterShadows: null);

    /// <summary>
    /// Draws a picture for the window, which <see cref="CopyToWindow"/> later puts in its back buffer. Software OpenGL
    /// fills in the pixels on threads of its own, and copying the picture waits for them, so the host steps the world
    /// in between.
    /// </summary>
    /// <param name="showLast">
    /// Shows the last picture. It is called once, after the sun's depth map for this one is issued: software OpenGL can
    /// be filling in the last picture's final passes while that map is issued, instead of only while the world steps.
    /// </param>
    public void DrawForWindow(Action? showLast = null)
    {
        _forWindow = Draw(isStill: false, showLast);
        _context.Gl.Flush();
    }

    /// <summary>Into the window's back buffer, for the host to present; false when no picture is waiting.</summary>
    public bool CopyToWindow()
    {
        if (_forWindow is not { } picture)
            return false;

        _forWindow = null;
        var source = _context.FramebufferOf(picture);
        _context.CopyFramebuffer(source, WindowFramebuffer, picture.Size, ClearBufferMask.ColorBufferBit);
        return true;
    }

    /// <summary>Draws a screenshot, which is opaque.</summary>
    public Texture Capture()
    {
        var shot = Graphics.Read(Draw(isStill: true, afterShadows: null));
        for (var alpha = Texture.BytesPerPixel - 1; alpha < shot.Pixels.Length; alpha += Texture.BytesPerPixel)
            shot.Pixels[alpha] = byte.MaxValue;
        return shot;
    }

    /// <summary>Waits until everything asked for has been drawn, for timing it.</summary>
    public void Finish() => _context.Gl.Finish();

    public void Dispose()
    {
        _cameras.Dispose();
        _picture?.Dispose();
    }

    internal void DrawCamera(Camera camera, RenderTexture target)
    {
        _world.PrepareToDraw();
        _cameras.Draw(camera, target, isStill: true);
    }

    private RenderTexture Draw(bool isStill, Action? afterShadows)
    {
        _world.PrepareToDraw();
        var picture = PictureOfScreenSize();
        (_context.DrawCalls, _context.Triangles) = (0, 0);
        _context.Meter.Begin(Pass.TextureCameras);
        foreach (var camera in _world.Cameras)
        {
            if (camera.Target is { } target)
                _cameras.Draw(camera, target, isStill: false);
        }

        if (Camera.Main is { } main)
        {
            _cameras.Draw(main, picture, isStill, _world.RenderScale, isMeasured: true, afterShadows);
        }
        else
        {
            afterShadows?.Invoke();
            Graphics.Clear(picture, Color.Black);
        }

        _context.Meter.Begin(Pass.Overlay);
        _context.BeginFlat(picture);
        _world.DrawOverlay(_context);
        _context.Meter.Finish(_world.PassCostsOfLastPicture);
        (_world.DrawCalls, _world.Triangles) = (_context.DrawCalls, _context.Triangles);
        return picture;
    }

    private RenderTexture PictureOfScreenSize()
    {
        if (_picture?.Size == Screen.Size)
            return _picture;

        // A picture that waited for the window is gone with it; the window keeps the last one until the next is drawn.
        _picture?.Dispose();
        _forWindow = null;
        return _picture = new RenderTexture(Screen.Width, Screen.Height) { HasDepth = true };
    }
}
