namespace GateDuty.Game.Voice.Lines;

/// <summary>The files that the recorded lines are written in, one "action &amp; what is said" to a line.</summary>
internal static class VoiceScript
{
    public const string NormalLinesFile = "voicelines.txt";
    public const string AssholeLinesFile = "voicelinesAsshole.txt";

    /// <summary>The texts under each name, in file order. A missing file has none.</summary>
    public static ILookup<string, string> ReadVoiceLinesNew(string path) => (File.Exists(path) ? File.ReadAllLines(path) : [])
        .Select(line => line.Split('&', 2, StringSplitOptions.TrimEntries))
        .Where(halves => halves.Length == 2)
        .ToLookup(halves => halves[0], halves => halves[1]);

    /// <summary>Always a plain file name on every system, whatever the text and the code hold.</summary>
    public static string ClipFileName(string text, string voiceCode) =>
        string.Concat((text.Trim() + voiceCode).Select(SafeCharacter)) + ".mp3";

    private static char SafeCharacter(char character) => character switch
    {
        ',' => '1',
        '.' => '2',
        '?' => '3',
        '!' => '4',
        ':' => '5',
        ' ' or '-' or '\'' => character,
        _ => char.IsLetterOrDigit(character) ? character : '_',
    };
}
