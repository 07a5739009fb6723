namespace MarvoZindo.Game.Shop;

/// <summary>
/// Takes a purchase from the store to the service. The store keeps each receipt until the service has answered it, and
/// the service pays a receipt once, so goods are neither lost nor doubled by a crash or an outage.
/// </summary>
public static class InAppStore
{
    /// <summary>Tells the answers meant for a session that has ended.</summary>
    private static int session;

    static InAppStore() => StaticManager.AddResetStaticAction(ResetStatics);

    /// <summary>The store's start-up has ended, well or not.</summary>
    public static bool InitComplete { get; private set; }
    public static bool InitSuccess { get; private set; }

    private static IStore Store => Platform.Get<IStore>();

    /// <summary>Starts the store for the player who has logged in, and delivers what is still owed to them.</summary>
    public static void Init() => Reinit(_ => DeliverUnfinished().Forget());

    /// <summary>Reloads the products and their prices, then says whether it could.</summary>
    public static void Reinit(Action<bool> onComplete)
    {
        int asked = session;
        Store.LoadProducts(
            ParamsBoutique.PacksPaiement,
            success =>
            {
                if (asked != session)
                    return;
                (InitComplete, InitSuccess) = (true, success);
                onComplete(success);
            }
        );
    }

    /// <summary>Answers (delivered, cancelled).</summary>
    public static void Buy(PackPaiement product, int offer, Action<bool, bool> onComplete)
    {
        if (!InitSuccess)
        {
            onComplete(false, false);
            return;
        }
        Store.Purchase(
            product,
            ModelJoueur.IDJoueur,
            offer,
            (receipt, cancelled) =>
            {
                if (receipt == null)
                    onComplete(false, cancelled);
                else
                    Deliver(receipt, delivered => onComplete(delivered, false));
            }
        );
    }

    private static void Deliver(StoreReceipt receipt, Action<bool> onComplete) =>
        new PHP_Boutique_Livraison(receipt.Id, receipt.Product, receipt.Offer).Send(() =>
        {
            Store.Finish(receipt);
            GameController.UpdateViewApresAchat();
            onComplete(FromValidePaiementMobile.LivraisonOK);
        });

    private static async Task DeliverUnfinished()
    {
        int asked = session;
        StoreReceipt[] owed = [.. Store.Unfinished.Where(receipt => receipt.Buyer == ModelJoueur.IDJoueur)];
        if (owed.Length == 0)
            return;
        await Delay.Until(() => asked != session || Abs_vue.ReadyToShowPopups);
        if (asked != session)
            return;
        foreach (StoreReceipt receipt in owed)
            Deliver(receipt, _ => VueBoutiqueGems.LanceFXAchat(null));
    }

    private static void ResetStatics()
    {
        session++;
        if (InitSuccess)
            Store.Abandon();
        InitComplete = InitSuccess = false;
    }
}
