/*
 * Formats money for display, in dollars or in the player's currency, and drops the dollar form
 * while ReviewZindo is on. Cent amounts are divided by 100 and passed to the float versions, which
 * settle on a currency before formatting.
 */
namespace MarvoZindo.Game.Protocol;

public static partial class ModelPrincipal
{
    private const float LargestAmountWithCents = 999;

    public static bool AfficheDollarTirelire => !ReviewZindo;

    /// <summary>Whether amounts are also shown in the player's own currency.</summary>
    public static bool AfficheTirelireUser =>
        !ReviewZindo && ModelJoueur.TauxDeChange != 1 && ModelJoueur.Devise != "USD";

    public static string FormatDollar(double value, bool fixe) => Texte.Dollars(FormatAmount(value, fixe));

    public static string FormatUser(float value, bool fixe)
    {
        if (!AfficheTirelireUser)
            return FormatTirelire(value, fixe);
        // Dividing by the rate means that 12 at a rate of 0.5 becomes 24 in the player's currency.
        // Cents are requested only if fixe is set and the converted amount is at most 999.
        float local = value / ModelJoueur.TauxDeChange;
        return CurrencyFormatter.format(ModelJoueur.Devise, local, fixe && local <= LargestAmountWithCents);
    }

    public static string FormatTirelire(float value, bool fixe) =>
        AfficheDollarTirelire ? FormatDollar(value, fixe) : FormatAmount(value, fixe);

    public static string FormatCentUser(int cents, bool fixe) => FormatUser(cents / 100f, fixe);

    public static string FormatCentTirelire(int cents, bool fixe) => FormatTirelire(cents / 100f, fixe);

    private static string FormatAmount(double value, bool fixe) => Texte.ToSpacedString(value, fixe ? 2 : 0);
}
