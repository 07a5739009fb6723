/*
 * Sends the shop's requests to the service, each as its own PHP_ object. MajBoutique lets one
 * refresh run at a time and guards it with maj_boutique_en_cours; the other requests go out
 * unconditionally. ResetStatics clears this flag together with achat_en_cours, which the purchase
 * methods of the class use.
 */
namespace MarvoZindo.Game.State;

/// <summary>The shop's requests: catalogue refresh, opening, free gems and boat offers.</summary>
public static partial class ActionsBoutique
{
    static ActionsBoutique() => StaticManager.AddResetStaticAction(ResetStatics);

    public static bool maj_boutique_en_cours { get; set; }

    /// <summary>Refreshes the catalogue when it is due, and answers whether it did.</summary>
    public static void MajBoutique(Action<bool>? callback = null, bool force = false)
    {
        var due =
            force
            || ModelPrincipal.GetTimeStamp() >= ModelBoutique.next_refresh_boutique
            || ModelAds.MustRefreshGemOffer;
        // A refresh under way wins even over force: the callback gets false at once and no second
        // request is sent.
        if (maj_boutique_en_cours || !due)
        {
            callback?.Invoke(false);
            return;
        }

        maj_boutique_en_cours = true;
        new PHP_Boutique_GetOffres().Send(() =>
        {
            // Cleared before the callback, so that the callback may ask for a new refresh.
            maj_boutique_en_cours = false;
            callback?.Invoke(true);
            GameController.UpdateView();
        });
    }

    public static void OuvreBoutique() => new PHP_Boutique_Ouvre().Send();

    public static void RecolteGemGratuit(Action? callback) => new PHP_Ads_RecolteGemsGratuit().Send(callback);

    public static void ActiverOffreBateau(int offre, Action? callback) =>
        new PHP_Boutique_ActiverOffreBateau { offre = offre }.Send(callback);

    private static void ResetStatics() => maj_boutique_en_cours = achat_en_cours = false;
}
