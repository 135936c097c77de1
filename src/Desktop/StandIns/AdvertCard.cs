using GateDuty.Engine.Ui;

namespace GateDuty.Desktop.StandIns;

/// <summary>
/// Stands in for a full-screen advert. On a phone another application would cover the game, so the world is frozen
/// rather than paused: countdowns that ignore a pause must not run out underneath it.
/// </summary>
internal sealed class AdvertCard : Component
{
    public const float Seconds = 3;

    internal required Image Progress;
    internal required Label Countdown;
    internal required Button CloseButton;

    private IDisposable? _freeze;
    private int _frames;
    private bool _isCloseRequested;

    /// <summary>Raised on its first frame.</summary>
    public event Action? Appeared;

    /// <summary>Raised once, with whether it was watched to the end. The world is running again by then.</summary>
    public event Action<bool>? Closed;

    private static int FullFrames => (int)MathF.Round(Seconds / Time.FrameSeconds);

    protected override void Awake()
    {
        Entity.SurvivesSceneLoads = true;
        Entity.RunsWhileFrozen = true;
        _freeze = World.Current.Freeze();
        CloseButton.Clicked += () => _isCloseRequested = true;
    }

    /// <summary>It closes this late in the frame so that the key which closed it is not seen by the game as well.</summary>
    protected override void LateUpdate()
    {
        if (_frames++ == 0)
            Appeared?.Invoke();

        Progress.FillAmount = (float)_frames / FullFrames;
        Countdown.Text = $"{MathF.Ceiling(Seconds * (FullFrames - _frames) / FullFrames)}";
        if (_frames >= FullFrames || _isCloseRequested)
            Close(wasWatched: _frames >= FullFrames);
    }

    protected override void OnDestroy() => _freeze?.Dispose();

    private void Close(bool wasWatched)
    {
        Entity.SetActive(false);
        Entity.Destroy();
        _freeze?.Dispose();
        Closed?.Invoke(wasWatched);
    }
}
