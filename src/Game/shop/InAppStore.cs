namespace MarvoZindo.Game.Shop;

// TODO
public static class InAppStore
{
    public static bool InitComplete => true;

    public static bool InitSuccess => true;
}
