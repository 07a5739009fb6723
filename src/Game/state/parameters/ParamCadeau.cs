namespace MarvoZindo.Game.State;

/// <summary>The costs of one cave gift.</summary>
public sealed class ParamCadeau(Dictionary<string, object?> dico)
{
    public int cout_unitaire_standard { get; } = dico.GetInt("cout_unitaire_standard");
    public int cout_user { get; } = dico.GetInt("cout_user");

    public Dictionary<string, object?> ToDictionnary() =>
        new() { ["cout_unitaire_standard"] = cout_unitaire_standard, ["cout_user"] = cout_user };
}
