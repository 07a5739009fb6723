namespace MarvoZindo.Game.State;

/// <summary>The costs of the cave's gifts.</summary>
public static class ParamsCave
{
    public static int Version { get; private set; }
    public static int cout_annulation_cadeau { get; private set; }
    public static IReadOnlyList<ParamCadeau> param_cadeau { get; private set; } = [];

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        cout_annulation_cadeau = dico.GetInt("cout_annulation_cadeau");
        param_cadeau = dico.GetRecords("param_cadeau", item => new ParamCadeau(item)) ?? [];
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["cout_annulation_cadeau"] = cout_annulation_cadeau,
            ["param_cadeau"] = param_cadeau.Select(item => item.ToDictionnary()),
        };
}
