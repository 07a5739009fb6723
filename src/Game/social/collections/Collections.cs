namespace MarvoZindo.Game.Social;

// TODO
public partial class Collections
{
    public static void HideCollections() { }

    public static void AfficheCollections() { }
}
