namespace MarvoZindo.Game.App;

/// <summary>The store's service that hands over the asset packs.</summary>
public interface IAssetDelivery
{
    PackRequest Retrieve(string packName);

    /// <summary>Asks the user whether to download over mobile data; ends when they have answered.</summary>
    Task ConfirmCellularData();
}
