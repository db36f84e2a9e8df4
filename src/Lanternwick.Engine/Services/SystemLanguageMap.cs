/*
 * Turns a culture name into one of the engine's languages by its first part alone, except for
 * Chinese, where the later parts choose between traditional and simplified. The result depends
 * only on the argument, and a name it does not know gives Unknown rather than an error.
 */
namespace Lanternwick.Engine;

/// <summary>Maps a culture name ("ko-KR", "zh-Hant-TW", "en") to a <see cref="SystemLanguage"/>.</summary>
internal static class SystemLanguageMap
{
    public static SystemLanguage FromCultureName(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName)) return SystemLanguage.Unknown;
        // Both separators are accepted, so "pt-BR" and "pt_BR" split alike. Split returns at least
        // one part, so parts[0] exists.
        var parts = cultureName.Split('-', '_');
        // Invariant casing keeps the codes matching under any system culture; Turkish rules would
        // turn "ID" into text with a dotless i.
        var language = parts[0].ToLowerInvariant();
        if (language == "zh") return IsTraditionalChinese(parts) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        // The region is ignored here: "en-GB" and "en-US" both give English. Some languages are
        // reached through several codes, such as "he" and the older "iw".
        return language switch
        {
            "af" => SystemLanguage.Afrikaans,
            "ar" => SystemLanguage.Arabic,
            "eu" => SystemLanguage.Basque,
            "be" => SystemLanguage.Belarusian,
            "bg" => SystemLanguage.Bulgarian,
            "ca" => SystemLanguage.Catalan,
            "cs" => SystemLanguage.Czech,
            "da" => SystemLanguage.Danish,
            "nl" => SystemLanguage.Dutch,
            "en" => SystemLanguage.English,
            "et" => SystemLanguage.Estonian,
            "fo" => SystemLanguage.Faroese,
            "fi" => SystemLanguage.Finnish,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "el" => SystemLanguage.Greek,
            "he" or "iw" => SystemLanguage.Hebrew,
            "hi" => SystemLanguage.Hindi,
            "hu" => SystemLanguage.Hungarian,
            "is" => SystemLanguage.Icelandic,
            "id" or "in" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "lv" => SystemLanguage.Latvian,
            "lt" => SystemLanguage.Lithuanian,
            "no" or "nb" or "nn" => SystemLanguage.Norwegian,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ro" => SystemLanguage.Romanian,
            "ru" => SystemLanguage.Russian,
            "sh" or "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
            "sk" => SystemLanguage.Slovak,
            "sl" => SystemLanguage.Slovenian,
            "es" => SystemLanguage.Spanish,
            "sv" => SystemLanguage.Swedish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }

    // "zh-Hant", "zh-TW", "zh-HK", "zh-MO" are traditional; everything else Chinese is simplified.
    private static bool IsTraditionalChinese(string[] parts)
    {
        // Starts at 1 to skip the language. The first part that decides wins: "zh-Hans-HK" stops
        // at HANS and is simplified, though HK alone would mean traditional.
        for (int i = 1; i < parts.Length; i++)
        {
            var part = parts[i].ToUpperInvariant();
            if (part is "HANT" or "TW" or "HK" or "MO" or "CHT") return true;
            if (part is "HANS" or "CHS") return false;
        }
        return false;
    }
}
