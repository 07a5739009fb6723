/*
 * Opens a pack during the call itself and reports the outcome in the returned request: Loaded with
 * full progress, or Failed when the pack's data is invalid or its file cannot be read.
 */
namespace MarvoZindo.Device;

/// <summary>Delivers the asset packs from the files that were built with the game.</summary>
public sealed class LocalAssetDelivery : IAssetDelivery
{
    public PackRequest Retrieve(string packName)
    {
        try
        {
            return new()
            {
                Status = PackStatus.Loaded,
                Progress = 1,
                Pack = AssetPack.Open(packName),
            };
        }
        catch (Exception error) when (error is InvalidDataException || Storage.IsFileError(error))
        {
            // Exceptions outside the filter above still reach the caller.
            Log.Warning(error.Message);
            return new() { Status = PackStatus.Failed, Error = PackError.PackUnavailable };
        }
    }

    public Task ConfirmCellularData() => Task.CompletedTask;
}
