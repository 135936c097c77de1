using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Events;

namespace GateDuty.Game.Services;

/// <summary>Books the time played out of the publisher's reach, and reports it when contact returns.</summary>
internal sealed class HexwellOfflineManager
{
    /// <summary>The shortest span that is booked, in real seconds.</summary>
    private const float WaitForSecounds = 10;

    private Routine? _tracking;
    private float? _spanStart;

    public void StartTracking(Component host) => _tracking = host.Run(Track());

    public void CancelOfflineTask() => _tracking?.Stop();

    /// <summary>Takes the outcome of a query that was sent at a real time.</summary>
    public void Record(float askedAt, bool isServerOffline)
    {
        if (isServerOffline)
            Book(askedAt);
        else
            Report();
    }

    private IEnumerable<Wait> Track()
    {
        while (true)
        {
            var askedAt = Time.Real;
            var query = HexwellServerManager.GetServerTime();
            yield return Wait.For(query);
            Record(askedAt, query.Result == HexwellServerManager.NoContact);
            yield return Wait.RealSeconds(1);
        }
    }

    private void Book(float now)
    {
        if (_spanStart is not { } start)
        {
            _spanStart = Time.Real;
        }
        else if (now - start >= WaitForSecounds)
        {
            Preferences.SetFloat(HexwellKeys.OfflineTime, Preferences.GetFloat(HexwellKeys.OfflineTime) + now - start);
            Preferences.Save();
            _spanStart = now;
        }
    }

    /// <summary>With nothing booked, an open span stays open.</summary>
    private void Report()
    {
        var booked = Preferences.GetFloat(HexwellKeys.OfflineTime);
        if (booked == 0)
            return;

        HexwellEvents.SendEvent("offline_time", level: 0, stage: 0, $"{MathF.Round(booked):F0}");
        Preferences.SetFloat(HexwellKeys.OfflineTime, 0);
        Preferences.Save();
        _spanStart = null;
    }
}
