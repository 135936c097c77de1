using System.Diagnostics;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Platform;

/// <summary>Runs a world in the window, in step with the wall clock. A minimised game stands still.</summary>
public sealed class GameHost(World world, Window window)
{
    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();

    /// <summary>Returns when the player quits.</summary>
    public void Run()
    {
        var last = Stopwatch.GetTimestamp();
        while (!Application.IsQuitRequested)
        {
            _events.Pump();
            var now = Stopwatch.GetTimestamp();
            var frames = _pacer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;

            if (frames > 0 && !Application.IsPaused)
                Advance(frames);
            else
                Thread.Sleep(_pacer.UntilNextFrame);
        }
    }

    private void Advance(int frames)
    {
        for (var i = 0; i < frames && !Application.IsQuitRequested; i++)
        {
            world.Step();
            if (Keyboard.WasPressed(Key.F11))
                window.IsFullScreen = !window.IsFullScreen;
        }

        FrameRenderer.Current.DrawToWindow();
        window.Present();
    }
}
