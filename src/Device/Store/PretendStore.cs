/*
 * Prices the packs, asks the player to confirm a purchase on a sheet, and keeps a receipt for each
 * confirmed one until the game finishes it. Purchase stores the receipt and then reports it;
 * Finish takes it out again. The list lives in DeviceMemory as JSON, not in a field, so each
 * change reads the whole list and writes it back.
 */
using System.Text.Json;
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>A store that charges nothing: a sheet to confirm or cancel, and receipts kept on the device.</summary>
public sealed class PretendStore : IStore
{
    private const string MemoryName = "receipts";

    private Sheet? shown;

    public IReadOnlyList<StoreReceipt> Unfinished
    {
        // Parsed anew at each read. Nothing stored, a JSON null and malformed text all give an
        // empty list, the last with a warning.
        get
        {
            try
            {
                return JsonSerializer.Deserialize<StoreReceipt[]>(DeviceMemory.Recall(MemoryName) ?? "[]") ?? [];
            }
            catch (JsonException error)
            {
                Log.Warning("[PretendStore] " + error.Message);
                return [];
            }
        }
        private set => DeviceMemory.Keep(MemoryName, JsonSerializer.Serialize(value));
    }

    public void LoadProducts(IReadOnlyList<PackPaiement> products, Action<bool> onComplete) =>
        MainThread.Post(() =>
        {
            foreach (PackPaiement product in products)
            {
                // Priced in dollars, as every other amount of the game is.
                int price = product.prix_EUR;
                product.UpdateDatas(ModelPrincipal.FormatDollar(price, fixe: true), "Marvo Zindo", "", "USD", price);
            }
            onComplete(true);
        });

    public void Purchase(PackPaiement product, int buyer, int offer, Action<StoreReceipt?, bool> onComplete)
    {
        // A pack with a null or empty id_offre gets no sheet. Its answer is (null, false), while
        // cancelling gives (null, true), so the bool tells a cancelled purchase from one that
        // could not start.
        if (product.id_offre is not { Length: > 0 } productId)
        {
            MainThread.Post(() => onComplete(null, false));
            return;
        }

        // Closes the sheet of an earlier purchase, since the field holds just one and Abandon
        // could not reach the older sheet afterwards.
        Abandon();
        shown = new Sheet($"{product.titre} · {product.prix}")
            .Text(Say("Buy this pack?", "Acheter ce pack ?", "¿Comprar este pack?"))
            .Note(
                Say(
                    "A pretend store. Nothing is charged, and no card or account is used.",
                    "Une boutique fictive. Rien n'est débité, et aucune carte ni aucun compte n'est utilisé.",
                    "Una tienda ficticia. No se cobra nada y no se usa ninguna tarjeta ni cuenta."
                )
            )
            .Button(Say("Confirm", "Confirmer", "Confirmar"), Confirm, name: "Confirm")
            .Cancel(Say("Cancel", "Annuler", "Cancelar"), () => onComplete(null, true));
        shown.Show();

        void Confirm()
        {
            var receipt = new StoreReceipt(
                $"{Clock.UnixSeconds}-{Rng.SecureBelow(int.MaxValue)}",
                productId,
                buyer,
                offer
            );
            // Stored before the callback runs, so that a Finish called from inside it finds the
            // receipt to remove.
            Unfinished = [.. Unfinished, receipt];
            onComplete(receipt, false);
        }
    }

    public void Abandon() => shown?.Close();

    public void Finish(StoreReceipt receipt) => Unfinished = [.. Unfinished.Where(kept => kept != receipt)];
}
