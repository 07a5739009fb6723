namespace MarvoZindo.Game.State;

/// <summary>The advance-and-delay block, which carries only its version.</summary>
public static class ParamsAvanceRetard
{
    public static int version { get; private set; }

    public static int FromDictionary(Dictionary<string, object?>? dico) => version = dico.GetInt("version");

    public static Dictionary<string, object?> ToDictionary() => new() { ["version"] = version };
}
