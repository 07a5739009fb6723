namespace MarvoZindo.Desktop;

/// <summary>The folder of saves and logs, held for as long as the game runs so that two copies never share it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            claim = File.Open(System.IO.Path.Combine(Path, "lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (Storage.IsFileError(error) || error is ArgumentException)
        {
            throw new LaunchException(
                $"the data folder '{path}' is not writable, or the game is running already. {error.Message}"
            );
        }
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "MarvoZindo"
        );

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
