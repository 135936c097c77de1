/*
 * Maps two-letter language codes to the framework's languages through a fixed table, with English
 * as the answer for a code it lacks. A language found here may still have no texts;
 * HexwellLocalization checks that afterwards.
 */
using static GateDuty.Game.Services.Localization.HexwellLanguages;

namespace GateDuty.Game.Services.Localization;

internal static class LanguageCodes
{
    /// <summary>
    /// Codes must be unique, or ToDictionary throws when the type is first used; languages may
    /// repeat, as "sr" and "hr" do. Keys match exactly, so "FR" or "fr-CA" would give English.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, HexwellLanguages> ByCode = new (string, HexwellLanguages)[]
    {
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan),
        ("zh", Chinese), ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian),
        ("fo", Faroese), ("fi", Finnish), ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew),
        ("hu", Hungarian), ("is", Icelandic), ("id", Indonesian), ("it", Italian), ("ja", Japanese), ("ko", Korean),
        ("lv", Latvian), ("lt", Lithuanian), ("nb", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian),
        ("ru", Russian), ("sr", SerboCroatian), ("hr", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish),
        ("sv", Swedish), ("th", Thai), ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("hi", Hindi),
    }.ToDictionary();

    /// <summary>The language of a two-letter code; English for one that has no name here.</summary>
    public static HexwellLanguages Parse(string code) => ByCode.GetValueOrDefault(code, English);
}
