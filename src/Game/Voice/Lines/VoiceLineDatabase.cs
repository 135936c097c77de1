/*
 * Indexes the recorded lines by normalised prompt, temperament and voice, and picks one of those
 * that share a key. GetVoiceline first looks for the action's own normalised text, and on a miss
 * for the canonical prompt that PromptMappings gives it. Stored prompts and incoming actions pass
 * through the same NormalizePrompt, so a change there moves both sides together. Initialize must
 * run before the first lookup, as the dictionary is empty until then.
 */
namespace GateDuty.Game.Voice.Lines;

/// <summary>Finds the recorded answer to an action. Neither the temperament nor the voice is ever relaxed.</summary>
internal sealed class VoiceLineDatabase(IReadOnlyList<VoiceLineEntry> voiceLines)
{
    private const string GrabTail = ". It is not your item, it is an item that player can use on you or put on you";

    /// <summary>For an action with no lines of its own: the first fragment that it contains decides.</summary>
    private static readonly (string Fragment, string Prompt)[] PromptMappings =
    [
        ("player took off your", "player took off an item of your clothing"),
        ("player grabbed", "player picked up an item"),
        ("he expected emotion is forceeyeclose", "player picked up an item that would make you scared or uncomfortable"),
        ("removed", "player took a small item from you"),
        ("put on you or given to you", "player put an item on you"),
        ("player is looking through", "player is browsing the store"),
        ("on you", "player put an item on you"),
        ("player slapped you again", "player slapped you again"),
        ("boxinggloves", "player picked up boxinggloves"),
        ("bat", "bat"),
        ("nailgun", "player picked up nailgun"),
        ("water", "water"),
    ];

    private readonly Dictionary<VoiceLineKey, VoiceLineEntry> _lastEntries = [];
    private Dictionary<VoiceLineKey, List<VoiceLineEntry>> _voiceLineDict = [];

    /// <summary>
    /// "Player grabbed Bat(Clone)" followed by GrabTail becomes "player grabbed bat". With no line
    /// of its own, that text meets the "player grabbed" row before the "bat" row and ends as
    /// "player picked up an item".
    /// </summary>
    public static string NormalizePrompt(string text) => text
        .Trim()
        .Replace("(Clone)", "", StringComparison.OrdinalIgnoreCase)
        .Replace(GrabTail, "", StringComparison.OrdinalIgnoreCase)
        .ToLowerInvariant()
        .TrimEnd('.');

    /// <summary>The canonical prompt that stands in for a normalised text, or the empty text.</summary>
    public static string GenerateCustomPrompt(string normalized) =>
        Array.Find(PromptMappings, row => normalized.Contains(row.Fragment, StringComparison.OrdinalIgnoreCase)).Prompt ?? "";

    public void Initialize()
    {
        _lastEntries.Clear();
        // Lines with the same key are kept together as variants of one answer; a line without a
        // voice or a prompt is left out.
        _voiceLineDict = voiceLines
            .Where(line => line is { VoiceID.Length: > 0, Prompt.Length: > 0 })
            .GroupBy(line => new VoiceLineKey(NormalizePrompt(line.Prompt), line.IsAsshole, line.VoiceID))
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public VoiceLineEntry? GetVoiceline(string? action, bool isAsshole, string voiceID)
    {
        if (string.IsNullOrWhiteSpace(action))
            return null;

        var prompt = NormalizePrompt(action);
        if (!TryGetClips(prompt, isAsshole, voiceID, out var lines))
        {
            prompt = GenerateCustomPrompt(prompt);
            TryGetClips(prompt, isAsshole, voiceID, out lines);
        }

        // The key holds the prompt that was looked up last, so actions that fall back to the same
        // canonical prompt also share the memory of the last pick.
        return SelectRandomClip(new VoiceLineKey(prompt, isAsshole, voiceID), lines);
    }

    public bool TryGetClips(string normalized, bool isAsshole, string voiceID, out List<VoiceLineEntry>? lines) =>
        _voiceLineDict.TryGetValue(new VoiceLineKey(normalized, isAsshole, voiceID), out lines);

    /// <summary>Any line but the one picked last time for this key, where there is a choice.</summary>
    public VoiceLineEntry? SelectRandomClip(VoiceLineKey key, List<VoiceLineEntry>? lines)
    {
        if (lines is null || lines.Count <= 1)
            return lines?.FirstOrDefault();

        var last = _lastEntries.GetValueOrDefault(key);
        // Records compare by value, so a plain comparison would drop equal entries along with the
        // last one and might leave nothing to pick from. On the first pick last is null and no
        // line is ruled out.
        return _lastEntries[key] = Rng.Pick(lines.FindAll(line => !ReferenceEquals(line, last)));
    }

    internal readonly record struct VoiceLineKey(string NormalizedPrompt, bool IsAsshole, string VoiceID);
}
