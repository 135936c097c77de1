using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace GateDuty.Engine.Platform;

/// <summary>
/// A second OpenGL context that shares the window's textures, buffers and programs, made current on a thread of its
/// own. Software OpenGL shades vertices and sorts triangles into tiles on the thread that issues a draw, so two
/// threads issuing a pass between them finish it in about half the time.
/// </summary>
internal sealed unsafe class SecondContext
{
    private readonly SDL_Window* _surface;
    private readonly SDL_GLContextState* _context;

    private SecondContext(SDL_Window* surface, SDL_GLContextState* context)
    {
        _surface = surface;
        _context = context;
    }

    /// <summary>For the thread that holds this context, apart from the window's, so that the two share no state.</summary>
    public GL Gl { get; } = GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>A graphics card issues draws far faster than it fills them, so a second thread would only add work.</summary>
    public static bool IsWorthwhile(GL gl) =>
        gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>While the window's own context is current on this thread, which it is again afterwards.</summary>
    public static SecondContext? Open(Window window)
    {
        // Each context needs a surface of its own, since one surface may be current on only one thread.
        var surface = SDL_CreateWindow("Drawing", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (surface is null)
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(surface);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        window.MakeCurrent();
        if (context is not null)
            return new SecondContext(surface, context);

        Log.Warning($"Drawing goes on one thread: no second context ({SDL_GetError()}).");
        SDL_DestroyWindow(surface);
        return null;
    }

    /// <exception cref="InvalidOperationException">It is current on another thread.</exception>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(_surface, _context))
            throw new InvalidOperationException($"The second OpenGL context is not free: {SDL_GetError()}");
    }

    public void ReleaseCurrent() => SDL_GL_MakeCurrent(_surface, null);
}
