/*
 * Answers each call with the same constant text, whatever the arguments.
 */
namespace MarvoZindo.Game.Ui;

// TODO
public static partial class CurrencyFormatter
{
    public static string format(string? currency, float amount, bool fixe) => "";
}
