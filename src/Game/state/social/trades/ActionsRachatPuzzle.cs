/*
 * Decides when the buy-back offers must be fetched again, and sends the player's acceptance of
 * one. Afficher measures the offers' age from LastMaj, which ModelRachatPuzzle stamps when a reply
 * carries offers.
 */
namespace MarvoZindo.Game.State;

/// <summary>Fetches and accepts the offers to buy cards back.</summary>
public static class ActionsRachatPuzzle
{
    private const int CacheSeconds = 120;

    static ActionsRachatPuzzle() => StaticManager.AddResetStaticAction(ResetStatics);

    /// <summary>When any reply last carried the offers.</summary>
    public static int LastMaj { get; set; }

    public static void Afficher(Action? OnComplete, bool force = false)
    {
        // At exactly 120 seconds the stored offers are still used. MustRefresh can force a fetch
        // sooner, when an offer has ended or has started without its cards.
        if (force || ModelRachatPuzzle.MustRefresh() || ModelPrincipal.GetTempsPasseFrom(LastMaj) > CacheSeconds)
            ControllerExternalData.SendAction(new PHP_RachatPuzzle_Affiche { callback_empty = OnComplete });
        else
            OnComplete?.Invoke();
    }

    public static void AccepterOffre(ModelOffreRachatPuzzle offre, Action<ResultatRachatPuzzle>? OnComplete)
    {
        // One card that fails the test refuses the whole offer before any request is sent.
        if (!offre.liste_cartes.TrueForAll(LeavesACopyInTheAlbum))
        {
            OnComplete?.Invoke(ResultatRachatPuzzle.carte_non_possedee);
            return;
        }

        ControllerExternalData.SendAction(
            new PHP_RachatPuzzle_AccepterOffre
            {
                id_offre = offre.heure_debut,
                callback_empty = () => OnComplete?.Invoke(FromRachatPuzzle.ResulatAccepterOffre),
            }
        );
    }

    private static bool LeavesACopyInTheAlbum(InfoCarteRachatPuzzle asked)
    {
        var (puzzle, carte) = ModelCollections.GetPuzzleAndCarteFromID(asked.num_carte);
        // The strict comparison keeps one copy in the album: an offer asking for 2 needs at least
        // 3 owned.
        return ModelCollections.GetNbPiecePuzzle(puzzle, carte) > asked.nb_carte;
    }

    private static void ResetStatics() => LastMaj = 0;
}
