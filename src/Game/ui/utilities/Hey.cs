namespace MarvoZindo.Game.Ui;

/// <summary>The game's logger: each call joins its values with blanks into one line.</summary>
public static class Hey
{
    public static void Init() { } // TODO

    public static void LogSTD(params object?[] values) { } // TODO

    public static void LogWarning(params object?[] values) { } // TODO

    public static void LogError(params object?[] values) { } // TODO
}
