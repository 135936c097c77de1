/*
 * Registers one pass for each of three frame phases, and a pass moves its phase's tweens by adding
 * to Elapsed and seeking there. Finishing or nesting only marks a tween; the sweep after the loop
 * removes it, so indices stay valid while callbacks run.
 */
namespace GateDuty.Engine.Tweening;

/// <summary>Advances the world's tweens in the order that they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public TweenRunner()
    {
        foreach (var phase in new[] { FramePhase.FixedUpdate, FramePhase.Update, FramePhase.LateUpdate })
            World.Current.On(phase, () => Advance(phase));
    }

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Any(object targetOrId)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsNested && tween.Answers(targetOrId))
                return true;
        }

        return false;
    }

    public int Kill(Predicate<Tween> matches, bool complete)
    {
        // A separate list, since the callbacks of a killed tween may make new ones and so change
        // _tweens.
        var victims = _tweens.FindAll(tween => !tween.IsNested && matches(tween));
        foreach (var tween in victims)
            tween.Kill(complete);
        return victims.Count;
    }

    private void Advance(FramePhase phase)
    {
        // Those that a callback makes wait for the next pass.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            // In the fixed phase even a real-time tween advances by Time.Delta.
            if (tween.Phase == phase && tween is { IsNested: false, IsPaused: false })
                Advance(tween, tween.IsRealTime && phase != FramePhase.FixedUpdate ? Time.FrameSeconds : Time.Delta);
        }

        _tweens.RemoveAll(static tween => tween.IsFinished || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Elapsed += seconds;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Target ?? "A tween");
            // Cleared first, so that the kill only marks the tween as finished and runs no further
            // callback that might throw out of the pass.
            tween.Ended = null;
            tween.Kill();
        }
    }
}
