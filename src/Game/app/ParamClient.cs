namespace MarvoZindo.Game.App;

/// <summary>The client's version texts, set at start-up.</summary>
public static class ParamClient
{
    public static string VERSION_CLIENT_COMPLETE { get; set; } = "0.0";

    /// <summary>The version without its last component, and with two at most.</summary>
    public static string VERSION_CLIENT => string.Join('.', VERSION_CLIENT_COMPLETE.Split('.').SkipLast(1).Take(2));
}
