using System.Diagnostics;
using GateDuty.Desktop;

namespace GateDuty.DevTools.Killing;

/// <summary>The real executable in a real window, hurried through its days by key presses until it is killed.</summary>
internal sealed class DoomedGame : IDisposable
{
    private readonly Process _process;
    private readonly string _draftPath;

    public DoomedGame(string dataFolder)
    {
        _draftPath = Path.Combine(dataFolder, "preferences.json.tmp");
        string[] arguments = [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder, "--size", "320x240", "--debug"];
        _process = StartQuietly("dotnet", arguments);
    }

    public bool HasExited => _process.HasExited;

    /// <summary>When the draft of a save was last written. One that a kill has left behind stays until the next save.</summary>
    public DateTime? DraftTime => new FileInfo(_draftPath) is { Exists: true } draft ? draft.LastWriteTimeUtc : null;

    /// <summary>Starts on the debug key that ends the day, and the main button of whatever screen shows.</summary>
    public static Process PressKeys() =>
        StartQuietly("xdotool", ["search", "--name", "^Gate Duty$", "windowfocus", "key", "--window", "0", "t", "Return"]);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static Process StartQuietly(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }
}
