/*
 * Counts contest points ahead of the service and reconciles them with what it confirms.
 * AddDeltaConcours adds one cell's worth to the local count; delta_concours is the gap to the
 * confirmed count, and delta_cases, the same gap in cells, lets Sauve skip its throttle.
 * ReadConcours passes the confirmed points to SetConcoursPointServer, which narrows or closes the
 * gap.
 */
namespace MarvoZindo.Game.State;

public static partial class ModelZindo
{
    private static int _concours_points_server;

    /// <summary>The contest points that one broken cell is worth.</summary>
    public static int zindo_multiplicateur_de_point { get; set; }
    public static int cases_casses { get; set; }
    public static int concours_points { get; set; }
    public static int concours_next_collecte_ami { get; set; }
    public static int concours_affiche { get; set; }
    public static int concours_mondial_fin { get; set; }

    /// <summary>The contest points that the service has not confirmed yet.</summary>
    public static int delta_concours => concours_points - _concours_points_server;
    /// <summary>
    /// The multiplier is 0 until one is set, hence the test. At 10 points per cell, a gap of 45
    /// gives 4 whole cells.
    /// </summary>
    public static int delta_cases =>
        zindo_multiplicateur_de_point == 0 ? 0 : delta_concours / zindo_multiplicateur_de_point;

    public static void AddDeltaConcours()
    {
        concours_points += zindo_multiplicateur_de_point;
        cases_casses++;
    }

    /// <summary>Takes the confirmed points; a higher count of ours is kept unless the reset is forced.</summary>
    public static void SetConcoursPointServer(int points, bool forceResetClient)
    {
        if (points < 0)
            return;

        _concours_points_server = points;
        // With 50 points here and 30 confirmed, an unforced call keeps 50 and leaves a gap of 20;
        // with 60 confirmed, ours becomes 60 and the cell count restarts.
        if (concours_points < points || forceResetClient)
        {
            concours_points = points;
            cases_casses = 0;
        }
    }

    private static void ReadConcours(Dictionary<string, object?> dico, bool majConcoursPointsClient)
    {
        zindo_multiplicateur_de_point = Math.Max(1, dico.GetInt("pts_par_case", zindo_multiplicateur_de_point));
        concours_next_collecte_ami = dico.GetInt("concours_next_collecte_ami", concours_next_collecte_ami);
        concours_affiche = dico.GetInt("concours_affiche", concours_affiche);
        concours_mondial_fin = dico.GetInt("concours_mondial_fin", concours_mondial_fin);
        // Floored at 0, since a negative count would be ignored and even a forced reset would do
        // nothing.
        SetConcoursPointServer(
            Math.Max(0, dico.GetInt("concours_points", _concours_points_server)),
            majConcoursPointsClient
        );
    }
}
