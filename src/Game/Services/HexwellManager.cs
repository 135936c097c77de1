using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services;

/// <summary>Runs the publisher's framework for the life of the process, and begins a new session after a long absence.</summary>
internal sealed class HexwellManager : Service<HexwellManager>
{
    public const string HexwellVersion = "09062026";

    private const int SecondsAwayForNewSession = 120;

    private int _timePause;

    public static HexwellState State => World.Current.Get<HexwellState>();

    /// <summary>The first readiness flag: the start-up has finished.</summary>
    public static bool Initialized => State.Initialized;

    public static string AppVersion => State.AppVersion;

    public static string? DeviceIDFA => State.DeviceIDFA;

    public static string? CountryCode => State.CountryCode;

    public static int EventSeq => HexwellPlatformManager.Library.EventSeq;

    /// <summary>Since 1970 UTC, in the 32 bits that the publisher's services take.</summary>
    public static int CurrentTimestampInSeconds => (int)(long)Math.Round(Time.UtcNow.ToUnixTimeMilliseconds() / 1000.0);

    public HexwellDebug ExceptionReporter { get; } = new();

    public HexwellOfflineManager OfflineTracker { get; } = new();

    /// <summary>Only the first call starts anything.</summary>
    public static void Init()
    {
        if (State.InitStarted)
            return;

        State.InitStarted = true;
        var startUp = new HexwellStartUp();
        PersistentObject.Create<HexwellManager>("[Hexwell]").Run(startUp.Steps());
    }

    /// <summary>Runs something once the start-up has finished: at once if it has, and never if it has not begun.</summary>
    public static void AfterInit(Action action)
    {
        Existing?.Run(WhenInitialized());

        IEnumerable<Wait> WhenInitialized()
        {
            yield return Wait.Until(() => Initialized);
            action();
        }
    }

    public static void StartSession()
    {
        var library = HexwellPlatformManager.Library;
        library.Init(PublisherPlatform.Current.Settings.AppToken, State.GameId);
        State.SessionId = library.SessionId;
    }

    protected override void OnEnable()
    {
        ExceptionReporter.StartListening();
        Application.FocusChanged += OnFocusChanged;
        Application.PauseChanged += OnPauseChanged;
    }

    protected override void OnDisable()
    {
        ExceptionReporter.StopListening();
        OfflineTracker.CancelOfflineTask();
        Application.FocusChanged -= OnFocusChanged;
        Application.PauseChanged -= OnPauseChanged;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            _timePause = CurrentTimestampInSeconds;
        }
        else if (_timePause >= 1 && CurrentTimestampInSeconds - _timePause >= SecondsAwayForNewSession)
        {
            StartSession();
            if (!State.BlockFraudEvents)
                HexwellEvents.SendEvent("app_start");
        }
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            _timePause = CurrentTimestampInSeconds;
    }
}
