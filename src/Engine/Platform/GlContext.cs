using Silk.NET.OpenGL;

namespace GateDuty.Engine.Platform;

/// <summary>
/// A world's hold on the process's OpenGL context. The context outlives the world, so GPU objects can be kept for the
/// next one, which may run on another thread.
/// </summary>
public sealed class GlContext : IDisposable
{
    private readonly Window _window = Window.Shared;

    public GlContext() => _window.MakeCurrent();

    /// <summary>OpenGL 3.3 core, current on the world's thread. Opens an offscreen window if the host opened none.</summary>
    public static GL Gl => World.Current.Get<GlContext>()._window.Gl;

    public void Dispose() => _window.ReleaseCurrent();
}
