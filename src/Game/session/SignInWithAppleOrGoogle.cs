/*
 * Offers a reset call whose body is empty: no state changes.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class SignInWithAppleOrGoogle
{
    public static void ResetAll() { }
}
