/*
 * Writes out two tunes as lead sheets and hands each one's Perform to Foley to make a clip. Chords
 * are taken one to a bar, but the melody is placed by adding up its note lengths, so the two stay
 * together only while those lengths fill the bars. Beats inside a bar are counted from zero.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Audio;

namespace GateDuty.Content.Ambience;

/// <summary>What the terminal plays to keep everyone calm.</summary>
internal static class LoungeMusic
{
    /// <summary>
    /// Sixteen bars of four beats last about 32.5 seconds at this tempo, and two soloists double
    /// that. A chord's ending must be among the Qualities in Pitches: a plain Am would throw.
    /// </summary>
    public static readonly AudioClip DutyFreeBossa = Foley.Clip("Duty-Free Bossa", new Tune
    {
        BeatsPerMinute = 118,
        BeatsPerBar = 4,
        Chords = "Fmaj7 Dm7 Gm7 C7 | Am7 D7 Gm7 C7 | Bbmaj7 Bbm6 Am7 D7 | Gm7 C7 F6 F6",
        Melody = """
            A4:1.5 C5:.5 E5:1.5 D5:.5 | C5:1.5 A4:2 r:.5 | Bb4:1.5 D5:.5 F5:1.5 E5:.5 | D5:1.5 G4:2 r:.5
            C5:1.5 E5:.5 G5:1.5 E5:.5 | F#5:1.5 D5:1 C5:1 A4:.5 | Bb4:1.5 A4:.5 Bb4:.5 D5:1.5 | C5:3 r:1
            r:.5 D5:.5 F5:.5 A5:1.5 G5:.5 F5:.5 | G5:1.5 F5:.5 Db5:2 | r:.5 C5:.5 E5:.5 G5:1.5 F5:.5 E5:.5 | F#5:1.5 E5:.5 D5:2
            D5:1.5 Bb4:.5 A4:1 G4:1 | A4:1.5 Bb4:.5 C5:1 E5:1 | F5:4 | r:4
            """,
        Comping = [[(0, 1), (1.5f, 0.8f), (3, 0.7f)], [(1, 0.8f), (2.5f, 1.1f)]],
        BassLine = [(0, 1.4f, true), (1.5f, 0.45f, true), (2, 1.4f, false), (3.5f, 0.45f, false)],
        Soloists = [Band.Vibraphone, Band.Flute],
    }.Perform);

    public static readonly AudioClip WindowSeatWaltz = Foley.Clip("Window-Seat Waltz", new Tune
    {
        BeatsPerMinute = 120,
        BeatsPerBar = 3,
        Chords = "Cmaj7 Em7 Fmaj7 G7 | Em7 Am7 Dm7 G7 | Cmaj7 C7 Fmaj7 Fm6 | Em7 Dm7 G7 C6",
        Melody = """
            G4:1 C5:1 E5:1 | D5:2 B4:1 | A4:1 C5:1 E5:1 | D5:3
            B4:1 D5:1 G5:1 | E5:2 C5:1 | F5:1 E5:1 C5:1 | D5:2 r:1
            G4:1 C5:1 E5:1 | G5:2 E5:1 | A5:1.5 G5:.5 F5:1 | D5:2 F5:1
            G5:1.5 E5:.5 B4:1 | F5:1.5 D5:.5 A4:1 | B4:1 D5:1 B4:1 | C5:3
            """,
        Comping = [[(1, 0.5f), (2, 0.5f)], [(1, 1.6f)]],
        BassLine = [(0, 2.2f, true)],
        Soloists = [Band.Flute, Band.Vibraphone],
    }.Perform);

    /// <summary>
    /// Static fields are set in the order written, so this has to stay below both tunes or it would
    /// hold nulls.
    /// </summary>
    public static readonly AudioClip[] All = [DutyFreeBossa, WindowSeatWaltz];
}
