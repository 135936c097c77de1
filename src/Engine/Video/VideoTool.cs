/*
 * Starts a program with its streams redirected and lets the caller read its output as bytes. Read
 * Output to its end before EnsureSuccessAsync, since a program blocked on a full pipe does not
 * exit. Cancellation and Dispose both kill a run that is still going.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace GateDuty.Engine.Video;

/// <summary>One run of a program of the system's ffmpeg. Its arguments stay a list: no command line is ever composed.</summary>
internal sealed class VideoTool : IDisposable
{
    private readonly Process _process;
    private readonly Task<string?> _complaint;
    private readonly CancellationTokenRegistration _killing;

    public VideoTool(string program, IEnumerable<string> arguments, CancellationToken cancellation)
    {
        try
        {
            _process = Process.Start(new ProcessStartInfo(program, ["-v", "error", .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception failure)
        {
            throw new VideoException($"Videos need ffmpeg, and {Path.GetFileName(program)} could not be started.", failure);
        }

        // Reads the error stream from the start, so that the program cannot stall on a full pipe;
        // the last line becomes the exception's message.
        _complaint = LastLine(_process.StandardError);
        _killing = cancellation.Register(_process.Kill);
    }

    public Stream Output => _process.StandardOutput.BaseStream;

    /// <summary>Read as MP4 whatever it holds, so that it cannot be a playlist that names other files or addresses.</summary>
    public static string[] Input(string path) => ["-protocol_whitelist", "file", "-f", "mp4", "-i", $"file:{path}"];

    public async Task<byte[]> ReadToEndAsync()
    {
        using var all = new MemoryStream();
        await Output.CopyToAsync(all);
        await EnsureSuccessAsync();
        return all.ToArray();
    }

    public async Task EnsureSuccessAsync()
    {
        await _process.WaitForExitAsync();
        // A killed run also ends with a code other than zero, so a cancelled one may arrive here
        // as a VideoException.
        if (_process.ExitCode != 0)
            throw new VideoException(await _complaint ?? $"The decoder ended with code {_process.ExitCode}.");
    }

    public void Dispose()
    {
        // Unregistered first, so that a late cancellation cannot call Kill on a disposed process.
        _killing.Dispose();
        _process.Kill();
        _process.Dispose();
    }

    private static async Task<string?> LastLine(StreamReader reader)
    {
        string? last = null;
        while (await reader.ReadLineAsync() is { } line)
            last = line;
        return last;
    }
}
