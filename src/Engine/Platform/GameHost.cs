using System.Diagnostics;
using System.Runtime.InteropServices;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Platform;

/// <summary>Runs a world in the window, in step with the wall clock. A minimised game stands still.</summary>
public sealed class GameHost(World world, Window window)
{
    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();
    private volatile bool _isSignalled;
    private Action? _showLastPicture;

    /// <summary>Returns when the player quits, or the process is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        var isFirstScene = true;
        Scene.Loaded += () =>
        {
            AfterLoading.ReleaseGarbage(isFirstScene);
            isFirstScene = false;
        };
        var last = Stopwatch.GetTimestamp();
        while (!Application.IsQuitRequested && !_isSignalled)
        {
            _events.Pump();
            var now = Stopwatch.GetTimestamp();
            var frames = _pacer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;

            if (frames > 0 && !Application.IsPaused)
            {
                Advance(frames);
            }
            else
            {
                ShowLastPicture();
                Thread.Sleep(_pacer.UntilNextFrame);
            }
        }
    }

    /// <summary>The first signal lets the game save and leave; a second one is not argued with.</summary>
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_isSignalled;
        _isSignalled = true;
    }

    private void Advance(int frames)
    {
        for (var i = 0; i < frames && !Application.IsQuitRequested; i++)
        {
            world.Step();
            if (Keyboard.WasPressed(Key.F11))
                window.IsFullScreen = !window.IsFullScreen;
        }

        // The last picture is shown only once these steps and the next picture's sun have been issued, so that they ran
        // while its pixels were still being filled in.
        FrameRenderer.Current.DrawForWindow(_showLastPicture ??= ShowLastPicture);
    }

    private void ShowLastPicture()
    {
        if (FrameRenderer.Current.CopyToWindow())
            window.Present();
    }
}
