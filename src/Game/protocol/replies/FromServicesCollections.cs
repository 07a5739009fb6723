/*
 * Each service refreshes the collections and whatever else its action touches, then leaves its
 * outcome in a static property: cards drawn, chest result, puzzle collection or card received.
 * Several refusals still return SUCCESS, so callers must check those properties as well. ReadChest
 * handles a chest purchase and ReadGiftSent a card given to a friend. ReadBalances is shared by
 * the chest and the puzzle reward.
 */
using static MarvoZindo.Game.Protocol.ModelPrincipal;
using static MarvoZindo.Game.Protocol.ModelPrincipal.RetourServeur;

namespace MarvoZindo.Game.Protocol;

/// <summary>Applies the replies about the puzzle album, card chests and card gifts.</summary>
public static class FromServicesCollections
{
    private const int UnknownRecipientText = 1034;

    /// <summary>
    /// One list is reused: it is emptied by each reply with a "CLIENT__collection" part, so copy
    /// the cards if they must outlive the next one.
    /// </summary>
    public static List<ModelCarteOfferte> CartesTirees { get; } = [];
    public static ResultatOuvertureCoffre LastRetourAchatCoffre { get; set; }
    public static bool LastRetourCollecterPuzzle { get; set; }
    /// <summary>
    /// Set by service 5 and not cleared by later replies here, unlike CartesTirees.
    /// </summary>
    public static ModelCarteOfferte? CarteRecueDon { get; set; }

    public static RetourServeur ParseDatas(Dictionary<string, object?> reply)
    {
        if (reply.GetDictionary("CLIENT__collection") is not { } part)
            return ACTION_NON_VALIDE;

        CartesTirees.Clear();
        switch (part.Service())
        {
            // Without "data_collection" the reply is refused and the album stays as it was.
            case 1 when part.GetDictionary("data_collection") != null:
                part.ReadCollections();
                part.ReadPlayer();
                part.ReadBuyBack();
                return SUCCESS;
            case 2:
                ReadChest(part);
                return SUCCESS;
            case 3:
                part.ReadCollections();
                return SUCCESS;
            case 4:
                return ReadGiftSent(part);
            case 5 when part.IsOk():
                part.ReadCollections();
                CarteRecueDon = new ModelCarteOfferte(part.GetDictionary("carte_offerte"));
                AttributionProvider.SendEvent("collection_don_recu");
                return SUCCESS;
            case 6:
                part.ReadCollections();
                part.ReadBuyBack();
                ReadBalances(part);
                // A refused collection also returns SUCCESS; this flag is what tells the two
                // apart.
                LastRetourCollecterPuzzle = part.IsOk();
                AttributionProvider.SendEvent("collection_collecte");
                return SUCCESS;
            default:
                return ACTION_NON_VALIDE;
        }
    }

    private static void ReadChest(Dictionary<string, object?> part)
    {
        // The album must be refreshed before the drawn cards are filtered below, since the filter
        // looks up each card's puzzle in it.
        part.ReadCollections();
        part.ReadSpin();
        ReadBalances(part);
        // Set after ReadSpin so that this reply's gold has the last word; without "nb_gold" the
        // value is kept.
        ModelSpin.pieces_or = part.GetInt("nb_gold", ModelSpin.pieces_or);
        // A reply that is not OK, or that is OK but has no cards, is reported as PasAssezDor. The
        // balances above have been applied all the same.
        if (!part.IsOk() || !part.ContainsKey("cartes_tirees"))
        {
            LastRetourAchatCoffre = ResultatOuvertureCoffre.PasAssezDor;
            return;
        }
        // The result does not depend on the filter: if three cards are drawn and one has an
        // unknown puzzle, two are listed and the result is still CartesLivrees.
        LastRetourAchatCoffre = ResultatOuvertureCoffre.CartesLivrees;
        // A card of no puzzle in the album could be neither shown nor collected.
        CartesTirees.AddRange(
            part.GetDictionaries("cartes_tirees")
                .Select(card => new ModelCarteOfferte(card))
                .Where(card => card.IsInAlbum && ModelCollections.GetModelPuzzle(card.no_puzzle) != null)
        );
        AttributionProvider.SendEvent("spin_achat_coffre");
    }

    private static RetourServeur ReadGiftSent(Dictionary<string, object?> part)
    {
        switch (part.Status())
        {
            // Both spellings are accepted because this switch compares the raw status, case
            // included.
            case "ok" or "OK":
                part.ReadCollections();
                AttributionProvider.SendEvent("collection_don_envoye");
                return SUCCESS;
            // An unknown recipient is an ordinary answer: the player sees a message and the reply
            // counts as handled, with no change to the collections.
            case "destinataire_non_trouve":
                AffichageInfos.AfficheMessage(UnknownRecipientText);
                return SUCCESS;
            // These known refusals are logged apart from unknown statuses, but both end as
            // ACTION_NON_VALIDE.
            case "pas_de_droit" or "carte_invalide":
                Hey.LogError("[FromServicesCollections] don de carte status incorrect: " + part.Status());
                return ACTION_NON_VALIDE;
            default:
                Hey.LogError("[FromServicesCollections] don de carte status inconnu: " + part.Status());
                return ACTION_NON_VALIDE;
        }
    }

    private static void ReadBalances(Dictionary<string, object?> part)
    {
        part.ReadGems("nb_gem");
        part.ReadPiggyBank();
        part.ReadRum();
    }
}
