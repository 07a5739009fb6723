namespace MarvoZindo.Game.State;

/// <summary>A run of winners from the service, with the count and the value of all gifts ever won.</summary>
internal sealed record WinnerList(int Total, float PrixTotal, IReadOnlyList<ModelGagnantCaverne> Gagnants)
{
    public static readonly WinnerList Empty = new(0, 0, []);

    /// <summary>Reads the list; a missing one ends the game in the name of the model that expected it.</summary>
    public static WinnerList? Read(Dictionary<string, object?>? dico, string model)
    {
        if (dico is null)
        {
            ImpossibleState.EndGame($"erreur de données {model}", ListeErreurs.PHP__ERREUR_DATA);
            return null;
        }

        var rows = dico.GetRecords("data", row => ModelGagnantCaverne.FromPHPDatas(row));
        return new(dico.GetInt("total"), dico.GetFloat("prix_total"), rows ?? []);
    }
}
