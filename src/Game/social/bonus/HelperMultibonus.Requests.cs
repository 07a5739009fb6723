namespace MarvoZindo.Game.Social;

/// <summary>What the screens of the multi-game bonus share, starting with its two requests.</summary>
public static partial class HelperMultibonus
{
    public static void AfficheMultibonus(Action? onComplete) =>
        ControllerExternalData.SendAction(new PHP_MultibonusUGC_Affiche { callback_empty = onComplete });

    /// <summary>The outcome is left in <see cref="ModelInfosMultibonus.last_status_recolte"/>.</summary>
    public static void Collecter(int jour, int jeu, Action? onComplete) =>
        ControllerExternalData.SendAction(
            new PHP_MultibonusUGC_Collecter
            {
                jour = jour,
                jeu = jeu,
                callback_empty = onComplete,
            }
        );
}
