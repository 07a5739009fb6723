namespace MarvoZindo.Game.App;

/// <summary>The client's version texts, set at start-up.</summary>
public static class ParamClient
{
    public static string VERSION_CLIENT { get; set; } = "0.0";
    public static string VERSION_CLIENT_COMPLETE { get; set; } = "0.0";
}
