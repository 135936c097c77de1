/*
 * Turns frame counts into a rate about once a second and sends the collected rates as a ping
 * event. Update counts the frames, the endless TickEverySecond routine divides them by the
 * measured time, and Tick decides when Ping sends the batch.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services.Events;

/// <summary>Counts play time, and reports frame rates every twenty seconds and whenever a level starts or ends.</summary>
internal sealed class HexwellPing : Component
{
    private const int TicksPerPing = 20;

    private readonly List<int> _rates = new(TicksPerPing);
    private int _framesCountFPS;
    private int _ticks;
    private bool _wasInLevel;

    protected override void Awake() => Run(TickEverySecond());

    protected override void Update() => _framesCountFPS++;

    private IEnumerable<Wait> TickEverySecond()
    {
        var playTime = Preferences.GetInt(HexwellKeys.PlayTime);
        _wasInLevel = HexwellManager.State.IsLevelStarted;
        while (true)
        {
            // The calendar, unlike the frame clocks, shows when the game could not keep up.
            var tickBase = Time.UtcNow;
            _framesCountFPS = 0;
            yield return Wait.RealSeconds(1);

            // Adds one per tick, however long the tick took. Ping does the saving.
            Preferences.SetInt(HexwellKeys.PlayTime, ++playTime);
            // The lower bound keeps the divisor positive if the clock is set back. 60 frames in
            // 1.5 seconds give a rate of 40.
            var seconds = Math.Max(Math.Round((Time.UtcNow - tickBase).TotalSeconds, 3), Time.FrameSeconds);
            Tick(rate: (int)(_framesCountFPS / seconds));
        }
    }

    private void Tick(int rate)
    {
        var isInLevel = HexwellManager.State.IsLevelStarted;
        if (++_ticks >= TicksPerPing || isInLevel != _wasInLevel)
            Ping();
        // Ping has already run, so the first batch holds 19 rates and the twentieth opens the
        // next. A tick that spans a level's start or end is left out.
        if (isInLevel == _wasInLevel)
            _rates.Add(rate);
        _wasInLevel = isInLevel;
    }

    private void Ping()
    {
        // The rates were gathered under the previous state, so a level that has just ended is
        // still named.
        var (level, stage) = _wasInLevel ? (HexwellEvents.StoredLevel, HexwellEvents.StoredStage) : (0, 0);
        HexwellEvents.SendFPSEvent("ping", level, stage, $"[{string.Join(',', _rates)}]");
        _rates.Clear();
        _ticks = 0;
        Preferences.Save();
    }
}
