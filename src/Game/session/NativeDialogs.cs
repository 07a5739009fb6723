namespace MarvoZindo.Game.Session;

// TODO
public static partial class NativeDialogs
{
    public static void AfficheDialog(
        string titre,
        string texte,
        string bouton,
        Action? action = null,
        bool forceAffichage = false,
        bool preventReset = false
    ) { }
}
