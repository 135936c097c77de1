namespace GateDuty.Engine.Input;

/// <summary>Who has the mouse: the world, for looking around, or the screens.</summary>
public static class Cursor
{
    /// <summary>Whether the world would like the mouse. Default false.</summary>
    public static bool WantsCapture
    {
        get => InputState.Current.WantsCapture;
        set => InputState.Current.WantsCapture = value;
    }

    public static bool IsClaimed => InputState.Current.IsClaimed;

    /// <summary>Hidden, and held inside the window.</summary>
    public static bool IsCaptured => InputState.Current is { WantsCapture: true, HasFocus: true, IsClaimed: false };

    /// <summary>Frees the cursor and silences <see cref="Controls"/> until the result is disposed.</summary>
    public static IDisposable Claim()
    {
        InputState.Current.AddClaims(1);
        return new Holder(InputState.Current);
    }

    private sealed class Holder(InputState input) : IDisposable
    {
        private bool _isDone;

        public void Dispose()
        {
            if (!_isDone)
                input.AddClaims(-1);
            _isDone = true;
        }
    }
}
