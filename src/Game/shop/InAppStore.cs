namespace MarvoZindo.Game.Shop;

// TODO
public static class InAppStore
{
    public static bool InitComplete => true;

    public static bool InitSuccess => true;

    /// <summary>Reloads the products and their prices, then says whether it could.</summary>
    public static void Reinit(Action<bool> onComplete) => onComplete(true);
}
