namespace MarvoZindo.Game.Session;

/// <summary>The device's way of passing a link on.</summary>
public interface IShareSheet
{
    /// <param name="onEnd">Called whether or not the link was shared.</param>
    void Share(string link, Action onEnd);
}
