namespace MarvoZindo.Game.Social;

/// <summary>The daily bonus shared by the maker's three games, as the service last sent it.</summary>
public static partial class ModelInfosMultibonus
{
    /// <summary>This game's index in every per-game list.</summary>
    public const int ThisGame = 1;

    private const int ListLength = 6;

    /// <summary>The maker's games that the bonus ties together, this one among them.</summary>
    private static int GameCount => ModelTexte.MULTIBONUS_NOMS_JEUX.Length;

    public static List<string?>? ATTRIBUTION_LINKS { get; set; } = [];

    /// <summary>The days of each game's calendar that the popup lays out, unless the service says otherwise.</summary>
    public const int DaysShown = 12;

    /// <summary>
    /// The most days of each game's calendar that the popup lays out. Each row costs the popup some 14 KiB and its share
    /// of every frame while the list scrolls: three games of a thousand days each take 40 MiB and frames of 5 to 10 ms,
    /// but of two thousand days 80 MiB and frames past 16 ms, longer than a frame of the screen, and of three thousand
    /// 120 MiB and frames of 20 ms.
    /// </summary>
    public const int MostDaysShown = 1000;

    public static int NB_ITEM_MULTIBONUS_PAR_JEU { get; set; } = DaysShown;
    public static bool AfficheTuto { get; set; }
    public static bool BonusActif { get; set; }
    public static int NumEtapeMultibonus { get; set; }
    public static List<int> JeuxDispos { get; } = [];
    public static List<ModelInfoMultibonus> infos_jeux { get; } = [];

    /// <summary>The server time of the next day change.</summary>
    public static int prochaine_rotation { get; private set; }

    /// <summary>The rewards, by game and then by day.</summary>
    public static List<List<ParamGainsMultibonus>> params_gains { get; } = [];
    public static List<int>? disponibilite { get; private set; }
    public static List<int>? infos_recoltes { get; private set; }

    public static bool CanAfficheMultibonus =>
        ModelJoueur.EspaceSocialDispo && BonusActif && !AfficheTuto && NbJeuDispo() > 0;

    public static void FromServerDatas(List<object?>? list)
    {
        ResetRecolte();
        if (list is null)
        {
            Hey.LogError("ModelInfosMultibonus::FromServerDatas DATA NULL");
            return;
        }

        if (list.Count < ListLength)
        {
            Hey.LogError(
                $"ModelInfosMultibonus::FromServerDatas DATA DOES NOT CONTAINS ALL NEEDED DATAS : {list.Count}"
            );
            return;
        }

        Hey.LogSTD($"ModelInfosMultibonus::FromServerDatas {ModelPrincipal.GetTimeStamp()} - {JsonWriter.Write(list)}");

        if (list.ListAt(0) is { } jeux)
            infos_jeux.ReplaceWith(jeux.Rows().Select(ModelInfoMultibonus.FromDatas));
        prochaine_rotation = list.IntAt(1);
        disponibilite = list.ListAt(2).GetListInt();
        BonusActif = list.IntBoolAt(3);
        infos_recoltes = list.ListAt(4).GetListInt();
        if (BonusActif)
            AfficheTuto = false;
        if (list.ListAt(5) is { } calendars)
            params_gains.ReplaceWith(calendars.Select(ReadCalendar));
        JeuxDispos.ReplaceWith(Enumerable.Range(0, Math.Min(disponibilite?.Count ?? 0, GameCount)).Where(IsJeuDispo));
    }

    public static ModelInfoMultibonus GetInfoJeu(int no_jeu) =>
        infos_jeux.ElementAtOrDefault(no_jeu) ?? ModelInfoMultibonus.Default();

    /// <summary>A calendar repeats once its last day has passed.</summary>
    public static ParamGainsMultibonus GetParamGain(int no_jeu, int jour) =>
        jour >= 0 && params_gains.ElementAtOrDefault(no_jeu) is { Count: > 0 } days
            ? days[jour % days.Count]
            : ParamGainsMultibonus.Default();

    /// <summary>Entries past the three games name no game, and none of them is available.</summary>
    public static bool IsJeuDispo(int no_jeu) => no_jeu < GameCount && disponibilite?.ElementAtOrDefault(no_jeu) == 1;

    public static int NbJeuDispo() => JeuxDispos.Count;

    /// <summary>A game whose reward can be collected, this one for choice; -1 when there is none.</summary>
    public static int JeuRecolteEnAttente() =>
        GetInfoJeu(ThisGame).etat_recolte == ModelInfoMultibonus.ReadyToCollect
            ? ThisGame
            : infos_jeux.FindIndex(jeu => jeu.etat_recolte == ModelInfoMultibonus.ReadyToCollect);

    public static bool HasRecolteEnAttente() => CanAfficheMultibonus && JeuRecolteEnAttente() >= 0;

    /// <summary>How many available games still have today's reward to give.</summary>
    public static int NBJeuColecteEnCours() =>
        infos_jeux
            .Where((jeu, index) => IsJeuDispo(index) && jeu.etat_recolte != ModelInfoMultibonus.Collected)
            .Count();

    public static string? GetAttributionLinkForApp(int numApp) => ATTRIBUTION_LINKS?.ElementAtOrDefault(numApp);

    private static List<ParamGainsMultibonus> ReadCalendar(object? days) =>
        ExtensionsDico
            .GetList(days)
            ?.ConvertAll(day => day is List<object?> pair ? ParamGainsMultibonus.FromList(pair) : new())
        ?? [];
}
