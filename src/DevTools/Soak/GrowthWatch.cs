using GateDuty.Content.Voices;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.DevTools.Soak;

/// <summary>
/// Counts what the game holds each morning. Shared models and sounds are made on first use, so the counts rise for a
/// while; a leak is a count that then still rises morning after morning, or an old day's scene that is still held.
/// </summary>
internal sealed class GrowthWatch
{
    private const int MorningsToWarmUp = 4;
    private const int RisesThatMakeALeak = 5;
    private const int MorningsThatASceneMayLinger = 2;

    private readonly Queue<WeakReference> _scenes = new();

    private readonly Gauge[] _gauges =
    [
        new("objects", () => Scene.Entities(includeInactive: true).Count(), ToleratedRise: 20),
        new("textures and meshes", () => Graphics.ResourceCount, ToleratedRise: 20),
        new("MB managed", () => GC.GetTotalMemory(forceFullCollection: false) >> 20, ToleratedRise: 5),
        new("MB in all", () => Environment.WorkingSet >> 20, ToleratedRise: 20),
    ];

    /// <summary>
    /// Decodes every recorded line at once. A line is kept once it has been heard, and hundreds of them take weeks of
    /// play to be heard, so that their samples would rise like a leak morning after morning.
    /// </summary>
    public GrowthWatch()
    {
        AudioClip[] clips =
            [.. VoiceCast.Lines.Select(line => line.AudioClip), .. VoiceCast.Voices.SelectMany(voice => voice.Fillers)];
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = 4 }, clip => clip.Prepare());
    }

    /// <summary>Returns the counts in words, or throws on a leak.</summary>
    public string TakeCensus()
    {
        CollectGarbage();
        _scenes.Enqueue(new WeakReference(DayService.Instance));
        if (_scenes.Count > MorningsThatASceneMayLinger && _scenes.Dequeue().IsAlive)
            throw new SoakFailure($"Something still holds the scene of {MorningsThatASceneMayLinger} days ago.");

        foreach (var gauge in _gauges)
        {
            gauge.Readings.Add(gauge.Read());
            if (gauge.KeepsGrowing)
                throw new SoakFailure($"The game keeps growing: {string.Join(", ", gauge.Readings)} {gauge.Unit}.");
        }

        return string.Join(", ", _gauges.Select(gauge => $"{gauge.Readings[^1]} {gauge.Unit}"));
    }

    /// <summary>What the finalisers give up on the graphics card is deleted by the next drawing.</summary>
    private static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        FrameRenderer.Current.Draw();
        GC.Collect();
    }

    private sealed record Gauge(string Unit, Func<long> Read, int ToleratedRise)
    {
        public List<long> Readings { get; } = [];

        public bool KeepsGrowing => Readings.Count > MorningsToWarmUp + RisesThatMakeALeak
            && Enumerable.Range(1, RisesThatMakeALeak).All(ago => Readings[^ago] - Readings[^(ago + 1)] > ToleratedRise);
    }
}
