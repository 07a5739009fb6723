/*
 * Returns an empty string whatever the value and number of decimals.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class Texte
{
    public static string ToSpacedString(double value, int decimals = 0) => "";
}
