/*
 * Looks up a pattern and a digit count by currency code, then puts the number, written by
 * Texte.ToSpacedString, in place of the pattern's percent sign. The format method picks the entry
 * and hands it to FormatNum, which also works alone with a caller's own pattern.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Writes amounts of money, by currency code.</summary>
public static class CurrencyFormatter
{
    /// <summary>
    /// Entries without a second argument use two decimals. Keys are compared with case, so "eur"
    /// does not find "EUR".
    /// </summary>
    private static readonly Dictionary<string, FormatterOption> currencies = new()
    {
        ["AED"] = new("% AED"),
        ["ARS"] = new("$%"),
        ["AUD"] = new("AU$%"),
        ["BGN"] = new("Lev %"),
        ["BRL"] = new("R$ %"),
        ["CAD"] = new("CA$%"),
        ["CHF"] = new("Fr. %"),
        ["CLP"] = new("$%"),
        ["CNY"] = new("¥ %"),
        ["COP"] = new("$%"),
        ["CZK"] = new("Kč %"),
        ["DKK"] = new("kr %"),
        ["EUR"] = new("% €"),
        ["GBP"] = new("£%"),
        ["HKD"] = new("HK$ %"),
        ["HRK"] = new("kn %"),
        ["HUF"] = new("Ft %", 0),
        ["IDR"] = new("Rp %"),
        ["ILS"] = new("₪ %"),
        ["INR"] = new("Rs %"),
        ["ISK"] = new("kr %", 0),
        ["JPY"] = new("¥ %", 0),
        ["KRW"] = new("₩ %", 0),
        ["LTL"] = new("Lt %"),
        ["LVL"] = new("Ls %"),
        ["MAD"] = new("MAD%"),
        ["MXN"] = new("MX$ %"),
        ["MYR"] = new("RM %"),
        ["NOK"] = new("kr %"),
        ["NZD"] = new("NZD$%"),
        ["PHP"] = new("PhP%"),
        ["PLN"] = new("zł%"),
        ["RON"] = new("lei %"),
        ["RUB"] = new("% p"),
        ["SAR"] = new("% SAR"),
        ["SEK"] = new("kr %"),
        ["SGD"] = new("S$ %"),
        ["THB"] = new("% B"),
        ["TRY"] = new("% YTL"),
        ["TWD"] = new("TW$%"),
        ["UAH"] = new("rph%"),
        ["USD"] = new("$%"),
        ["VND"] = new("% dong"),
        ["ZAR"] = new("R%"),
        ["PIG"] = new("$%"),
        ["default"] = new("%"),
    };

    public static string format(string? currency, double value, bool fixe = true)
    {
        // A code outside the table goes in front of the number: "XYZ" gives the pattern "XYZ %",
        // with two decimals. The "default" entry serves only a caller that passes that very word;
        // null gets the pattern " %".
        var option = currencies.GetValueOrDefault(currency ?? "", new FormatterOption(currency + " %"));
        return FormatNum(value, option.pattern, fixe ? option.fractionnalDigits : 0);
    }

    public static string FormatNum(double value, string pattern, int fixe)
    {
        string number = Texte.ToSpacedString(value, fixe);
        // Replace alone would return a pattern without a percent sign unchanged, and the number
        // would be lost.
        return pattern.Contains('%') ? pattern.Replace("%", number) : number;
    }
}
