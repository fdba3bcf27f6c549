/*
 * Maps language and country codes to a Language, taken from the system's locales through SDL or
 * from the --lang option.
 */
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The language that the player's system prefers.</summary>
internal static class SystemLanguage
{
    public static unsafe Language Detect()
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first locale, the most preferred, counts; a null or empty list gives English.
        return locales is { Count: > 0 }
            ? FromCode(Marshal.PtrToStringUTF8((nint)locales[0].language), Marshal.PtrToStringUTF8((nint)locales[0].country))
            : Language.English;
    }

    /// <summary>
    /// Matching is case-sensitive. "zh" with "HK" gives traditional Chinese, with a null country
    /// simplified; a null code gives Other.
    /// </summary>
    public static Language FromCode(string? code, string? country) => code switch
    {
        "zh" => country is "TW" or "HK" or "MO" or "Hant" ? Language.ChineseTraditional : Language.ChineseSimplified,
        "en" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        _ => Language.Other,
    };
}
