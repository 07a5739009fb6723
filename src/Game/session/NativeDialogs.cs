/*
 * Accepts requests for message and yes/no dialogs, but the method bodies are empty: a call shows
 * nothing, returns at once and invokes none of the actions passed in.
 */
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

    public static void CloseDialogs() { }

    public static void AfficheDialogueOuiNon(
        string titre,
        string texte,
        string bouton_oui,
        string bouton_non,
        Action? action_oui,
        Action? action_non,
        bool forceAffichage = false
    ) { }
}
