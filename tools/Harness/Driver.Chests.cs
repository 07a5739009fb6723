using MarvoZindo.Service.Spin;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Gives the player the gold for a chest, buys it and shows its opening, as the slot machine does.</summary>
    public void BuyChest(int index)
    {
        OffreCoffre chest = ParamSpin.ListeCoffres[index];
        EditPlayer(player => (player.State<SpinState>().Chest, player.Wallet.Gold) = (index, chest.cout_gold));
        ModelSpin.coffre_actuel = index;
        ActionsCollections.AcheterCoffre(_ =>
            OuvertureCoffre.SetDatasGain(chest, FromServicesCollections.CartesTirees)
        );
        OuvertureCoffre.AfficherOuvertureCoffre(index);
    }
}
