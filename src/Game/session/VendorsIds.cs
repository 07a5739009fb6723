/*
 * Gives vendors explicit numbers, so reordering the members changes no value.
 */
namespace MarvoZindo.Game.Session;

// TODO
public enum VendorsIds
{
    Google = 755,
    Liftoff = 667,
    AdColony = 458,
}
