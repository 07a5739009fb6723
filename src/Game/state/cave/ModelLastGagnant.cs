/*
 * Keeps the winner named in the log-in data and builds the texts that announce it. FromLogin swaps
 * in the whole winner at once, and the properties read through to it. Until then an empty winner
 * stands in, so they do not meet a null.
 */
namespace MarvoZindo.Game.State;

/// <summary>The cave's latest winner, announced at log-in.</summary>
public static class ModelLastGagnant
{
    private const int ValueText = 755;
    private const int WonByText = 1398;

    private static ModelGagnantCaverne _gagnant = new();

    public static bool AfficheGagnant { get; set; }
    public static int Etat { get; private set; }
    public static string NomCadeau => _gagnant.NomCadeau;
    public static string? UrlImage => _gagnant.UrlImage;
    public static string? IdGagnant => _gagnant.IdGagnant;
    public static float Prix => _gagnant.Prix;
    public static string nomJoueur => _gagnant.nomJoueur;
    public static string prenomJoueur => _gagnant.prenomJoueur;
    public static DateTime dateDuGain => _gagnant.dateDuGain;

    public static string PrixAffichage =>
        ModelTexte.GetTexte(ValueText).Replace("{prix}", Texte.Dollars(Texte.ToSpacedString(Prix, 2)));

    /// <summary>
    /// With either name missing, the gift's name stands alone, without the line about the winner.
    /// </summary>
    public static string Description =>
        nomJoueur.Length == 0 || prenomJoueur.Length == 0
            ? NomCadeau
            : $"{NomCadeau}<size=100%><br>{ModelTexte.GetTexte(WonByText)}</size> {_gagnant.GetName()}";

    public static void FromLogin(Dictionary<string, object?>? login)
    {
        // Log-in data without a latest winner leaves the previous one and its flag as they are.
        if (login.GetDictionary("dernier_gagnant") is not { } dico)
            return;

        _gagnant = ModelGagnantCaverne.FromPHPDatas(dico);
        Etat = dico.GetInt("etat");
        // Set after the winner is stored, since UrlImage reads from it; a winner without a picture
        // is not flagged for display.
        AfficheGagnant = !string.IsNullOrEmpty(UrlImage);
    }
}
