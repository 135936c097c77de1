namespace GateDuty.Content.Ambience;

/// <summary>Reads note and chord names as semitones from middle C.</summary>
internal static class Pitches
{
    private const string Scale = "C.D.EF.G.A.B";

    /// <summary>Chords are folded into the octave above this, so that one leads smoothly into the next.</summary>
    private const int LowestChordNote = -7;
    private const int LowestRoot = -19;

    /// <summary>The root is left to the bass.</summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj7"] = [4, 7, 11],
        ["6"] = [4, 7, 9],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["m6"] = [3, 7, 9],
    };

    /// <summary>Such as "C4" or "Bb5".</summary>
    public static int OfNote(string name) => Split(name).Degree + 12 * (name[^1] - '4');

    /// <summary>Such as "F#m7".</summary>
    public static (int Root, int[] Notes) OfChord(string name)
    {
        var (degree, quality) = Split(name);
        return (Fold(degree, LowestRoot), Array.ConvertAll(Qualities[quality], step => Fold(degree + step, LowestChordNote)));
    }

    private static int Fold(int note, int lowest) => lowest + (note - lowest) % 12;

    private static (int Degree, string Suffix) Split(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (Scale.IndexOf(name[0]) + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
