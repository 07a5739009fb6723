namespace MarvoZindo.Game.Protocol;

/// <summary>A language that the server offers, and the list of those the player may choose.</summary>
public sealed record ModelLangue(string? iso2, string? nom)
{
    private const string Overlay = "changelangue";

    public static IReadOnlyList<string> ListeLanguesINAPP { get; } = ["fr", "en", "es"];
    public static IReadOnlyList<ModelLangue> ListeLangues { get; private set; } = [];

    public static void FromList(List<object?>? list)
    {
        if (list == null)
            return;
        ListeLangues =
        [
            .. list.OfType<Dictionary<string, object?>>()
                .Select(entry => new ModelLangue(entry.GetString("code_langue"), entry.GetString("nom_local"))),
        ];
    }

    public static bool IsLangueDispo(string langue)
    {
        string code = ServerCode(langue.ToLowerInvariant());
        return ListeLanguesINAPP.Contains(code) || ListeLangues.Any(offered => offered.iso2 == code);
    }

    /// <summary>The server knows one English, whichever flag the player chose; it is also the default language.</summary>
    public static string ServerCode(string? langue) => langue is null or "us" ? "en" : langue;

    public static string GetLangueActuelle() => PreferencesJoueur.langue_joueur;

    public static void SetLangueActuelle(string langue)
    {
        if (!IsLangueDispo(langue))
            return;
        ScreenLoader.ShowOverlay(Overlay);
        if (!ControllerChargement.ChangeLangue(langue, false, true))
            ScreenLoader.HideOverlay(Overlay);
    }

    public override string ToString() => $"iso2: {iso2}, nom: {nom}";
}
