/*
 * Holds the run of latest winners for the carousel: Get asks the service, and FromPHPDatas
 * replaces the winners and their start together.
 */
namespace MarvoZindo.Game.State;

/// <summary>The latest winners, shown by the cave's carousel.</summary>
public static class ModelCarouselGagnants
{
    public const int NB_GAGNANTS_PER_CALL = 60;

    private static WinnerList _winners = WinnerList.Empty;

    public static int StartActu { get; private set; }
    public static int Total => _winners.Total;
    public static float PrixTotal => _winners.PrixTotal;
    public static IReadOnlyList<ModelGagnantCaverne> Gagnants => _winners.Gagnants;

    public static void FromPHPDatas(Dictionary<string, object?>? dico)
    {
        // Without data, WinnerList.Read has already asked for the game to end, and the previous
        // winners and start stay in place.
        if (WinnerList.Read(dico, nameof(ModelCarouselGagnants)) is not { } winners)
            return;

        _winners = winners;
        StartActu = dico.GetInt("startActu");
    }

    public static void Get(Action? callback) => new PHP_Caverne_Gagnants().Send(callback);
}
