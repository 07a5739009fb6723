/*
 * Tells callers through IsShow that no chest opening is showing.
 */
namespace MarvoZindo.Game.Shop;

// TODO
public static partial class OuvertureCoffre
{
    public static bool IsShow => false;
}
