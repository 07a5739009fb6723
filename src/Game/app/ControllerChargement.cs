/*
 * Accepts a promo image request and returns without calling OnLoaded.
 */
namespace MarvoZindo.Game.App;

// TODO
public static partial class ControllerChargement
{
    public static void LoadImagePromo(int id_promo, Action<Sprite?>? OnLoaded) { }
}
