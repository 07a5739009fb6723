namespace MarvoZindo.Game.Shop;

/// <summary>The device's in-app store. It answers on the main thread, in a later frame.</summary>
public interface IStore
{
    /// <summary>The purchases that were paid for and not yet finished, in this launch or an earlier one.</summary>
    IReadOnlyList<StoreReceipt> Unfinished { get; }

    /// <summary>Gives the products their prices, and answers whether the store is open.</summary>
    void LoadProducts(IReadOnlyList<PackPaiement> products, Action<bool> onComplete);

    /// <summary>Answers the receipt, or none and whether it was the player who gave up.</summary>
    void Purchase(PackPaiement product, int buyer, int offer, Action<StoreReceipt?, bool> onComplete);

    /// <summary>Drops, unanswered, a purchase that the player has not confirmed yet.</summary>
    void Abandon();

    /// <summary>Forgets a purchase that the service has dealt with.</summary>
    void Finish(StoreReceipt receipt);
}
