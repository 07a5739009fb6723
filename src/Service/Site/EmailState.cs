namespace MarvoZindo.Service.Site;

/// <summary>A player's e-mail address, and the one that waits to be confirmed.</summary>
public sealed class EmailState
{
    public string Confirmed { get; set; } = "";
    public string Pending { get; set; } = "";

    /// <summary>The key in the confirmation link, good for one use.</summary>
    public string Key { get; set; } = "";
}
