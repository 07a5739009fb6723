using System.Diagnostics;

namespace MarvoZindo.Game.Ui;

/// <summary>The game's logger: each call joins its values with blanks into one line.</summary>
public static class Hey
{
    private static bool tracesErrors;

    /// <summary>From now on an error line carries the game's own frames of the call stack.</summary>
    public static void Init() => tracesErrors = true;

    public static void LogSTD(params ReadOnlySpan<object?> values) => Log.Info(string.Join(' ', values));

    public static void LogWarning(params ReadOnlySpan<object?> values) => Log.Warning(string.Join(' ', values));

    public static void LogError(params ReadOnlySpan<object?> values) =>
        Log.Error(string.Join(' ', values) + (tracesErrors ? GameFrames() : ""));

    private static string GameFrames() =>
        string.Concat(
            from frame in new StackTrace().GetFrames()
            let method = frame.GetMethod()
            where method?.DeclaringType is { } type && type.Assembly == typeof(Hey).Assembly && type != typeof(Hey)
            select $"\n   at {method.DeclaringType}.{method.Name}"
        );
}
