namespace MarvoZindo.Device;

/// <summary>The data folder's "inbox": a file dropped there is read once, by whoever watches its extension.</summary>
public sealed class Inbox(string extension, Action<string> receive) : Component
{
    private const float LookInterval = 1;
    private const int MaxBytes = 64 * 1024;

    private double nextLook;

    public static string Folder => Storage.PathOf("inbox");

    /// <summary>Hands over the text of each file with that extension (".link"), in name order, and removes the file.</summary>
    public static Inbox Watch(string extension, Action<string> receive)
    {
        var inbox = new Inbox(extension, receive);
        inbox.Named("Inbox").Node.KeepAcrossScenes();
        return inbox;
    }

    /// <summary>Leaves a file in the inbox, as another program would.</summary>
    public static void Drop(string fileName, string text) => Storage.WriteText(Path.Combine(Folder, fileName), text);

    public void Look()
    {
        nextLook = Clock.RealTime + LookInterval;
        try
        {
            foreach (
                FileInfo file in Directory.CreateDirectory(Folder).GetFiles("*" + extension).OrderBy(file => file.Name)
            )
            {
                // An empty file is still being written.
                if (file.Length == 0)
                    continue;
                string? text = file.Length <= MaxBytes ? File.ReadAllText(file.FullName).Trim() : null;
                file.Delete();
                if (text != null)
                    Guard.Run(text, receive);
            }
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning("[Inbox] " + error.Message);
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.RealTime >= nextLook)
            Look();
    }
}
