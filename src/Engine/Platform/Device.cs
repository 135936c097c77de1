using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace GateDuty.Engine.Platform;

/// <summary>What kind of machine this is. No text is ever empty, and none identifies the machine or its owner.</summary>
public static class Device
{
    private const string IdKey = "device_id";
    private const float BaseDpi = 96;

    /// <summary>"Windows", "macOS" or "Linux".</summary>
    public static string Platform { get; } =
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Model => $"{Platform} desktop ({RuntimeInformation.OSArchitecture})";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string GraphicsDevice =>
        World.Current.Find<GlContext>() is null ? "Unknown" : GlContext.Gl.GetStringS(StringName.Renderer);

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int MemoryMegabytes => SDL_GetSystemRAM();

    public static float Dpi => BaseDpi * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

    /// <summary>Two lower-case letters. Default "en".</summary>
    public static string Language => Locale.Language;

    /// <summary>Two capitals. Default "US".</summary>
    public static string Country => Locale.Country;

    public static TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(Time.UtcNow);

    /// <summary>Made at random on first use and kept with the preferences.</summary>
    public static string UniqueId
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString());
            return Preferences.GetString(IdKey);
        }
    }

    private static (string Language, string Country) Locale { get; } = ReadLocale();

    /// <summary>Room left on the drive that holds a folder.</summary>
    /// <exception cref="IOException">The folder does not exist.</exception>
    public static long FreeBytes(string folder) => new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;

    private static unsafe (string, string) ReadLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        var country = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return (language is { Length: 2 } ? language : "en", country ?? "US");
    }
}
