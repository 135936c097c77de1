using static SDL.SDL3;

namespace GateDuty.Engine.Platform;

/// <summary>The player's own web browser, for <see cref="ApplicationSettings.Browser"/>.</summary>
public static class Browser
{
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"The browser could not be opened: {SDL_GetError()}");
    }
}
