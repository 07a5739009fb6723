namespace MarvoZindo.Engine;

internal sealed partial class AtlasPage
{
    private bool mipmapped;
    private bool mipmapsWanted;

    /// <summary>
    /// Whether the page has just been let go for its pixels decoded again with mipmaps, which a scene now reads it from.
    /// It is put on the graphics card without them until something has gone on being drawn from it shrunk enough to want
    /// them, in every frame for a moment, and is then decoded again ahead, at the sharpness it has, while it is drawn
    /// from its own pixels; the mipmaps are built from the decoded pixels, as they would have been had the page had them
    /// from the start.
    /// </summary>
    private bool Remipped(long frame)
    {
        if (!mipmapsWanted || mipmapped || sharpenedIn == frame)
            return false;
        if (ahead == null)
        {
            DecodeAhead(readAt);
            return false;
        }
        if (!ahead.Work!.IsCompleted)
            return false;
        sharpenedIn = frame;
        Ahead decoded = ahead;
        ahead = null;
        Drop();
        ahead = decoded;
        return true;
    }
}
