/*
 * Renders the trailer and has ffmpeg encode it into the repository's assets. The sound goes to a
 * temporary file first, since standard input is taken up by the frames, which are written as raw
 * pixels one after another. The exit code of ffmpeg becomes that of the command.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Platform;

namespace GateDuty.DevTools.Trailer;

/// <summary>Makes the video that the local backend serves as its advert.</summary>
internal sealed class TrailerCommand : Command
{
    private const int FramesPerSecond = 30;

    public TrailerCommand()
        : base("trailer", "Draw the local backend's advert again, into assets/adverts/trailer.mp4") => SetAction(_ => Encode());

    private static int Encode()
    {
        using var folder = new TemporaryFolder();
        var sound = Path.Combine(folder.Path, "sound.raw");
        // Bare samples without a header, so the rate, format and single channel have to be told to
        // ffmpeg below.
        File.WriteAllBytes(sound, MemoryMarshal.AsBytes(CrabCabTrailer.Jingle().Samples.AsSpan()));

        string[] pictures = ["-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{CrabCabTrailer.Width}x{CrabCabTrailer.Height}"];
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg",
        [
            "-v", "error", "-y", .. pictures, "-r", $"{FramesPerSecond}", "-i", "-",
            "-f", "f32le", "-ar", $"{Wave.Rate}", "-ac", "1", "-i", sound, "-t", $"{CrabCabTrailer.Seconds}",
            "-vf", "vflip", "-pix_fmt", "yuv420p", "-crf", "32", "-preset", "slow", "-tune", "animation", "-b:a", "48k",
            Path.Combine(Repository.Root, "assets", "adverts", "trailer.mp4"),
        ])
        {
            RedirectStandardInput = true,
        })!;

        // Leaving this block closes the pipe, which tells ffmpeg that no more frames come. It must
        // happen before WaitForExit, or each side could wait for the other.
        using (var input = encoder.StandardInput.BaseStream)
        {
            var trailer = new CrabCabTrailer();
            // 240 frames, from 0 seconds to just under 8.
            for (var frame = 0; frame < CrabCabTrailer.Seconds * FramesPerSecond; frame++)
                input.Write(trailer.PictureAt((float)frame / FramesPerSecond).Pixels);
        }

        encoder.WaitForExit();
        return encoder.ExitCode;
    }
}
