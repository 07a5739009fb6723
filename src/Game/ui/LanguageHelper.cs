/*
 * Reports the system language as a constant, the two-letter code for English.
 */
namespace MarvoZindo.Game.Ui;

// TODO
public static partial class LanguageHelper
{
    public static string SystemLanguageISO2 => "en";
}
