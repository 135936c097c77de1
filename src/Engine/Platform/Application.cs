using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Input;

namespace GateDuty.Engine.Platform;

/// <summary>The running program: its folders, its focus and its end.</summary>
public static class Application
{
    /// <summary>Raised with true on gaining the keyboard, and with false on losing it.</summary>
    public static event Action<bool> FocusChanged
    {
        add => Current.FocusChanged += value;
        remove => Current.FocusChanged -= value;
    }

    /// <summary>Raised with true when the window is minimised, and with false when it is back.</summary>
    public static event Action<bool> PauseChanged
    {
        add => Current.PauseChanged += value;
        remove => Current.PauseChanged -= value;
    }

    /// <summary>Raised once, while the scene is still whole.</summary>
    public static event Action Quitting
    {
        add => Current.Quitting += value;
        remove => Current.Quitting -= value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether debug keys and test buttons exist.</summary>
    public static bool IsDebug => Settings.IsDebug;

    /// <summary>For the player's own files.</summary>
    public static string DataFolder => Settings.DataFolder ?? World.Current.Get<TemporaryFolder>().Path;

    /// <summary>For files that can be fetched again. It may not exist yet.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static bool HasFocus => InputState.Current.HasFocus;

    public static bool IsPaused => Current.IsPaused;

    /// <summary>Whether online services can be reached, be they only local stand-ins. Default true.</summary>
    public static bool IsInternetReachable
    {
        get => Current.IsInternetReachable;
        set => Current.IsInternetReachable = value;
    }

    public static bool IsQuitRequested => Current.IsQuitRequested;

    internal static ApplicationSettings Settings => World.Current.Get<ApplicationSettings>();

    private static State Current => World.Current.Get<State>();

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => Current.IsQuitRequested = true;

    /// <summary>Opens an absolute http or https address in the browser. Anything else is refused, with a warning.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!TryParseWebAddress(url, out var address))
        {
            Log.Warning("A link was not opened, because it is not an http or https address.");
            return false;
        }

        Settings.Browser?.Invoke(address);
        return true;
    }

    /// <summary>Accepts only absolute http and https addresses, so that outside text never names a file or a program.</summary>
    public static bool TryParseWebAddress(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" ? parsed : null;
        return address is not null;
    }

    /// <summary>For hosts.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        InputState.Current.HasFocus = hasFocus;
        Raise(() => Current.FocusChanged?.Invoke(hasFocus));
    }

    /// <summary>For hosts.</summary>
    public static void ReportPause(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        Current.IsPaused = isPaused;
        Raise(() => Current.PauseChanged?.Invoke(isPaused));
    }

    /// <summary>For hosts, just before they dispose the world.</summary>
    public static void ReportQuit() => Raise(Current.Quitting);

    /// <summary>Any of these may be the last chance to save.</summary>
    private static void Raise(Action? handlers)
    {
        using var onMainThread = World.Current.MainThread.Enter();
        Log.Guard(handlers);
        Preferences.Save();
    }

    private sealed class State
    {
        public Action<bool>? FocusChanged;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
        public bool IsPaused;
        public bool IsQuitRequested;
        public bool IsInternetReachable = true;
    }
}
