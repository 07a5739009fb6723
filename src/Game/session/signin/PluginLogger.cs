namespace MarvoZindo.Game.Session;

/// <summary>The sign-in's own log, silent unless switched on. Never give it an answer's body or a token.</summary>
public static class PluginLogger
{
    private const string Prefix = "[SignInWithAppleOrGoogle] ";

    public static bool LOGGINGENABLED { get; set; }

    public static void Log(string text)
    {
        if (LOGGINGENABLED)
            Engine.Log.Info(Prefix + text);
    }

    public static void LogError(string text)
    {
        if (LOGGINGENABLED)
            Engine.Log.Error(Prefix + text);
    }
}
