namespace MarvoZindo.Game.State;

/// <summary>One offer of the shop: a store product and the goods it delivers.</summary>
public sealed class ModelOffre
{
    private ModelOffre(PackPaiement paiement, PackMarchandise livraison, int index)
    {
        infoPaiement = paiement;
        infoLivraison = livraison;
        ID_PACK_ACHAT = index;
    }

    /// <summary>The index of the last offer handed to the shop.</summary>
    public static int LAST_ID_ACHAT { get; set; }

    public PackPaiement infoPaiement { get; }
    public PackMarchandise infoLivraison { get; }
    public int ID_PACK_ACHAT { get; }

    public int gems => infoLivraison.gem;
    public int rhum => infoLivraison.rhum;
    public int jetons => infoLivraison.jeton;
    public int gold => infoLivraison.gold;
    public int num => infoPaiement.num;
    public string? id_offre => infoPaiement.id_offre;
    public string prix => infoPaiement.prix;

    /// <summary>The offer of that index in the shop's parameters; null when it, its product or its goods are missing.</summary>
    public static ModelOffre? FromPack(int index) =>
        ParamsBoutique.PacksAchat.ElementAtOrDefault(index) is { } pack
        && ParamsBoutique.PacksPaiement.ElementAtOrDefault(pack.pack_PAIEMENT) is { } paiement
        && ParamsBoutique.PacksMarchandise.ElementAtOrDefault(pack.pack_MARCHANDISE) is { } livraison
            ? new(paiement, livraison, index)
            : null;

    /// <summary>Buys through the shop screen, which flies the goods from that node.</summary>
    public void Acheter(Node posFX)
    {
        LAST_ID_ACHAT = ID_PACK_ACHAT;
        VueBoutiqueGems.AchatOffre(infoPaiement, posFX);
    }

    /// <summary>Buys, then answers (success, cancelled).</summary>
    public void Acheter(Action<bool, bool>? onComplete)
    {
        LAST_ID_ACHAT = ID_PACK_ACHAT;
        ActionsBoutique.AchatOffre(infoPaiement, onComplete);
    }
}
