using GateDuty.Content.Sounds;

namespace GateDuty.Content.Ambience;

/// <summary>A lead sheet, played through once by each soloist over piano, bass and shaker.</summary>
internal sealed class Tune
{
    private const float ChordLevel = 0.2f;
    private const float BassLevel = 0.5f;
    private const float MelodyLevel = 0.55f;
    private const float ShakerLevel = 0.07f;

    private readonly Dictionary<(Delegate Instrument, int Note, float Beats), Wave> _played = [];

    public required float BeatsPerMinute { get; init; }

    public required int BeatsPerBar { get; init; }

    /// <summary>One to a bar.</summary>
    public required string Chords { get; init; }

    /// <summary>Notes as name:beats, with r for a rest. Bar lines are for the reader.</summary>
    public required string Melody { get; init; }

    /// <summary>When and for how many beats the piano plays. The bars take these in turn.</summary>
    public required (float Beat, float Length)[][] Comping { get; init; }

    /// <summary>Every bar's bass: the root, or else the fifth.</summary>
    public required (float Beat, float Length, bool IsRoot)[] BassLine { get; init; }

    public required Func<float, float, Wave>[] Soloists { get; init; }

    private float SecondsPerBeat => 60 / BeatsPerMinute;

    public Wave Perform()
    {
        var bars = Words(Chords);
        var backing = Mix(bars.SelectMany(Accompany));
        var choruses = Soloists.Select((soloist, chorus) =>
            ((float)chorus * bars.Length * BeatsPerBar, backing + Mix(Solo(soloist))));
        var performance = Mix(choruses).InRoom(1.5f, 0.3f);
        _played.Clear();
        return performance;
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<(float Beat, Wave Wave)> Accompany(string chord, int bar)
    {
        const float Spread = 0.02f;
        var (start, (root, notes)) = (bar * BeatsPerBar, Pitches.OfChord(chord));
        foreach (var (beat, length) in Comping[bar % Comping.Length])
        {
            foreach (var (finger, note) in notes.Order().Index())
                yield return (start + beat + finger * Spread, Play(Band.ElectricPiano, note, length, ChordLevel));
        }

        foreach (var (beat, length, isRoot) in BassLine)
            yield return (start + beat, Play(Band.Bass, isRoot ? root : root - 5, length, BassLevel));

        for (var quaver = 0; quaver < BeatsPerBar * 2; quaver++)
            yield return (start + quaver / 2f, Band.Shaker(quaver) * (ShakerLevel * (quaver % 2 == 0 ? 0.6f : 1)));
    }

    private IEnumerable<(float Beat, Wave Wave)> Solo(Func<float, float, Wave> instrument)
    {
        var beat = 0f;
        foreach (var note in Words(Melody).Select(word => word.Split(':')))
        {
            var length = float.Parse(note[1]);
            if (note[0] != "r")
                yield return (beat, Play(instrument, Pitches.OfNote(note[0]), length, MelodyLevel));

            beat += length;
        }
    }

    /// <summary>Most notes come round many times, and are synthesised once.</summary>
    private Wave Play(Func<float, float, Wave> instrument, int note, float beats, float level)
    {
        if (!_played.TryGetValue((instrument, note, beats), out var wave))
            _played[(instrument, note, beats)] = wave = instrument(Synth.Note(note), beats * SecondsPerBeat) * level;
        return wave;
    }

    private Wave Mix(IEnumerable<(float Beat, Wave Wave)> parts) =>
        Wave.Mix(parts.Select(part => (part.Beat * SecondsPerBeat, part.Wave)));
}
