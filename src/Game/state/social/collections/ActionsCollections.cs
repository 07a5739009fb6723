/*
 * Sends the album's requests through ControllerExternalData, one request object per action.
 * Requests that return a result don't get it as an argument: the callback takes none, so a lambda
 * reads the last reply from FromServicesCollections and passes it on. The card gift methods only
 * report completion.
 */
namespace MarvoZindo.Game.State;

/// <summary>The requests of the puzzle album: chests, rewards and card gifts.</summary>
public static class ActionsCollections
{
    public static void Afficher(Action? OnComplete) =>
        ControllerExternalData.SendAction(new PHP_Collections_Affiche { callback_empty = OnComplete });

    /// <summary>
    /// The reply is read inside the lambda, when the callback runs; reading it while building the
    /// request would give the result of an earlier purchase.
    /// </summary>
    public static void AcheterCoffre(Action<ResultatOuvertureCoffre>? onComplete) =>
        ControllerExternalData.SendAction(
            new PHP_Collections_AchatCoffre
            {
                callback_empty = () => onComplete?.Invoke(FromServicesCollections.LastRetourAchatCoffre),
            }
        );

    public static void CollecterPuzzle(int id_puzzle, Action<bool>? onComplete)
    {
        // GetModelPuzzle gives null for an index outside the loaded list, and null fails this
        // pattern, so unknown and uncollectable puzzles both stop here. The caller hears false
        // before the method returns, with no request sent.
        if (ModelCollections.GetModelPuzzle(id_puzzle) is not { collectable: true })
        {
            onComplete?.Invoke(false);
            return;
        }

        ControllerExternalData.SendAction(
            new PHP_Collections_CollecterPuzzle
            {
                id_puzzle = id_puzzle,
                callback_empty = () => onComplete?.Invoke(FromServicesCollections.LastRetourCollecterPuzzle),
            }
        );
    }

    public static void RecolterDon(int no_don, Action? onComplete) =>
        ControllerExternalData.SendAction(
            new PHP_Collections_CollecterDon { no_don = no_don, callback_empty = onComplete }
        );

    /// <summary>Gives cards, written as "puzzle,card" pairs joined by ";".</summary>
    public static void EnvoyerCartes(int ugc_id_ami, string liste_cartes, Action? onComplete) =>
        ControllerExternalData.SendAction(
            new PHP_Collections_EnvoyerDon
            {
                ugc_id_ami = ugc_id_ami,
                liste_cartes = liste_cartes,
                callback_empty = onComplete,
            }
        );
}
