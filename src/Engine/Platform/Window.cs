using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace GateDuty.Engine.Platform;

/// <summary>The process's one window and its OpenGL context. Both last until the process ends.</summary>
public sealed unsafe class Window
{
    private static readonly Lock Opening = new();
    private static Window? _shared;

    private readonly SDL_GLContextState* _context;
    private SecondContext? _second;
    private bool _isSecondOpened;

    private Window(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Unsupported();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        Handle = SDL_CreateWindow(title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Unsupported();

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        ReleaseCurrent();
    }

    /// <summary>The window that the host opened, or else one that needs no display.</summary>
    public static Window Shared
    {
        get
        {
            lock (Opening)
                return _shared ??= OpenOffscreen();
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal GL Gl { get; }

    /// <summary>
    /// A context that shares this one's objects, for another thread to draw with; null where it would not pay. Opened
    /// where it is first asked for, while this window's context is current, as drawing on two threads is mostly off.
    /// </summary>
    internal SecondContext? Second
    {
        get
        {
            if (_isSecondOpened)
                return _second;

            _isSecondOpened = true;
            _second = SecondContext.IsWorthwhile(Gl) ? SecondContext.Open(this) : null;
            return _second;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(string title, int width, int height)
    {
        lock (Opening)
        {
            if (_shared is not null)
                throw new InvalidOperationException("The window is open already.");

            // Left to choose, SDL would settle for a window that nobody can see.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            return _shared = new Window(title, width, height);
        }
    }

    /// <summary>Shows what was drawn to the default framebuffer.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    internal void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(Handle, _context))
            throw new InvalidOperationException($"The OpenGL context is not free: {SDL_GetError()}");
    }

    internal void ReleaseCurrent() => SDL_GL_MakeCurrent(Handle, null);

    private static Window OpenOffscreen()
    {
        // Only Linux has OpenGL without a display; elsewhere a hidden window does as well.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        var window = new Window("Offscreen", 1280, 720);
        SDL_HideWindow(window.Handle);
        return window;
    }

    private static PlatformException Unsupported() =>
        new($"The game needs a display with OpenGL 3.3 and could not open one ({SDL_GetError()}).");
}
