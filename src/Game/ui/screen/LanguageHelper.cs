/*
 * Cuts the host's culture name at its first hyphen and maps what precedes it, answering "en" for a
 * language that is not listed.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The device's language, in the two-letter codes that the service knows.</summary>
public static class LanguageHelper
{
    public static string SystemLanguageISO2()
    {
        string culture = Runtime.Host.Language;
        string code = culture.Split('-')[0];
        // "en-US" passes the guard and gives "us"; "en-GB" fails it and falls through to "en".
        // "pt-BR" gives "pt".
        return code switch
        {
            "en" when culture == "en-US" => "us",
            "be" => "by",
            "he" => "iw",
            "id" => "in",
            "nb" or "nn" => "no",
            "sr" or "hr" or "bs" => "sh",
            "af" or "ar" or "eu" or "bg" or "ca" or "zh" or "cs" or "da" or "nl" or "et" or "fo" or "fi" or "fr" =>
                code,
            "de" or "el" or "hu" or "is" or "it" or "ja" or "ko" or "lv" or "lt" or "no" or "pl" or "pt" or "ro" =>
                code,
            "ru" or "sk" or "sl" or "es" or "sv" or "th" or "tr" or "uk" or "vi" => code,
            _ => "en",
        };
    }
}
