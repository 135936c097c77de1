/*
 * Holds the framework's texts by key and picks the wording for the current language. Setup has to
 * run first: the table starts empty, and a look-up then gives only the NOT FOUND marker.
 * GetLocalizedText also sets KeyNotFound, which all callers share, so it must be read before the
 * next look-up. Changing the language or the table notifies nobody; whoever shows a text has to
 * ask again.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using static GateDuty.Game.Services.Localization.HexwellLanguages;

namespace GateDuty.Game.Services.Localization;

/// <summary>The framework's texts in each language, from the configuration document.</summary>
internal sealed class HexwellLocalization
{
    /// <summary>
    /// Doubles as the list of supported languages, since Setup falls back to English for a language
    /// without a selector here. The three Chinese entries share one text.
    /// </summary>
    private static readonly IReadOnlyDictionary<HexwellLanguages, Func<LocalizationData, string?>> SupportedLanguages =
        new Dictionary<HexwellLanguages, Func<LocalizationData, string?>>
        {
            [Arabic] = entry => entry.Ar,
            [German] = entry => entry.De,
            [English] = entry => entry.En,
            [French] = entry => entry.Fr,
            [Italian] = entry => entry.It,
            [Japanese] = entry => entry.Jp,
            [Korean] = entry => entry.Ko,
            [Portuguese] = entry => entry.Pt,
            [Russian] = entry => entry.Ru,
            [Spanish] = entry => entry.Sp,
            [Turkish] = entry => entry.Tr,
            [Chinese] = entry => entry.Zh,
            [ChineseTraditional] = entry => entry.Zh,
            [ChineseSimplified] = entry => entry.Zh,
            [Hindi] = entry => entry.Hi,
        };

    private readonly Dictionary<string, LocalizationData> _localizationTexts = [];

    public static HexwellLocalization Current => World.Current.Get<HexwellLocalization>();

    public HexwellLanguages CurrentLanguage { get; private set; } = English;

    /// <summary>Whether the last look-up missed.</summary>
    public bool KeyNotFound { get; private set; }

    /// <summary>
    /// Replaces the table, and goes back to the device's language. Of two entries with one key, the later wins.
    /// </summary>
    public void Setup(IEnumerable<LocalizationData?>? entries)
    {
        // A device code of "pl" parses to Polish, which has no selector, so the language ends up
        // as English.
        CurrentLanguage = LanguageCodes.Parse(Device.Language);
        if (!SupportedLanguages.ContainsKey(CurrentLanguage))
        {
            Log.Warning($"Lanugage: {CurrentLanguage} is not supported! Changing to English!");
            CurrentLanguage = English;
        }

        _localizationTexts.Clear();
        foreach (var entry in entries ?? [])
        {
            // Null entries and entries without a code are skipped, so the table never holds a null
            // value.
            if (entry is { Code: { } key })
                _localizationTexts[key] = entry;
        }
    }

    /// <summary>
    /// Not checked against SupportedLanguages: a language without a selector gets the English texts
    /// at look-up. The next Setup discards the override.
    /// </summary>
    public void OverrideLanguage(HexwellLanguages language) => CurrentLanguage = language;

    public bool NoLocalizationKey(string key) => !_localizationTexts.ContainsKey(key);

    /// <summary>The values replace "{1}" to "{5}".</summary>
    public string GetLocalizedText(string key, params ReadOnlySpan<string?> values)
    {
        KeyNotFound = !_localizationTexts.TryGetValue(key, out var entry);
        if (entry is null)
            return $"NOT FOUND[{key}]";

        // Only null falls back to English; an empty translation is kept as it is.
        var text = SupportedLanguages.GetValueOrDefault(CurrentLanguage)?.Invoke(entry) ?? entry.En ?? "";
        for (var i = 0; i < values.Length; i++)
        {
            // A null value leaves its placeholder in the text. Index 0 fills "{1}".
            if (values[i] is { } value)
                text = text.Replace($"{{{i + 1}}}", value);
        }

        return text.Replace("\\n", "\n").Replace("\\t", "\t");
    }
}
