/*
 * Keeps the contest's rankings and past winners, and orders them for display. The FromList methods
 * rebuild the lists from service data, while the two WithMyScore methods lift the player's own
 * entry to ModelZindo.concours_points, sort again and renumber. ModelAmis must be filled before
 * AmisFromList, which uses the friends both to filter the rows and to find who has no score.
 */
namespace MarvoZindo.Game.State;

/// <summary>The weekly contest: the world and friends rankings and the winners of past weeks.</summary>
public static class ModelRanking
{
    public static List<JoueurConcoursHisto> HistoGainsLast { get; } = [];
    public static List<HistoGain> HistoGains { get; } = [];
    public static List<JoueurConcours> ClassementMondial { get; } = [];
    public static List<JoueurConcours> ClassementAmis { get; } = [];

    /// <summary>The friends who have not scored this week.</summary>
    public static List<JoueurConcours> ClassementAmisInactifs { get; } = [];
    public static int BonusGemsAmi { get; set; }

    /// <summary>The week's points as the service last counted them.</summary>
    public static int concours_points { get; set; }

    public static bool ConcoursAffiche => ModelZindo.concours_affiche == 1;
    public static int FinConcoursMondial => ModelZindo.concours_mondial_fin;
    public static int NextCollecteAmis => ModelZindo.concours_next_collecte_ami;
    /// <summary>
    /// The count in ModelZindo wins while it is positive; at 0 the value kept here is used.
    /// </summary>
    public static int Points => ModelZindo.concours_points > 0 ? ModelZindo.concours_points : concours_points;

    public static void MondialFromList(List<object?>? list)
    {
        ClassementMondial.ReplaceWith(PlayerRows(list).Select((row, index) => new JoueurConcours(row, index + 1)));
        RankWorld();
    }

    public static void AmisFromList(List<object?>? list)
    {
        // Cleared before the null test, so a null list leaves both friend rankings empty.
        ClassementAmis.Clear();
        ClassementAmisInactifs.Clear();
        if (list is null)
            return;

        // Starts with the friends of liste_amis_externes and shrinks as rows are ranked; whoever
        // remains goes to ClassementAmisInactifs.
        var unranked = ModelAmis.GetAllByIDs();
        var position = 1;
        foreach (var row in PlayerRows(list))
        {
            var joueur = JoueurConcours.FromAmi(row, position++);
            // The player's own row needs no friend entry. Any other row needs one with no_joueur
            // of at least 1; a friend who fails that stays in unranked and ends up among the
            // inactive.
            if (joueur.IsMoi || (unranked.TryGetValue(joueur.ugc_id, out var ami) && ami.no_joueur >= 1))
            {
                ClassementAmis.Add(joueur);
                unranked.Remove(joueur.ugc_id);
            }
        }

        foreach (var ugcId in unranked.Keys)
            ClassementAmisInactifs.Add(new JoueurConcours(ugcId, position++));
    }

    public static void HistoLastFromList(List<object?>? list) =>
        HistoGainsLast.ReplaceWith(Winners(list, nameof(JoueurConcours)));

    public static void HistoFromList(List<object?>? list)
    {
        HistoGains.ReplaceWith(
            list.Objects()
                .Select(week => new HistoGain(
                    week.GetInt("heure"),
                    Winners(week.GetList("gagnants"), nameof(JoueurConcoursHisto))
                ))
        );
        // The first week stands in for the last week's winners only while that list is empty, so
        // winners already loaded by HistoLastFromList are kept.
        if (HistoGainsLast.Count == 0 && HistoGains.Count > 0)
            HistoGainsLast.AddRange(HistoGains[0].gagnants);
    }

    public static void MajRankingMondialWithMyScore()
    {
        RaiseMyScore(ClassementMondial);
        RankWorld();
    }

    public static void MajRankingAmiWithMyScore()
    {
        RaiseMyScore(ClassementAmis);
        ClassementAmis.SortBy(joueur => joueur);
        // Inactive friends are numbered straight after the sorted ones: with 3 active and 2
        // inactive, the inactive get 4 and 5.
        Renumber(ClassementAmis.Concat(ClassementAmisInactifs));
    }

    /// <summary>
    /// Does nothing when the player is not in the list. MajPoints keeps the higher score, so a
    /// lower local count cannot reduce the one received.
    /// </summary>
    private static void RaiseMyScore(List<JoueurConcours> classement) =>
        classement.Find(joueur => joueur.IsMoi)?.MajPoints(ModelZindo.concours_points);

    /// <summary>
    /// Sorting comes first, since the test looks at who is last. With 101 entries and the player
    /// last at rank 5000, the others get 1 to 100 and the player keeps 5000; once the score lifts
    /// the player above another entry, the whole list is numbered from 1.
    /// </summary>
    private static void RankWorld()
    {
        ClassementMondial.SortBy(joueur => joueur);

        // A player outside the top is appended by the service with the true rank.
        Renumber(ClassementMondial is [.., { IsMoi: true }] ? ClassementMondial.SkipLast(1) : ClassementMondial);
    }

    private static void Renumber(IEnumerable<JoueurConcours> classement)
    {
        foreach (var (index, joueur) in classement.Index())
            joueur.position = index + 1;
    }

    private static List<JoueurConcoursHisto> Winners(List<object?>? list, string logName) =>
        [.. PlayerRows(list, logName).Select(row => new JoueurConcoursHisto(row))];

    /// <summary>
    /// Runs lazily, so errors are logged as the result is enumerated. An element that is not a row
    /// is logged and skipped, and the indexes callers derive count only real rows; a null list
    /// yields nothing.
    /// </summary>
    private static IEnumerable<List<object?>> PlayerRows(List<object?>? list, string logName = nameof(JoueurConcours))
    {
        foreach (var element in list ?? [])
        {
            if (element is List<object?> row)
                yield return row;
            else
                Hey.LogError($"{logName}:: constructeur Dictionary does not exist anymore !", element);
        }
    }
}
